namespace Cricket.Art.Grounds;

/// <summary>One slice of the crowd. It turns over the frames of its picture, and it may sway as a body.</summary>
public sealed class CrowdCard
{
    static readonly Vector3 Swaying = new(0, 0.045f, 0);

    internal CrowdCard(Material material) => Material = material;

    internal Material Material { get; }

    public int Frame { get; private set; }

    public bool Sways => Material.Sway != Vector3.Zero;

    /// <param name="frame">From 0 to <see cref="GroundModel.CrowdFrames"/> − 1.</param>
    public void ShowFrame(int frame)
    {
        Frame = frame;
        Material.UvOffset = new(0, (float)frame / GroundModel.CrowdFrames);
    }

    public void StartSwaying() => Material.Sway = Swaying;
}
