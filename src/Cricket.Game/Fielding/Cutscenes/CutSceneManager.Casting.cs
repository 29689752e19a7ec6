/*
 * Fills a scene's parts with players from the match and picks the screenplay for it. Cast first
 * gives the script a default cast, the keeper and fielders with the two batsmen at the crease, and
 * then replaces one side or both where a scene needs others. ScreenplayOf passes on what the
 * screenplay depends on, such as a left-handed batsman or the wicket-taker's place. It looks some
 * of that up in the script's lists, so Cast has to have run for the same scene.
 */
using static Cricket.Game.Delivery.LiveMatch;
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;

namespace Cricket.Game.Fielding;

// Which of the match's players each scene shows, and which screenplay they act.
public partial class CutSceneManager
{
    /// <summary>A day that begins before anyone is in shows one batsman from each half of the first ten.</summary>
    const int BatsmenInAHalf = 5;

    /// <summary>The ball that the scene is about, whether or not it has been entered in the book yet.</summary>
    static PerBallData WicketBall =>
        Rules.CurrentBallDataStats.IsWicket ? Rules.CurrentBallDataStats : Rules.PreviousBallDataStats;

    /// <summary>
    /// An appeal can be shown before a wicket is entered, or without one, and then the striker
    /// stands in.
    /// </summary>
    static QV_Player? BatsmanInDanger => Rules.CurrentBallDataStats.WicketOf ?? Rules.striker;

    /// <summary>
    /// Also the man who is out: SendBatsmanOff stores him here before it starts the walk-off, so he
    /// needn't be at the crease any more.
    /// </summary>
    static QV_Player? Celebrant => Controller.Instance.BatsmanCelebrating;

    /// <summary>In a tied final the cup goes to the player's side.</summary>
    static CurrentMatchTeam Champions => Rules.WinningTeam ?? Rules.myTeam;

    static bool IsLeftHanded(QV_Player? batsman) => batsman is { playerBattingData.IsLeftHanded: true };

    static QV_Player? CaptainOf(CurrentMatchTeam side) => side.TeamCaptain ?? side.Playing11.FirstOrDefault();

    /// <summary>
    /// Takes the first of the batting eleven whose name is neither batsman's. If there is none, the
    /// first player carries the drinks, and an empty eleven gives null.
    /// </summary>
    static QV_Player? DrinksCarrier() =>
        Rules.BattingTeam.Playing11.Find(player =>
            player.playerName != Rules.striker?.playerName && player.playerName != Rules.nonStriker?.playerName
        ) ?? Rules.BattingTeam.Playing11.FirstOrDefault();

    /// <summary>
    /// A scene without a case keeps the default cast set at the top. A case that sets only one side
    /// leaves the other at its default, so the defaults must come first.
    /// </summary>
    void Cast(CutSceneStyle style)
    {
        var (keeper, fielders) = CutSceneScript.KeeperAndFielders(Rules.BowlingTeam.Playing11);
        script.SetBowlingPlayersQV(keeper, fielders);
        script.SetBattingPlayersQV(Rules.striker, Rules.nonStriker);

        switch (style)
        {
            case cs_StartCamAnimation or cs_WC_BattingShots:
                script.AssignTeamPlayerProperties(Rules.myTeam);
                break;
            case cs_WC_TrophyCelebrating:
                script.AssignTeamPlayerProperties(Champions);
                break;
            case cs_Toss:
                CastCaptains();
                break;
            // The condition covers both scenes. With two batsmen in, no case matches and the pair
            // at the crease stays.
            case cs_TeamsEntry or cs_DayEnd when Rules.striker is null || Rules.nonStriker is null:
                CastAnyPair();
                break;
            case cs_Bowled or cs_RunOut or cs_StumpOut or cs_WicketKeeperAppeal:
                script.SetBattingPlayerQV(BatsmanInDanger);
                break;
            case cs_BowlerAppeal:
                script.SetBattingPlayerQV(BatsmanInDanger);
                script.SetBowlingPlayersQV(Rules.bowler, []);
                break;
            case cs_Catchout:
                // A catch with no fielder recorded is shown as the keeper's.
                script.SetBowlingPlayersQV(WicketBall.FielderInvolved ?? keeper, []);
                break;
            case cs_PlayerDance:
                script.SetBowlingPlayersQV(Rules.bowler, []);
                break;
            case cs_BatsmanGoingOut or cs_BatsmanGoingIn:
                script.SetBattingPlayerQV(Celebrant);
                break;
            // The range relies on the milestone scenes standing together in the enum. The
            // celebrant comes first and his partner second: if the non-striker celebrates, the
            // striker is the partner.
            case >= cs_BatsmanCelebMilestoneT and <= cs_BatsmanCelebMilestoneH:
                script.SetBattingPlayersQV(Celebrant, Celebrant == Rules.striker ? Rules.nonStriker : Rules.striker);
                break;
            case cs_DrinksBreak:
                // The carrier is one of the batting side, yet he takes the bowling side's place in
                // the script, which leaves the batsmen at the crease in theirs.
                script.SetBowlingPlayersQV(DrinksCarrier(), []);
                break;
            case cs_ManOfTheMatch:
                script.SetBattingPlayerQV(MatchData.Instance.ManofTheMatch_player);
                break;
        }
    }

