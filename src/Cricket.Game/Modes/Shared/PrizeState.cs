namespace Cricket.Game.Modes;

/// <summary>How far a tournament is from its prize. Stored as numbers.</summary>
public enum PrizeState
{
    Running,
    Waiting,
    Claimed,
}
