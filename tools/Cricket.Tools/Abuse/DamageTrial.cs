namespace Cricket.Tools;

/// <summary>
/// Makes the files of a player who has a match saved in every mode, and then starts the game again and again on damaged
/// copies of them. It may turn a file down or fall back on a default, but must not throw, nor stall in a match.
/// </summary>
public static class DamageTrial
{
    const string DigestSuffix = "#digest";
    const float VideoLead = 3;
    const float LongestBall = 180;

    static readonly string[] otherScreens = ["My team", "Locker room", "Statistics", "Settings"];

    /// <summary>Answers one line for each seed: null if all was well. Even seeds damage a saved match, odd ones the settings.</summary>
    public static IEnumerable<string?> Play(int firstSeed, int trials)
    {
        var root = Directory.CreateTempSubdirectory("cricket-damage-");
        var whole = Path.Combine(root.FullName, "whole");
        using (var run = new RunContext())
            run.Call(Prepare, whole);

        // A failure may leave the game in any state, so the trials after it get a fresh run.
        for (var (seed, end) = (firstSeed, firstSeed + trials); seed < end; )
        {
            using var run = new RunContext();
            for (string? verdict = null; verdict is null && seed < end; seed++)
                yield return verdict = (string?)run.Call(Try, whole, seed);
        }
        root.Delete(recursive: true);
    }

    static void Prepare(string folder)
    {
        var player = Start(folder, seed: 1);
        player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        CurrencyManager.Wallet.SetBalls(100_000);
        foreach (var (index, enter) in ModeEntrance.All.Index())
        {
            enter(player);
            player.PressOnToMatch();
            PlayBalls(player, index, balls: 1 + index);
            GUIManager.Instance.EndMatchAndLeave();
            player.WaitForMenu();
            ReopenMenu(player);
        }
        Engine.Stop();
    }

    static string? Try(string whole, int seed)
    {
        var (chance, folder) = (new Random(seed), Directory.CreateDirectory($"{whole}-{seed}"));
        foreach (var file in new DirectoryInfo(whole).GetFiles("*.json"))
            file.CopyTo(Path.Combine(folder.FullName, file.Name));
        var player = Start(folder.FullName, seed);
        var garbler = new Garbler(chance);
        try
        {
            if (seed % 2 == 0)
                DamageSavedMatches(garbler);
            else
                DamageSettings(garbler, chance);
            CricketGame.Launch();
            player.Step(2);
            player.WaitForMenu();
            if (seed % 2 != 0)
                LookAround(player, chance);
            Resume(player, chance);
            Engine.Stop();
            folder.Delete(recursive: true);
            return null;
        }
        catch (Exception fault)
        {
            return $"Seed {seed}: {fault}\n{MatchWatcher.Describe()}\nChanged: {string.Join(", ", garbler.Changes.Take(40))}";
        }
    }

    static void DamageSavedMatches(Garbler garbler)
    {
        foreach (var name in Enum.GetValues<MatchMode>().Select(GameSaveLoadSystem.FileNameOf))
        {
            if (DataFolder.ReadText(name) is not { } text)
                continue;
            garbler.Changes.Add(name);
            DataFolder.WriteText(name, garbler.Garble(text));
        }
    }

    /// <summary>Wrong values also get the right digest, as if an older or newer version of the game had stored them.</summary>
    static void DamageSettings(Garbler garbler, Random chance)
    {
        var share = chance.GetItems([0.02, 0.1, 0.3], 1)[0];
        var keys = JsonTree.ParseObject(DataFolder.ReadText(Store.FileName) ?? "")?.Select(member => member.Key) ?? [];
        foreach (var key in keys.Where(key => !key.EndsWith(DigestSuffix) && chance.NextDouble() < share).ToList())
        {
            var text = Store.GetString(key);
            if ((text.Length > 0) == (chance.Next(5) > 0))
                CheckedStore.SetString(key, garbler.Garble(text));
            else
                CheckedStore.SetInt(key, garbler.Number());
            garbler.Changes.Add($"{key}={Store.GetString(key, $"{Store.GetInt(key)}")}");
        }
    }

    static void LookAround(ScriptedPlayer player, Random chance)
    {
        var monkey = new Monkey(player, chance);
        var screens = otherScreens.Select(Action<ScriptedPlayer> (name) => hands => hands.Click(name));
        foreach (var open in screens.Concat(ModeEntrance.All))
        {
            TryTo(() => open(player));
            for (var i = 0; i < 6; i++)
                monkey.Act();
            ReopenMenu(player);
        }
    }

    static void Resume(ScriptedPlayer player, Random chance)
    {
        TryTo(() =>
        {
            ModeEntrance.All[chance.Next(ModeEntrance.All.Count)](player);
            player.PressOnToMatch();
        });
        if (SceneNames.InGameplay)
            PlayBalls(player, chance.Next(), balls: 7);
    }

    static void PlayBalls(ScriptedPlayer player, int seed, int balls)
    {
        var (last, deadline) = (Controller.Instance.ballId + balls + 1, Time.RealNow + (balls + 1) * LongestBall);
        new MatchPlayer(player, seed) { Replays = Replays.Off }.PlayUntil(() =>
            Time.RealNow < deadline
                ? !SceneNames.InGameplay || Controller.Instance.ballId >= last
                : throw new ScriptException("The match has stalled.")
        );
    }

    /// <summary>With a side or a registration lost, the usual way to a screen may not be there.</summary>
    static void TryTo(Action script)
    {
        try
        {
            script();
        }
        catch (ScriptException)
        {
            InputQueue.ReleaseAll();
        }
    }

    static void ReopenMenu(ScriptedPlayer player)
    {
        // A video outlives the scene.
        for (player.Wait(VideoLead); player.CanClick("Close advert"); player.Wait(1))
            player.Click("Close advert");
        player.WaitUntil(() => SceneNames.InGameplay || (SceneNames.InMenu && !MatchLauncher.Instance.IsLaunching));

        // The match's scene goes first, with what it still had due, so that nothing of it meets the fresh rules.
        if (SceneNames.InGameplay)
        {
            Stage.Load(SceneNames.Menu);
            player.WaitUntil(() => !SceneNames.InGameplay);
        }
        MatchController.Current?.Object.DestroyNow();
        MenuModesController.matchMode = MatchMode.T20;
        Stage.Load(SceneNames.Menu);
        player.Step(2);
        TryTo(player.WaitForMenu);
    }

    static ScriptedPlayer Start(string folder, int seed)
    {
        Faults.Warn = _ => { };
        Engine.Start(
            new()
            {
                DataFolder = folder,
                Seed = seed,
                Clock = new ManualClock(new(2026, 6, 1, 12, 0, 0)),
            }
        );
        return new(() => Engine.Tick(1 / 20f)) { Patience = 1 };
    }
}
