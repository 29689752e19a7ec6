namespace Cricket.Game.Fielding;

/// <summary>The skip button over a cutscene. It lies under the fade, and so leaves with the picture.</summary>
public sealed class SkipOverlay : Canvas
{
    public SkipOverlay()
        : base(UiLayer.Fade - 1)
    {
        // A skip clicks however it comes, so the button itself is silent.
        Skip.IsSilent = true;
        this.With(Skip.At(Anchor.BottomRight, Theme.ScreenMargin, Theme.ScreenMargin))
            .Named("Cutscene overlay")
            .Hidden();
    }

    public TextButton Skip { get; } = Make.Button("Skip", Icons.Skip).Keyed(Key.Enter).Entering(Entrance.FromRight);
}
