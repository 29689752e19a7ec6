namespace Cricket.Desktop;

/// <summary>What the machine's OpenGL can do, and what each quality level asks of it.</summary>
sealed class GraphicsDevice
{
    readonly int maxSamples;

    public GraphicsDevice(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        maxSamples = gl.GetInteger(GLEnum.MaxSamples);
        Anisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? 16 : 1;
    }

    /// <summary>There is no graphics card: every pixel and every texture fetch costs processor time.</summary>
    public bool IsSoftware { get; }

    public int Anisotropy { get; }

    public TextureMinFilter MipFilter =>
        IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;

    public int Samples =>
        Math.Min(
            maxSamples,
            Display.Quality switch
            {
                QualityLevel.Low => IsSoftware ? 0 : 2,
                QualityLevel.Medium => 4,
                _ => 8,
            }
        );

    /// <summary>Multiplies the on-screen size by which a mesh's detail is chosen.</summary>
    public float DetailBias =>
        Display.Quality switch
        {
            QualityLevel.Low => 0.6f,
            QualityLevel.Medium => IsSoftware ? 1 : 1.5f,
            _ => 2.5f,
        };

    /// <summary>How many floodlights throw a shadow.</summary>
    public static int ShadowLights => Display.Quality == QualityLevel.Low ? 1 : 4;
}
