using System.Text.Json;

namespace Cricket.Game.FrontEnd;

/// <summary>The backend's current version, and what it gives a new player.</summary>
public sealed record VersionReply(int AppVersion, int GoldBalls, int Trophies, int Diamonds)
{
    /// <summary>Null unless the reply is a success and holds all four numbers.</summary>
    public static VersionReply? Parse(string body)
    {
        try
        {
            var reply = JsonElement.Parse(body);
            if (reply.GetProperty("statusCode").GetInt32() != 200)
                return null;

            int Number(string name) => reply.GetProperty("data").GetProperty(name).GetInt32();
            return new(Number("appVersion"), Number("gold_balls"), Number("gold_trophies"), Number("diamond_trophies"));
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
