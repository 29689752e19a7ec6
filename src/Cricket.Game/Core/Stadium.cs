namespace Cricket.Game.Core;

/// <summary>The grounds. The names are part of stored keys and name the grounds' resources.</summary>
public enum Stadium
{
    Wexmarlow,
    Oval,
    Sydney,
    EdenGardens,
    Colombo,
    Lahore,
    Dubai,
    BasinReserve,
    Newlands,
    Barbados,
    Dhaka,
    Gwadar,
    Kabul,
    Harare,
}
