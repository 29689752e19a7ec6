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

    /// <summary>Everyone who bats is left-handed, or else right-handed.</summary>
    public bool LeftHanders { get; init; }

    public Replays Replays { get; init; }

    /// <summary>Opens the scene and passes over the toss and the walk-out. The first ball's introductions come next.</summary>
    /// <remarks>The sides are retrained copies, so the squads that every other screen and match shows keep their own hands.</remarks>
    public MatchPlayer Open(ScriptedPlayer hands)
    {
        MatchScreensScript.SkipFirstTimeHelp();
        var match = hands.EnterMatch(
            Match,
            match =>
            {
                match.SelectMyTeam(match.myTeam.TeamName, [.. match.myTeam.Playing11.Select(Retrained)]);
                match.SelectEnemyTeam(match.enemyTeam.TeamName, [.. match.enemyTeam.Playing11.Select(Retrained)]);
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

    /// <summary>The same cricketer, in the same looks, batting with the chosen hand and bowling the chosen way.</summary>
    QV_Player Retrained(QV_Player member)
    {
        var copy = member.FreshCopy();
        (copy._wearsGlasses, copy._wearsCap) = (member._wearsGlasses, member._wearsCap);
        copy.playerBattingData.batsmanType = LeftHanders
            ? QV_PlayerBattingData.BatsmanType.LHB
            : QV_PlayerBattingData.BatsmanType.RHB;
        var bowler = QV_BackendData
            .Instance.GetAllTeamNames()
            .SelectMany(team => QV_BackendData.Instance.GetTeamData(team)?.defaultTopeEleven ?? [])
            .First(other => other.isBowler && other.playerBowlingData.bowlerType == Bowling);
        copy.playerBowlingData = bowler.FreshCopy().playerBowlingData;
        return copy;
    }
}
