using System.Net;

namespace Cricket.Server;

/// <summary>How many of something each address holds at once, so that one address cannot take what all share.</summary>
sealed class AddressTally(int most)
{
    readonly Dictionary<IPAddress, int> held = [];
    readonly Lock turn = new();

    /// <summary>Takes one of the address's places, or answers false when it holds them all.</summary>
    public bool TryTake(IPAddress address)
    {
        lock (turn)
        {
            var count = held.GetValueOrDefault(address);
            if (count >= most)
                return false;
            held[address] = count + 1;
            return true;
        }
    }

    public void Give(IPAddress address)
    {
        lock (turn)
        {
            if (held.GetValueOrDefault(address) > 1)
                held[address]--;
            else
                held.Remove(address);
        }
    }
}
