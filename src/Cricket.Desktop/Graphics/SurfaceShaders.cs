/*
 * Chooses and builds the variant of the surface shader that a renderer needs. FeaturesOf turns the
 * renderer's type and material into a set of flags, and the indexer uses such a set as the key to
 * its cache. On a miss, Compile turns the flags' names into switches for a new ShaderProgram.
 * Programs are kept until Dispose, one for each combination asked for.
 */
using System.Text.Json;

namespace Cricket.Desktop;

/// <summary>The switches of the surface shader. Each surface pays only for those it needs.</summary>
[Flags]
enum ShaderFeatures
{
    /// <summary>
    /// Each name becomes a define in the shader, so renaming a member here means renaming its
    /// switch there too.
    /// </summary>
    None = 0,
    Skinned = 1 << 0,
    Lit = 1 << 1,
    Matte = 1 << 2,
    Textured = 1 << 3,
    Print = 1 << 4,
    Cutout = 1 << 5,
    Blended = 1 << 6,
    Additive = 1 << 7,
    Palette = 1 << 8,
    Sways = 1 << 9,
    Hazy = 1 << 10,
    Sky = 1 << 11,
    TwoSided = 1 << 12,
    Shadow = 1 << 13,
    Flattened = 1 << 14,

    /// <summary>Lit by the floodlights in place of the sun. Set by the scene, not the material.</summary>
    Floodlit = 1 << 15,
}

/// <summary>The variants of the surface shader, compiled as they are first needed.</summary>
sealed class SurfaceShaders(GL gl) : IDisposable
{
    readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    /// <summary>
    /// The first request for a combination compiles within this call. If that throws, nothing is
    /// stored.
    /// </summary>
    public ShaderProgram this[ShaderFeatures features] =>
        programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);

    public static ShaderFeatures FeaturesOf(Renderer renderer)
    {
        var material = renderer.Material;
        var isLit = material.Shading == Shading.Lit;
        var isTextured = material.Texture is not null;
        // Flags that would make no difference are left out, so that more materials share a
        // variant: TwoSided needs Lit, and Cutout needs a texture. Additive comes with Blended.
        return If(renderer is SkinnedMeshRenderer, ShaderFeatures.Skinned)
            | If(renderer is SkinnedMeshRenderer && material.Stage == DrawStage.Ground, ShaderFeatures.Flattened)
            | If(isLit, ShaderFeatures.Lit)
            | If(isLit && material.DoubleSided, ShaderFeatures.TwoSided)
            | If(material.Shading == Shading.Matte, ShaderFeatures.Matte)
            | If(material.Shading == Shading.Matte && material.Hazy, ShaderFeatures.Hazy)
            | If(isTextured, ShaderFeatures.Textured)
            | If(isTextured && material.TextureIsPrint, ShaderFeatures.Print)
            | If(isTextured && material.Blend == Blend.Cutout, ShaderFeatures.Cutout)
            | If(material.Blend is Blend.Alpha or Blend.Additive, ShaderFeatures.Blended)
            | If(material.Blend == Blend.Additive, ShaderFeatures.Additive)
            | If(material.Palette.Count > 0, ShaderFeatures.Palette)
            | If(material.Sway != Vector3.Zero, ShaderFeatures.Sways)
            | If(material.Stage == DrawStage.Sky, ShaderFeatures.Sky);

        static ShaderFeatures If(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// Lit | TwoSided prints as "Lit, TwoSided", which is split and renamed to the switches LIT and
    /// TWO_SIDED.
    /// </summary>
    ShaderProgram Compile(ShaderFeatures features) =>
        new(gl, "surface", features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));
}
