/*
 * Shows a reward wherever a match can pay one: as a pair of chips, in the pop-up after claiming
 * and in the pop-up for a match that ended early. These views neither compute nor credit anything.
 * MatchData.ShowReward writes the same amounts to all the chips, and MatchData binds the buttons
 * and opens the pop-ups.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>A reward in gold balls and trophies.</summary>
public sealed class RewardChips : Row
{
    readonly CurrencyChip goldBalls;
    readonly CurrencyChip trophies;

    public RewardChips(float height)
        : base(Theme.Gap)
    {
        (goldBalls, trophies) = (new(Pictures.GoldBall, height: height), new(Pictures.Trophy, height: height));
        this.With(goldBalls, trophies).Justify = Align.Center;
    }

    /// <summary>
    /// Replaces the amounts and adds nothing, so after doubling the caller must pass the full new
    /// total.
    /// </summary>
    public void Show(int balls, int trophyCount) =>
        (goldBalls.Amount.Text, trophies.Amount.Text) = ($"{balls}", $"{trophyCount}");
}

public sealed class RewardPopup : Popup
{
    public RewardPopup()
        : base("Reward claimed", width: 560)
    {
        Body.With(
            new Panel(
                Make.Picture(Pictures.Burst, 220),
                Make.Picture(Pictures.BallPile, 160).Moving(Motion.Pulse)
            ).Tall(200),
            Reward
        );
        Buttons.With(Continue);
    }

    public RewardChips Reward { get; } = new(height: 60);

    public TextButton Continue { get; } = MatchParts.Continue();
}

/// <summary>A two-phone match has ended because one of the phones is gone.</summary>
public sealed class EarlyEndPopup : Popup
{
    readonly TeamBanner team = new(height: 64, mark: TeamMark.RectangularFlag);

    /// <summary>
    /// The message starts empty and is set by Show. Without a reward the chips and the Double
    /// button are still created, so callers can bind and fill them, but they stay hidden.
    /// </summary>
    public EarlyEndPopup(string title, bool isRewarded)
        : base(title, "", width: 680)
    {
        Body.Append(team).SiblingIndex = 0;
        Body.Append(Reward).SetActive(isRewarded);
        Buttons.With(Double, Home);
        Double.SetActive(isRewarded);
    }

    public RewardChips Reward { get; } = new(height: 56);

    public TextButton Double { get; } = Make.GoButton("Double it", Icons.Video);

    public TextButton Home { get; } = MatchParts.Continue("Home", Icons.Home);

    public void Show(CurrentMatchTeam side, string message)
    {
        (team.Team, Message.Text) = (side.TeamName, message);
        SetActive(true);
    }
}
