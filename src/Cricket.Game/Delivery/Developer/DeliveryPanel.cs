/*
 * The sliders of DeliveryPanelView drive DeliveryPanel, which on each change writes their values
 * to the Controller's Factors and redraws the planned path as a line, while the button calls
 * UpdateBallStats on the match controller.
 */
namespace Cricket.Game.Delivery;

/// <summary>For developers: sets a delivery's three factors by hand and shows the path that they give.</summary>
sealed class DeliveryPanel(DeliveryPanelView view, LineRenderer preview) : Component
{
    protected override void OnStart()
    {
        view.Swing.Changed += _ => ValueChangeCheck();
        view.Speed.Changed += _ => ValueChangeCheck();
        view.Bounce.Changed += _ => ValueChangeCheck();
        view.TestBall.Clicked += MatchController.Instance.UpdateBallStats;
        // Called once by hand so that Factors, the text and the line match the sliders before
        // anyone moves one.
        ValueChangeCheck();
    }

    void ValueChangeCheck()
    {
        var factors = Controller.Instance.Factors = new(view.Swing.Value, view.Speed.Value, view.Bounce.Value);
        view.Values.Text =
            $"Swing {factors.swingFactor:0.00}   Steps {factors.speedFactor:0}   Bounce {factors.bounceFactor:0.00}";
        DrawBallPath();
    }

    void DrawBallPath()
    {
        var cycle = Controller.Instance;
        // Clearing comes first, so with no current bowler the line stays empty instead of showing
        // an old path.
        preview.Points.Clear();
        if (cycle.currentBowlerPlayerData is not null)
            preview.Points.AddRange(new DeliveryPath(cycle.PlanDelivery(cycle.ballOnPitchPosition.Position)).Points);
    }
}

sealed class DeliveryPanelView : Widget
{
    /// <summary>
    /// Property initialisers run before this body, so the sliders, label and button exist when the
    /// card takes them.
    /// </summary>
    public DeliveryPanelView() =>
        this.With(
            new Card("Delivery", Swing, Speed, Bounce, Values, TestBall).Wide(380).At(Anchor.BottomLeft, 32, 130)
        );

    public Slider Swing { get; } = Make.Slider(-1.2f, 1.2f);

    public Slider Speed { get; } = Make.Slider(35, 110, 50);

    public Slider Bounce { get; } = Make.Slider(0, 1, 0.55f);

    public Label Values { get; } = Make.Text();

    public TextButton TestBall { get; } = Make.Button("Count this ball");
}
