namespace Cricket.Platform.Rendering;

/// <summary>Geometry that depends on the viewer or the moment, and so is built in world space each time it is drawn.</summary>
public abstract class EffectRenderer(Material material) : Renderer(material)
{
    /// <summary>A plain material that shows an effect's own colours.</summary>
    public static Material Plain => new() { Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>Must not change the game's state. Both sides of every face are drawn.</summary>
    public abstract void Build(MeshBuilder mesh, Camera camera);
}
