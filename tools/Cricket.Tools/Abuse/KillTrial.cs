/*
 * Plays a match while KillWitness notes what the player has, then starts the game again on data as
 * a kill would leave it, and compares. Play takes copies of the data folder from a running match
 * and tries some of them; KillProcess really kills a child process that runs PlayAsVictim and
 * reads the standings from its output. Both end in Recover, which checks gold, trophies and saved
 * balls, and then plays a saved match to its end. A null verdict means that nothing was lost, and
 * folders are deleted only when there is no other kind.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>
/// Plays one match of some mode, from its fee to its reward, and finds out what a kill at various moments would have
/// cost. The game keeps no file open, so a copy of the data folder is exactly what a kill leaves behind.
/// </summary>
public static class KillTrial
{
    const int PocketMoney = 100_000;
    const float FrameTime = 1 / 30f;
    const float LongestMatch = 3 * 3600;
    const string StandingFile = "standing.json";

    /// <summary>The chance that a frame is a candidate for a kill, and that of a frame just after gold has moved.</summary>
    const double UsualChance = 0.001,
        TenseChance = 0.06;
    /// <summary>
    /// At 30 frames a second this is 60 frames, so about 60 × 0.06 = 3.6 further copies are to be
    /// expected after a change. At other times it is one in 1000 frames, or about one in 33
    /// seconds.
    /// </summary>
    const float TenseSeconds = 2;

    /// <summary>Answers one line for each moment: null if nothing was lost. The seed picks the mode.</summary>
    public static List<string?> Play(int seed, int moments)
    {
        var root = Directory.CreateTempSubdirectory("cricket-kills-");
        using (var run = new RunContext())
            run.Call(PlayAndCopy, root.FullName, seed);

        // The file system promises no order, so the names are sorted first; otherwise the same
        // seed could shuffle the same copies differently.
        var copies = root.GetDirectories("moment-*").OrderBy(copy => copy.Name).ToArray();
        new Random(seed).Shuffle(copies);
        List<string?> verdicts =
        [
            .. copies
                .Take(moments)
                .Select(copy =>
                    Recover(copy.FullName, seed, [File.ReadAllText(Path.Combine(copy.FullName, StandingFile))])
                ),
        ];
        if (verdicts.TrueForAll(verdict => verdict is null))
            root.Delete(recursive: true);
        return verdicts;
    }

    /// <summary>The same with a process that is really killed, in the middle of whatever it is writing.</summary>
    public static string? KillProcess(int seed, ProcessStartInfo victim)
    {
        var folder = Directory.CreateTempSubdirectory("cricket-kills-");
        victim.ArgumentList.Add(folder.FullName);
        victim.RedirectStandardOutput = true;
        using var process = Process.Start(victim) ?? throw new InvalidOperationException("The game did not start.");

        List<string> standings = [];
        // Waits for 2 to 24 lines, as the upper bound of Next is exclusive, so that the seed
        // decides how far the match gets. A victim that closes its output sooner ends the loop
        // too.
        for (
            var lines = new Random(seed).Next(2, 25);
            standings.Count < lines && process.StandardOutput.ReadLine() is { } line;

        )
            standings.Add(line);
        process.Kill();
        process.WaitForExit();
        // The victim may have printed more before it died than was read above. Without those lines
        // the game would be held to a standing that is out of date.
        standings.AddRange(process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // The last standing was told just before its frame's writes, which may or may not have been made.
        var verdict = Recover(folder.FullName, seed, [.. standings.TakeLast(2)]);
        if (verdict is null)
            folder.Delete(recursive: true);
        return verdict;
    }

    /// <summary>The process for <see cref="KillProcess"/>: it prints its standing at every change.</summary>
    public static void PlayAsVictim(string folder, int seed)
    {
        var player = Begin(folder, seed, () => { });
        var witness = new KillWitness();
        Engine.FrameEnding += () =>
        {
            // Standing is a record, so the comparison below is by value, and a frame that changes
            // nothing prints nothing.
            var before = witness.Standing;
            witness.Watch();
            if (witness.Standing != before)
                Console.WriteLine(JsonSerializer.Serialize(witness.Standing));
        };
        PlayMatch(player, seed);
    }

    static void PlayAndCopy(string root, int seed)
    {
        var (witness, chance) = (new KillWitness(), new Random(seed));
        var (isWatching, tenseUntil) = (false, 0.0);
        // The live folder lies beside the copies, but its name does not begin with "moment-", so
        // Play does not take it for one of them.
        var player = Begin(
            Path.Combine(root, "live"),
            seed,
            () =>
            {
                if (!isWatching)
                    return;
                var hasChanged = witness.Watch();
                if (hasChanged)
                    tenseUntil = Time.RealNow + TenseSeconds;
                // A change is copied at once, without a draw. The frame number in the folder's
                // name keeps the copies apart.
                if (hasChanged || chance.NextDouble() < (Time.RealNow < tenseUntil ? TenseChance : UsualChance))
                    CopyDataTo(
                        Path.Combine(root, $"moment-{Time.Frame}"),
                        witness.Standing with
                        {
                            Moment = MatchWatcher.Describe(),
                        }
                    );
            }
        );
        // Takes the pocket money as the starting point. Otherwise the first frame watched would
        // see gold go from 0 to 100,000 and count it as a change.
        witness.Watch();
        isWatching = true;
        PlayMatch(player, seed);
        Engine.Stop();
    }

    static void CopyDataTo(string folder, Standing standing)
    {
        Directory.CreateDirectory(folder);
        // Takes the files at the top of the data folder, without subfolders or .mkv files. The
        // game has to be able to restart from these alone.
        foreach (var file in new DirectoryInfo(DataFolder.Root).GetFiles().Where(file => file.Extension != ".mkv"))
            file.CopyTo(Path.Combine(folder, file.Name));
        File.WriteAllText(Path.Combine(folder, StandingFile), JsonSerializer.Serialize(standing));
    }

    static string? Recover(string folder, int seed, string[] standings)
    {
        using var run = new RunContext();
        return run.Call(RecoverHere, folder, seed, standings) is string verdict
            ? $"{verdict}\nThe files are in {folder}."
            : null;
    }

    /// <summary>
    /// Expects at least one standing, the newest last: that one supplies the mode and the wording
    /// of any trouble.
    /// </summary>
    static string? RecoverHere(string folder, int seed, string[] acceptable)
    {
        var standings = acceptable
            .Select(json => JsonSerializer.Deserialize<Standing>(json))
            .OfType<Standing>()
            .ToList();
        // Uses Start and not Begin, because a new player with fresh pocket money would hide what
        // the kill did to the wallet.
        var (player, wallet, mode) = (Start(folder, seed, () => { }), CurrencyManager.Wallet, standings[^1].Mode);
        try
        {
            player.LaunchGame();
            // No file merely means that no match was saved, but a file that reads as null is
            // damage.
            var hadFile = GameSaveLoadSystem.HasSavedMatch(mode);
            var save = GameSaveLoadSystem.Read(mode);
            if (hadFile && save is null)
                return $"Killed at {standings[^1]}, the saved match was damaged.";

            var savedBalls = save is null
                ? KillWitness.NoMatch
                : KillWitness.BallsBowled(save.myteamSave, save.enemyteamSave);
            // A standing at ball 37 accepts a save at ball 36 or 37 with the same gold and
            // trophies. If 500 was just paid at ball 37, it also accepts 500 more gold with a save
            // at ball 37, as if the payment had never been made.
            var objections = standings.ConvertAll(standing =>
                standing.Objection(wallet.GetBalls(), wallet.GetTrophies(), savedBalls)
            );
            // One standing without an objection is enough; if all object, the newest one's
            // complaint is the verdict. Only then is a saved match resumed, since playing on
            // changes the wallet.
            return !objections.Contains(null) ? objections[^1]
                : save is null ? null
                : Resume(player, seed, savedBalls) is { } trouble ? $"Killed at {standings[^1]}, {trouble}"
                : null;
        }
        catch (Exception fault)
        {
            // A restart that throws counts as a verdict as well, so it does not stop the other
            // copies from being tried.
            return $"Killed at {standings[^1]}, now {MatchWatcher.Describe()}\n{fault}";
        }
        finally
        {
            Engine.Stop();
        }
    }

    /// <summary>
    /// Needs the seed of the first run, since the seed picks the mode and another mode would not
    /// find this save. The gold is read before entering, which is when a fee would be taken.
    /// </summary>
    static string? Resume(ScriptedPlayer player, int seed, int savedBalls)
    {
        var gold = CurrencyManager.Wallet.GetBalls();
        Enter(player, seed);
        var (match, mode) = (MatchController.Instance, MenuModesController.matchMode);
        if (CurrencyManager.Wallet.GetBalls() != gold)
            return "the fee was taken again.";
        // No ball of leeway here: the match must go on from just what the file held.
        if (KillWitness.BallsBowled(match.myTeam, match.enemyTeam) is var balls && balls != savedBalls)
            return $"the match saved at ball {savedBalls} went on from ball {balls}.";
        PlayOut(player, seed);
        return GameSaveLoadSystem.HasSavedMatch(mode) ? "the match was still saved after its end." : null;
    }

    static ScriptedPlayer Start(string folder, int seed, Action afterFrame)
    {
        Engine.Start(
            new()
            {
                DataFolder = folder,
                Seed = seed,
                Clock = new ManualClock(new(2026, 6, 1, 12, 0, 0)),
            }
        );
        // Each step of the player is one engine tick of fixed length, followed by the callback, so
        // the callback sees the game between frames.
        return new(() =>
        {
            Engine.Tick(FrameTime);
            afterFrame();
        });
    }

    static ScriptedPlayer Begin(string folder, int seed, Action afterFrame)
    {
        var player = Start(folder, seed, afterFrame);
        player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        CurrencyManager.Wallet.SetBalls(PocketMoney);
        player.Wait(2);
        return player;
    }

    static void Enter(ScriptedPlayer player, int seed)
    {
        // Seed 13 gives 13 % 10 = 3, the quick league match. A negative seed would give an index
        // out of range.
        ModeEntrance.All[seed % ModeEntrance.All.Count](player);
        player.PressOnToMatch();
    }

    static void PlayMatch(ScriptedPlayer player, int seed)
    {
        Enter(player, seed);
        PlayOut(player, seed);
    }

    /// <summary>Plays balls until autoplay is on offer, and buys it whenever it is.</summary>
    static void PlayOut(ScriptedPlayer player, int seed)
    {
        var cricketer = new MatchPlayer(player, seed) { Replays = (Replays)(seed % 3) };
        var deadline = Time.RealNow + LongestMatch;
        while (true)
        {
            // The deadline is checked inside the condition because PlayUntil may not come back
            // from a match that is stuck; throwing is the way out of it.
            cricketer.PlayUntil(() =>
                Time.RealNow < deadline
                    ? !SceneNames.InGameplay || player.IsOfferedAutoplay
                    : throw new ScriptException("The match does not end.")
            );
            if (!SceneNames.InGameplay)
                return;
            player.Autoplay(MenuModesController.matchMode.IsTest ? "Complete Session" : "Complete Innings");
        }
    }
}
