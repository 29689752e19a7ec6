namespace Cricket.Tools;

/// <summary>What goes wrong around the game while the monkey plays it.</summary>
public enum Hazard
{
    None,

    /// <summary>The player's files are damaged between sittings.</summary>
    Files,

    /// <summary>The server's replies are garbled on their way.</summary>
    Replies,
}

/// <summary>One installation of the game, played by the monkey in several sittings with days between them.</summary>
public static class MonkeyLife
{
    /// <summary>Stops at the first failure. Odd seeds have a server.</summary>
    public static SittingReport Play(int seed, int inputs, int inputsPerSitting, Hazard hazard = Hazard.None)
    {
        var (chance, life) = (new Random(seed), new SittingReport());
        var data = Directory.CreateTempSubdirectory("cricket-monkey-");
        using var server = seed % 2 == 1 || hazard == Hazard.Replies ? new TestServer() : null;
        using var line = server is not null && hazard == Hazard.Replies ? new GarblingLine(server.Address, seed) : null;
        Dictionary<string, string> settings = new()
        {
            [ServiceAddresses.ServerSetting] = line?.Address ?? server?.Address ?? "",
            ["RoomServiceAddress"] = server?.Address ?? "",
        };

        var damage = "";
        for (var date = new DateTime(2026, 6, 1, 12, 0, 0); life.Inputs < inputs && life.Failure is null; )
        {
            var length = Math.Min(inputsPerSitting, inputs - life.Inputs);
            life.Add(MonkeySitting.Play(new(chance.Next(), length, data.FullName, date, settings)));
            date = date.AddHours(chance.Next(200));

            // A killed run still holds its place in a room.
            server?.Stop();
            server?.Start();
            if (hazard == Hazard.Files && life.Failure is null)
                damage = new Garbler(chance).Damage(data);
        }

        if (life.Failure is null)
            data.Delete(recursive: true);
        else
            life.Failure += $"\nThe player's files are in {data.FullName}. {damage}{line?.LastGarbled}";
        return life;
    }
}
