namespace Cricket.Platform.Scenes;

public partial class SceneObject
{
    /// <summary>Decides which cameras see the object. One that was given none has its parent's.</summary>
    public Layers Layer
    {
        get => field != Layers.None ? field : Parent?.Layer ?? Layers.World;
        set;
    }
}
