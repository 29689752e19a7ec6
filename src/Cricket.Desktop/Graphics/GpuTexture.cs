/*
 * Keeps one OpenGL texture in step with a source by comparing version numbers. SceneRenderer calls
 * Update on the textures in its list before drawing, so that Bind, called during it, normally
 * finds nothing left to paint.
 */
namespace Cricket.Desktop;

/// <summary>A texture and its mipmaps in the graphics card's memory, kept up to date with its source.</summary>
sealed unsafe class GpuTexture(GL gl, Texture source, GraphicsDevice device) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    /// <summary>
    /// Differs from any version counted from zero, so the first use uploads.
    /// </summary>
    int version = -1;

    public void Bind()
    {
        // Comes before Upload, which works on whichever texture is bound.
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version != source.Version)
            Upload();
    }

    /// <summary>Paints the picture again if its source has changed since.</summary>
    public void Update()
    {
        if (version != source.Version)
            Bind();
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Upload()
    {
        // Noted before painting, so a change made meanwhile causes another upload.
        version = source.Version;
        using var bitmap = source.Paint();
        // Rows are read without gaps, four bytes a pixel, so the painted bitmap must be laid out
        // that way.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);

        var wrap = source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Set(TextureParameterName.TextureMinFilter, (int)device.MipFilter);
        // Without anisotropic filtering, a negative bias picks finer mipmaps instead: a sharpening
        // of 0.5 shifts the choice half a level.
        if (device.Anisotropy > 1)
            Set(TextureParameterName.TextureMaxAnisotropy, device.Anisotropy);
        else
            Set(TextureParameterName.TextureLodBias, -source.Sharpening);
    }

    void Set(TextureParameterName name, float value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
