using static Cricket.Game.Data.QV_PlayerBowlingData;
using BlockerMenus = Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Tools;

/// <summary>The real match scene, brought straight to its first ball with a chosen kind of bowler and batsman.</summary>
public sealed record Nets
{
    public MatchSetup Match { get; init; } = new() { Overs = 20 };

    public bool UserBats { get; init; } = true;

    /// <summary>Everyone who bowls is of this type.</summary>
    public BowlerType Bowling { get; init; } = BowlerType.RAF;

    /// <summary>The left-handers bat first, or else the right-handers.</summary>
    /// <remarks>Each keeps the hand that his side's sheet gives him, so that his card, his stance and every list of
    /// players agree with the same cricketer in any other match.</remarks>
    public bool LeftHanders { get; init; }

    public Replays Replays { get; init; }

    /// <summary>Opens the scene and passes over the toss and the walk-out. The first ball's introductions come next.</summary>
    /// <remarks>The sides are retrained copies, so the squads that every other screen and match shows keep their own bowling.</remarks>
    public MatchPlayer Open(ScriptedPlayer hands)
    {
        MatchScreensScript.SkipFirstTimeHelp();
        var match = hands.EnterMatch(
            Match,
            match =>
            {
                match.SelectMyTeam(match.myTeam.TeamName, Ordered(match.myTeam.Playing11));
                match.SelectEnemyTeam(match.enemyTeam.TeamName, Ordered(match.enemyTeam.Playing11));
            }
        );

        // At the nets an innings ends by the rules alone, so that every ball faced is one of the same innings.
        var player = new MatchPlayer(hands, seed: 1) { Replays = Replays, Declares = false };
        var breaks = GUIMenuBlockers.Instance;
        CutSceneManager.Instance.DisableAllCutScenes();
        match.ResetCurrentMatchStats();
        breaks.EnableBlockerMenu(BlockerMenus.bm_Toss_BatBowlSelect, hideGameUI: true, timescale: 0);
        breaks.View.TossChoice.Offer(isMine: true);
        hands.Click(UserBats ? "Bat" : "Bowl");
        player.GoOnUntil(() => MatchStateManager.Instance.matchState == MatchStateManager.MatchState.MatchFirstBall);
        return player;
    }

    /// <summary>The eleven with the chosen hand at the top of the order, the rest in their own order below.</summary>
    List<QV_Player> Ordered(IEnumerable<QV_Player> eleven) =>
        [.. eleven.Select(Retrained).OrderBy(member => member.playerBattingData.IsLeftHanded != LeftHanders)];

    /// <summary>The same cricketer, in the same looks, bowling the chosen way.</summary>
    QV_Player Retrained(QV_Player member)
    {
        var copy = member.FreshCopy();
        (copy._wearsGlasses, copy._wearsCap) = (member._wearsGlasses, member._wearsCap);
        var bowler = QV_BackendData
            .Instance.GetAllTeamNames()
            .SelectMany(team => QV_BackendData.Instance.GetTeamData(team)?.defaultTopeEleven ?? [])
            .First(other => other.isBowler && other.playerBowlingData.bowlerType == Bowling);
        copy.playerBowlingData = bowler.FreshCopy().playerBowlingData;
        return copy;
    }
}
