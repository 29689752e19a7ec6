namespace Cricket.Tools;

/// <summary>
/// Takes over from the monkey now and then, to bring him where chance alone seldom would: into every mode, through a few
/// balls, to a result. He may find the screen in any state, and hands back as soon as something is not as he expects.
/// </summary>
public sealed class MonkeyKeeper(ScriptedPlayer hands, Random chance)
{
    /// <summary>About once in so many inputs.</summary>
    const int HelpsEvery = 30;
    const float LongestTurn = 40;

    public void MaybeHelp()
    {
        if (chance.Next(HelpsEvery) > 0)
            return;
        try
        {
            if (SceneNames.InGameplay)
                PlayOn();
            else if (SceneNames.InMenu)
                FindMatch();
        }
        catch (ScriptException)
        {
            InputQueue.ReleaseAll();
            hands.Step();
        }
        catch (InvalidOperationException) when (!SceneNames.InGameplay)
        {
            // The match was left in the middle of a ball that he was watching, so what he watched is gone.
            InputQueue.ReleaseAll();
        }
    }

    void FindMatch()
    {
        if (hands.CanClick("Locker room"))
            ModeEntrance.All[chance.Next(ModeEntrance.All.Count)](hands);
        if (chance.Next(4) == 0)
            hands.PressOnToMatch();
    }

    void PlayOn()
    {
        var until = Time.RealNow + LongestTurn * chance.NextDouble();
        var cricketer = new MatchPlayer(hands, chance.Next()) { Replays = (Replays)chance.Next(3) };
        cricketer.PlayUntil(() =>
            Time.RealNow > until || !SceneNames.InGameplay || MatchData.Instance.IsSettled || hands.IsOfferedAutoplay
        );
        if (SceneNames.InGameplay && hands.IsOfferedAutoplay)
            hands.Autoplay(MenuModesController.matchMode.IsTest ? "Complete Day" : "Complete Innings");
    }
}
