/*
 * Draws the over as a row of chips made from three things: the deliveries entered, one score known
 * ahead of its entry, and blanks for the legal balls left. AddChip, Foretell and Clear change that
 * state, and each ends in Redraw, which rebuilds the row from it. Foretell may come before or
 * after AddChip for the same ball, and the counts keep the ball from showing twice. Nothing here
 * notices the end of an over, so the caller must use Clear before the next one.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>A chip for each delivery of the over, and an empty ring for each legal ball still to come.</summary>
public sealed class OverStrip : Row
{
    /// <summary>An over of many wides shows only its latest deliveries.</summary>
    const int MostChips = 9;

    static readonly Plate ToCome = new Plate(Color.Clear)
        .Rounded(Plate.Round)
        .Outlined(Theme.Muted.WithAlpha(0.4f), 1.5f);
    static readonly Plate Dot = Theme.NavyPlate.Rounded(Plate.Round);
    static readonly Plate Runs = Theme.WhitePlate.Rounded(Plate.Round);
    static readonly Plate Four = Theme.BluePlate.Rounded(Plate.Round).Outlined(Theme.Sky, 1.5f);
    static readonly Plate Six = Theme.GreenPlate.Rounded(Plate.Round);
    static readonly Plate Extra = Theme.GoldPlate.Rounded(Plate.Round);
    static readonly Plate Wicket = Theme.RedPlate.Rounded(Plate.Round);

    readonly Label[] places;
    readonly List<string> chips = [];
    int legalBalls;
    int scoresHeard;
    string? foretold;

    public OverStrip(float chipSize)
        : base(chipSize / 7)
    {
        // Text is 0.42 of the chip's size but at least 14: a chip of 40 gets 16.8, and one of 30
        // gets 14 instead of 12.6.
        var style = new TextStyle(Typeface.Black, MathF.Max(chipSize * 0.42f, 14)) { Align = Align.Center };
        places =
        [
            .. Enumerable
                .Range(0, MostChips)
                .Select(_ => new Label("", style).Pad(chipSize / 7, 0).Prefer(chipSize, 0).Tall(chipSize)),
        ];
        this.With(places);
        Redraw();
    }

    public IReadOnlyList<string> Deliveries => chips;

    public void AddChip(PerBallData ball)
    {
        chips.Add(ScoreText.Chip(ball));
        legalBalls += ball.IsLegal ? 1 : 0;
        // The entered ball takes the place of its foretold chip; if this stayed set, the ball
        // would show twice.
        foretold = null;
        Redraw();
    }

    /// <summary>A boundary or a wicket is known well before its ball is dead and entered, and shows at once.</summary>
    public void Foretell(IReadOnlyList<string> scoresOfOver)
    {
        // A score is news only if the list has outgrown both what was heard and what was entered.
        // After three of each, a fourth score is foretold; if AddChip has already entered that
        // fourth legal ball, 4 is not above 4 and nothing is added. An empty list never passes, so
        // the last-item lookup is not reached.
        if (scoresOfOver.Count > Math.Max(scoresHeard, legalBalls))
            foretold = scoresOfOver[^1];
        scoresHeard = scoresOfOver.Count;
        Redraw();
    }

    public void Clear()
    {
        chips.Clear();
        (legalBalls, scoresHeard, foretold) = (0, 0, null);
        Redraw();
    }

    void Redraw()
    {
        List<string> shown = foretold is null ? [.. chips] : [.. chips, foretold];
        // A foretold ball uses up one of the legal balls: in an over of six with three entered and
        // one foretold, two rings remain.
        var toCome = MatchController.ballsInOver - legalBalls - (foretold is null ? 0 : 1);
        // Repeat throws on a negative count, hence the floor of zero when more legal balls are in
        // than the over holds.
        shown = [.. shown.TakeLast(MostChips), .. Enumerable.Repeat("", Math.Max(toCome, 0))];
        places.ShowEach(shown, (place, text) => (place.Text, place.Background) = (text, PlateFor(text)));
    }

    /// <summary>
    /// The order of the cases matters. "W" must meet the wicket case before the single-character
    /// one, or it would look like runs. "1" falls to Runs, while longer text that does not end in W
    /// becomes an Extra.
    /// </summary>
    static Plate PlateFor(string chip) =>
        chip switch
        {
            "" => ToCome,
            "0" => Dot,
            "4" => Four,
            "6" => Six,
            [.., 'W'] => Wicket,
            [_] => Runs,
            _ => Extra,
        };
}