    /// <summary>The first captain tosses, and between two phones it is the other who calls.</summary>
    void CastCaptains()
    {
        var (mine, theirs) = (CaptainOf(Rules.myTeam), CaptainOf(Rules.enemyTeam));
        // If this phone calls, the other side's captain goes first, as the one who tosses, and
        // ours second.
        if (IsLinked ? Screens.CallsTheToss : EitherWay())
            script.AssignCaptainsForToss(theirs, mine);
        else
            script.AssignCaptainsForToss(mine, theirs);
    }

    /// <summary>Who is shown calling on one phone changes nothing that is played.</summary>
    static bool EitherWay()
    {
        using var looks = Rng.ForLooks();
        // Draws 0 to 9, of which 0 to 4 answer true, so either captain is as likely to toss.
        return Rng.Range(0, 10) < 5;
    }

    void CastAnyPair()
    {
        using var looks = Rng.ForLooks();
        var eleven = Rules.BattingTeam.Playing11;
        // The upper bound is left out, so the draws give places 0 to 4 and 5 to 9 and can't pick
        // the same place twice. A place beyond a short eleven gives null.
        script.SetBattingPlayersQV(
            eleven.ElementAtOrDefault(Rng.Range(0, BatsmenInAHalf)),
            eleven.ElementAtOrDefault(Rng.Range(BatsmenInAHalf, 2 * BatsmenInAHalf))
        );
    }

    /// <summary>
    /// The toss gets a function rather than a value, so the coin's side is read when the screenplay
    /// asks for it. The last arm serves the cup celebration, but would also take a new style that
    /// was given no arm of its own.
    /// </summary>
    Screenplay ScreenplayOf(CutSceneStyle style) =>
        style switch
        {
            cs_StartCamAnimation => screenplays.FlyOver(),
            cs_WC_BattingShots => screenplays.BattingShots(),
            cs_WC_TrophyHighlight => screenplays.TrophyHighlight(),
            cs_Commentary => screenplays.PitchReport(),
            cs_Toss => screenplays.Toss(() => Screens.CoinShowsHeads),
            cs_TeamEnteringScene1 => screenplays.UmpiresWalkOut(),
            cs_TeamEnteringScene2 => screenplays.FieldersWalkOut(),
            cs_TeamEnteringScene3 => screenplays.OpenersWalkOut(),
            cs_TeamsEntry => screenplays.NewDay(),
            cs_Bowled => screenplays.Bowled(IsLeftHanded(BatsmanInDanger)),
            cs_StumpOut => screenplays.Stumping(IsLeftHanded(BatsmanInDanger)),
            cs_RunOut => screenplays.RunOut(),
            cs_WicketKeeperAppeal or cs_BowlerAppeal => screenplays.DirectHit(
                atBowlersEnd: style == cs_BowlerAppeal,
                isOut: FielderManager.Instance.out_on_direct_hit
            ),
            cs_Catchout => screenplays.Catch(catchPlace),
            cs_PlayerDance => screenplays.BowlersDance(
                Controller.Instance.CurrentBowler.Object.Position.Flat,
                routine: Rules.BattingTeam.WicketsLost
            ),
            cs_BowlingCelebrate => screenplays.Celebration(WicketTaker()),
            cs_BatsmanGoingOut => screenplays.WalkOff(),
            cs_BatsmanGoingIn => screenplays.WalkIn(),
            cs_BatsmanCelebMilestoneT => screenplays.Thirty(),
            cs_BatsmanCelebMilestoneF => screenplays.Fifty(),
            cs_BatsmanCelebMilestoneH => screenplays.Hundred(),
            cs_DrinksBreak => screenplays.Drinks(),
            cs_LunchBreak => screenplays.Lunch(),
            cs_TeaBreak => screenplays.Tea(),
            cs_DayEnd => screenplays.CloseOfPlay(HasAScore(CastBatsman(0)), HasAScore(CastBatsman(1))),
            cs_MatchWonBatting => screenplays.ChaseWon(),
            cs_MatchWonBowling => screenplays.TotalDefended(PlaceInTheField(Rules.bowler)),
            cs_ManOfTheMatch => screenplays.ManOfTheMatch(),
            _ => screenplays.CupPresentation(Champions.Playing11.FindIndex(player => player == CaptainOf(Champions))),
        };

    QV_Player? CastBatsman(int index) => script.battingTeamPlayersQV.ElementAtOrDefault(index);

    /// <summary>A batsman acknowledges the applause for a not-out innings of the first score the game celebrates.</summary>
    static bool HasAScore(QV_Player? batsman) =>
        batsman?.currentMatchBattingStats is { hasDismissed: false, hasScoredThirty: true };

    /// <summary>
    /// A fielder's wicket goes to the fielder involved, so a catch celebrates the catcher. Other
    /// wickets, and those with no fielder recorded, go to the bowler.
    /// </summary>
    int WicketTaker() =>
        PlaceInTheField((WicketBall.IsFieldersWicket ? WicketBall.FielderInvolved : null) ?? Rules.bowler);

    /// <summary>
    /// IndexOf gives -1 for a player who isn't in the cast, which is raised to 0, so the first
    /// place is used instead.
    /// </summary>
    int PlaceInTheField(QV_Player? player) => Math.Max(script.bowlingTeamPlayersQV.IndexOf(player), 0);
}
