using SkiaSharp;

namespace Cricket.Desktop;

/// <summary>Lets Skia paint the interface on the same OpenGL context as the 3D picture.</summary>
sealed class InterfaceSurface : IDisposable
{
    const uint Rgba8 = (uint)GLEnum.Rgba8;
    const int StencilBits = 8;
    const long CacheBytes = 32 << 20;

    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext context;
    Layer? layer;

    public InterfaceSurface(GL gl, Func<string, nint> findFunction)
    {
        this.gl = gl;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        functions =
            GRGlInterface.CreateOpenGl(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
            ) ?? throw new HostException("The OpenGL driver lacks functions that the interface needs.");
        context =
            GRContext.CreateGl(functions) ?? throw new HostException("The interface cannot use this OpenGL driver.");
        context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Brings the picture of the interface up to date.</summary>
    /// <returns>The picture, and the boxes of it that are not clear, in pixels from the top left.</returns>
    public (DrawBuffer Picture, IReadOnlyList<Rect> Covered) Paint()
    {
        var format = new BufferFormat(Display.Width, Display.Height, 0);
        if (layer?.Buffer.Format != format)
        {
            layer?.Dispose();
            layer = new(new(gl, format), context);
        }

        context.ResetContext();
        try
        {
            layer.Painting.Update(layer.Surface.Canvas);
            return (layer.Buffer, layer.Painting.Covered);
        }
        finally
        {
            context.Flush();
            RestoreDefaults();
        }
    }

    /// <summary>A picture that shows a buffer's texture, without copying it.</summary>
    public SKImage Wrap(DrawBuffer buffer)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, buffer.ColorTexture, Rgba8);
        using var texture = new GRBackendTexture(buffer.Format.Width, buffer.Format.Height, false, info);
        return SKImage.FromTexture(
            context,
            texture,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
    }

    /// <summary>Frees the bitmaps and textures of everything that has been painted.</summary>
    public void DropPictures()
    {
        Sprite.DropRasters();
        SKGraphics.PurgeResourceCache();
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        layer?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    void RestoreDefaults()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    sealed class Layer : IDisposable
    {
        public Layer(DrawBuffer buffer, GRContext context)
        {
            var (width, height, _) = buffer.Format;
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new(buffer.Handle, Rgba8));
            (Buffer, Painting) = (buffer, new(width, height));
            Surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            Surface.Canvas.Clear();
        }

        public DrawBuffer Buffer { get; }

        public SKSurface Surface { get; }

        public KeptPainting Painting { get; }

        public void Dispose()
        {
            Painting.Dispose();
            Surface.Dispose();
            Buffer.Dispose();
        }
    }
}
