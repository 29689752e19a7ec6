using System.Reflection;

namespace Cricket.Tools;

/// <summary>
/// A two-phone match in which one phone, besides playing, sends every kind of message at random moments, with values of
/// the right kinds and any size. It may well ruin the match, but the other phone must not throw, and must get home.
/// </summary>
public static class HostilePeer
{
    const string SeedNote = "seed";
    const string DoneNote = "done";
    const float MatchSeconds = 200;

    static readonly int[] wholes = [-1, 0, 1, 2, 3, 4, 5, 8, 9, 10, 11, 40, 1000, int.MaxValue, int.MinValue];
    static readonly float[] reals =
    [
        0,
        0.01f,
        0.5f,
        1,
        -1,
        7,
        20,
        -20,
        180,
        1e6f,
        float.MaxValue,
        float.MinValue,
        float.Epsilon,
    ];

    /// <summary>Answers how many messages were sent, and what went wrong on the honest phone.</summary>
    public static (int Sent, string Faults) Play(string serverAddress, int seed)
    {
        var outcome = Phone.PlayTogether(
            serverAddress,
            [new(SeedNote, $"{seed}")],
            new PhoneSetup(static phone => Endure(phone), seed, FramesPerSecond: 30),
            new PhoneSetup(static phone => Pester(phone), seed + 1000, FramesPerSecond: 30)
        );
        return (int.Parse(outcome[1]), outcome[0]);
    }

    static string Endure(Phone phone)
    {
        var (player, seed) = (phone.Player, int.Parse(phone.Notes[SeedNote]));
        Meet(player, "India", goesFirst: seed % 2 == 0);

        // As in the window, a fault does not end the run, so that one match can show several.
        Dictionary<string, string> faults = [];
        // Its lies may well part the two books, and then saying so is what the honest phone should do.
        Faults.Handler = fault =>
        {
            if (!fault.Message.StartsWith(MatchSynchronizer.PartedNotice, StringComparison.Ordinal))
                faults.TryAdd($"{fault.StackTrace}", $"{fault}");
        };
        PlayAsFarAsPossible(player, seed, () => phone.Notes.ContainsKey(DoneNote));
        try
        {
            GoHome(player);
        }
        catch (ScriptException stuck)
        {
            faults["stuck"] = $"{MatchWatcher.Describe()}\n{stuck.Message}";
        }
        return string.Join("\n\n", faults.Values);
    }

    static string Pester(Phone phone)
    {
        var seed = int.Parse(phone.Notes[SeedNote]);
        Meet(phone.Player, "England", goesFirst: seed % 2 != 0);

        // What this phone's own match makes of the replies is of no interest.
        Faults.Handler = _ => { };
        var chance = new Random(seed);
        var calls = typeof(MatchSynchronizer).GetMethods().Where(method => method.Name.StartsWith("Call")).ToArray();
        var (from, perFrame, sent) = (Time.RealNow + chance.Next(90), chance.GetItems([0.02, 0.1, 0.5], 1)[0], 0);
        Engine.FrameEnding += () =>
        {
            if (Time.RealNow < from || chance.NextDouble() > perFrame || MatchSynchronizer.Current is not { } link)
                return;
            var call = calls[chance.Next(calls.Length)];
            call.Invoke(link, [.. call.GetParameters().Select(parameter => ValueFor(parameter, chance))]);
            sent++;
        };
        PlayAsFarAsPossible(phone.Player, seed, () => Time.RealNow > from + MatchSeconds);
        phone.Notes[DoneNote] = "";
        return $"{sent}";
    }

    static void Meet(ScriptedPlayer player, string team, bool goesFirst)
    {
        player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        player.FindQuickOpponent(goesFirst);
    }

    static void PlayAsFarAsPossible(ScriptedPlayer player, int seed, Func<bool> isOver)
    {
        var cricketer = new MatchPlayer(player, seed);
        while (!isOver() && SceneNames.InGameplay)
        {
            try
            {
                cricketer.PlayUntil(() => isOver() || !SceneNames.InGameplay);
            }
            catch (ScriptException)
            {
                // The ball did not go as a script expects, which is the point of the exercise.
                InputQueue.ReleaseAll();
                player.Step();
            }
        }
    }

    static void GoHome(ScriptedPlayer player)
    {
        for (var deadline = Time.RealNow + 120; SceneNames.InGameplay && Time.RealNow < deadline; player.Wait(1))
        {
            if (player.CanClick("Home"))
                player.Click("Home");
            else if (player.CanClick("Later"))
                player.Click("Later");
            else
                player.AnswerScreen();
        }
        player.WaitForMenu();
    }

    static object ValueFor(ParameterInfo parameter, Random chance)
    {
        float Real() => chance.Next(2) == 0 ? reals[chance.Next(reals.Length)] : 20 * chance.NextSingle() - 10;
        return Type.GetTypeCode(parameter.ParameterType) switch
        {
            TypeCode.Boolean => chance.Next(2) == 0,
            TypeCode.Int32 => wholes[chance.Next(wholes.Length)],
            TypeCode.Single => Real(),
            TypeCode.String => TextFor(parameter, chance),
            _ => new Vector3(Real(), Real(), Real()),
        };
    }

    /// <summary>A text that means nothing is soon turned away; one that means something gets further.</summary>
    static string TextFor(ParameterInfo parameter, Random chance)
    {
        var (match, stroke) = (MatchController.Instance, ActionReplayManager.Instance.bat_anim_parameters);
        var players = match.myTeam.Playing11.Concat(match.enemyTeam.Playing11);
        string[] plausible = parameter.Name switch
        {
            "bsi" => [stroke.bsi],
            "bs" => [stroke.bs],
            "fielderName" => [.. FielderManager.Instance.fielders.Select(fielder => fielder.Object.Name)],
            _ => [.. players.SelectMany(player => new[] { player.playerName, player.DisplayThisName })],
        };
        var text = plausible[chance.Next(plausible.Length)];
        return chance.Next(3) == 0 ? new Garbler(chance).Garble(text) : text;
    }
}
