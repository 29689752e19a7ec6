namespace Cricket.Game.Match;

/// <summary>One day of a Test: how its overs are split into sessions, and how far it has got.</summary>
public sealed class TestMatchPerday
{
    public const int DaysInATest = 5;

    const float SessionShare = 0.34f;

    public string Name = "";
    public int PerdayOvers;
    public int FirstSessionOvers;
    public int SecondSessionOvers;
    public int ThirdSessionOvers;
    public int OversCompleted;
    public MatchController.SessionNumber sessionNumber;

    /// <summary>From 1 to 5, or 0 for a day that has not begun.</summary>
    public int Number => NumberOf(Name);

    public bool IsLast => Number == DaysInATest;

    public static int NumberOf(string dayName) =>
        dayName is ['D', 'a', 'y', ' ', >= '1' and <= '5' and var digit] ? digit - '0' : 0;

    /// <summary>The day's over count at which a session ends.</summary>
    public int EndOf(MatchController.SessionNumber session) =>
        session switch
        {
            MatchController.SessionNumber.FirstSession => FirstSessionOvers,
            MatchController.SessionNumber.SecondSession => FirstSessionOvers + SecondSessionOvers,
            _ => FirstSessionOvers + SecondSessionOvers + ThirdSessionOvers,
        };

    public void Begin(int number, int overs)
    {
        Name = $"Day {number}";
        PerdayOvers = overs;
        FirstSessionOvers = SecondSessionOvers = (int)(overs * SessionShare);
        ThirdSessionOvers = overs - FirstSessionOvers - SecondSessionOvers;
        OversCompleted = 0;
        sessionNumber = MatchController.SessionNumber.FirstSession;
    }
}
