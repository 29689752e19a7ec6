/*
 * Shows the two teams, the terms and the entry fee of one cup fixture, and lets the player pick
 * pitch and time of day before starting. FillMatchDetails writes the fixture and its terms into
 * labels that the constructor has laid out, so it can be called again for another fixture. The
 * choices are read from the pickers, and the two start buttons are exposed without an action of
 * their own.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>The last look at a cup fixture, with the choice of its conditions.</summary>
public sealed class CupMatchView : ScreenFrame
{
    readonly VersusPoster poster = new(flagSize: 150);
    readonly Label groupName = Make.Badge().FontSize(22).Pad(28, 0).Tall(40);
    readonly Label oversNum = Make.Title();
    readonly Label DifficultyName = Make.Title();
    readonly CurrencyChip RewardGB_Text = new(Pictures.GoldBall);
    readonly CurrencyChip RewardGT_Text = new(Pictures.Trophy);
    readonly CurrencyChip entryFee = new(Pictures.GoldBall, height: 48);

    public CupMatchView(string cup)
        : base(cup)
    {
        var terms = new Card(
            Make.Stat("Overs", oversNum).Grow(),
            Make.Divider(),
            Make.Stat("Difficulty", DifficultyName).Grow(),
            Make.Divider(),
            Make.CenteredColumn(
                    Theme.SmallGap,
                    Make.CenteredRow(Theme.SmallGap, RewardGB_Text, RewardGT_Text),
                    Make.Caption("For a win").Centered()
                )
                .Grow()
        );
        Body.With(
            new Column(
                12,
                new Row(Theme.Gap, poster.With(groupName.At(Anchor.Top, y: 16)).Grow(), terms.Wide(272)).Grow(),
                new Row(Theme.Gap, new Card("Pitch", Pitch).Grow(), new Card("Time of day", DayTime).Grow())
            )
        );
        Footer.With(Make.Caption("Entry fee"), entryFee, WatchVideo, Play);
        // Keeps the poster in step with the picker. Just the time is repainted; teams and ground
        // stay as FillMatchDetails last set them.
        DayTime.Changed += () => poster.ShowTime(DayTime.Value);
    }

    public Picker<PitchCondition> Pitch { get; } = Pickers.Pitch();
    public Picker<DayTime> DayTime { get; } = Pickers.DayTime();
    public TextButton WatchVideo { get; } = Make.GoButton("Play free", Icons.Video);
    public TextButton Play { get; } = Make.MainButton("Play", Icons.Play);

    /// <summary>
    /// Copies the values as they are at the call, so a later change to the match needs another
    /// call. The pickers are left untouched.
    /// </summary>
    public void FillMatchDetails(CupFixture fixture, TournamentMatch match)
    {
        Subtitle.Text = fixture.Title;
        // The three texts must match the fixture's MatchNumber to the letter; anything else is
        // taken for a group match and shows the group's number.
        groupName.Text = fixture.MatchNumber switch
        {
            "Semi Final 1" => "1st SEMI FINAL",
            "Semi Final 2" => "2nd SEMI FINAL",
            "Final" => "FINAL",
            _ => $"GROUP {fixture.GroupNumber}",
        };
        // The fixture does not say which side is the player's, so it is found as the opponent of
        // the opponent: in India against Australia with Australia as match.Opponent, the first
        // side is India.
        poster.Show(fixture.OpponentOf(match.Opponent), match.Opponent, match.Stadium, match.DayTime);
        (oversNum.Text, DifficultyName.Text) = ($"{match.Overs}", $"{match.Difficulty}");
        RewardGB_Text.Amount.Text = $"{match.Reward(GameCurrency.GoldBalls)}";
        RewardGT_Text.Amount.Text = $"{match.Reward(GameCurrency.Trophies)}";
        entryFee.Amount.Text = $"{match.Matchfees}";
    }
}
