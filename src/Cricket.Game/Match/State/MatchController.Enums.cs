/*
 * Defines the values that describe a match's set-up, its progress and each delivery.
 */
namespace Cricket.Game.Match;

// Saved matches store these as numbers, so no value may move.
public sealed partial class MatchController
{
    public enum MatchTypes
    {
        None,
        SinglePlayerQuickMatch,
        MultiplayerRandomMatch,
        ChallangeAFriend,
    }

    /// <summary>
    /// TargetRunRate also calculates with these numbers: at strength 100 in limited overs, Easy (0)
    /// gives 15 runs an over and Expert (3) gives 15 + 1.5 * 3 = 19.5.
    /// </summary>
    public enum MatchDifficulty
    {
        Easy,
        Medium,
        Hard,
        Expert,
    }

    public enum PitchCondition
    {
        Dry,
        Dusty,
        Green,
    }

    public enum DayTime
    {
        Day,
        Night,
        DaynNight,
    }

    public enum InningType
    {
        None,
        Batting,
        Bowling,
    }

    /// <summary>
    /// The zero value is the legal ball, so a new PerBallData counts as legal until told otherwise.
    /// </summary>
    public enum BallType
    {
        legit,
        noBall,
        WideBall,
    }

    public enum WicketType
    {
        None,
        Bowled,
        CatchOut,
        RunOut,
        StumpOut,
        LBW,
    }

    public enum MatchResultType
    {
        None,
        Won,
        Lost,
        Tie,
    }

    public enum InningNumber
    {
        FirstInning,
        SecondInning,
        ThirdInning,
        FourthInning,
    }

    public enum SessionNumber
    {
        FirstSession,
        SecondSession,
        ThirdSession,
    }
}
