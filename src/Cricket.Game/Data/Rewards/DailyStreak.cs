using static Cricket.Game.Data.RewardButtonDetails;

namespace Cricket.Game.Data;

/// <summary>The stored run of days on which the bonus was claimed, as it stands on one date.</summary>
public readonly record struct DailyStreak(DateOnly Today)
{
    public const int Days = 7;

    internal const string ClaimKey = "DailyClaim";
    const string YearKey = "BonusYear";
    const string MonthKey = "BonusMonth";
    const string DayKey = "BonusDay";
    const string Regular = "";
    const string WithVideo = "Extra";

    static readonly DateOnly Never = new(2017, 1, 1);
    static readonly DateOnly LongAgo = new(2000, 2, 4);

    /// <summary>What each day pays, from day 1.</summary>
    public static IReadOnlyList<IReadOnlyList<RewardButtonDetails>> Rewards { get; } =
    [
        [Balls(500)],
        [Cups(5)],
        [Balls(1000)],
        [Cups(10)],
        [Balls(1500)],
        [Cups(15)],
        [Balls(2000), Cups(20)],
    ];

    /// <summary>The last day of the run that was claimed, or 0.</summary>
    public static int LastDay
    {
        get => Math.Clamp(Store.GetInt(ClaimKey), 0, Days);
        private set => Store.SetInt(ClaimKey, value);
    }

    public static int NextDay => LastDay % Days + 1;

    public bool CanClaim => DaysSince(Regular) > 0;

    /// <summary>Only after today's claim. A clock that was set back offers nothing until it has caught up.</summary>
    public bool CanClaimWithVideo => DaysSince(Regular) == 0 && DaysSince(WithVideo) > 0;

    /// <summary>A missed day, or a finished week, starts the run again.</summary>
    public void RestartIfOver()
    {
        if (DaysSince(Regular) < 2 && !(CanClaim && LastDay == Days))
            return;
        LastDay = 0;
        Store.Save();
    }

    /// <summary>Records the claim of the next day, and answers which that was.</summary>
    public int Claim(bool withVideo)
    {
        WriteDate(withVideo ? WithVideo : Regular, Today);
        return LastDay = NextDay;
    }

    /// <summary>For trying the panel out: puts the last claim so long ago that the next check begins a new run.</summary>
    public static void ResetPrevious() => WriteDate(Regular, LongAgo);

    static void WriteDate(string claim, DateOnly date)
    {
        Store.SetInt(YearKey + claim, date.Year);
        Store.SetInt(MonthKey + claim, date.Month);
        Store.SetInt(DayKey + claim, date.Day);
    }

    static DateOnly ReadDate(string claim)
    {
        var year = Store.GetInt(YearKey + claim, Never.Year);
        var month = Store.GetInt(MonthKey + claim, Never.Month);
        var day = Store.GetInt(DayKey + claim, Never.Day);
        return DateOnly.TryParseExact($"{year:0000}-{month:00}-{day:00}", "O", out var date) ? date : Never;
    }

    int DaysSince(string claim) => Today.DayNumber - ReadDate(claim).DayNumber;
}
