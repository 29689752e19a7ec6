using System.Net;

namespace Cricket.Server;

/// <summary>
/// The machine that the server runs on. The shares kept per address guard against other machines; the game that hosts
/// the server, its restarts and its tests all come from here, many at once, and are held to none of them. A browser on
/// this machine is still refused by its headers.
/// </summary>
static class OwnMachine
{
    public static bool Is(IPAddress? address) =>
        address is not null
        && (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address) is var plain
        && (plain.Equals(IPAddress.Loopback) || plain.Equals(IPAddress.IPv6Loopback));

    public static bool Is(string address) => IPAddress.TryParse(address, out var parsed) && Is(parsed);
}
