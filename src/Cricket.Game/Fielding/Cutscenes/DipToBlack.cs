namespace Cricket.Game.Fielding;

/// <summary>Hides a cut: whenever it is shown, it darkens to black and clears again.</summary>
public sealed class DipToBlack : Canvas
{
    public const float Seconds = 0.7f;

    public DipToBlack()
        : base(UiLayer.Fade - 2)
    {
        this.Named("Dip to black").On(Color.Black).PassThrough().Hidden();
        Add(
            new Animator(
                new AnimationClip("Dip", Seconds) { Apply = time => Opacity = MathF.Sin(time / Seconds * MathF.PI) }
            )
        );
    }
}
