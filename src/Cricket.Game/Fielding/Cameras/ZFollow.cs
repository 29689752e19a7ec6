namespace Cricket.Game.Fielding;

/// <summary>Slides its object along the pitch, level with a target.</summary>
public sealed class ZFollow : Component
{
    public SceneObject? target { get; set; }

    protected override void Update()
    {
        if (target is not null)
            Object.Position = Object.Position with { Z = target.DrawPosition.Z };
    }
}
