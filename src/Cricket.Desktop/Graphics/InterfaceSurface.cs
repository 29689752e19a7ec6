using SkiaSharp;

namespace Cricket.Desktop;

/// <summary>Lets Skia paint the interface on the same OpenGL context as the 3D picture.</summary>
sealed class InterfaceSurface : IDisposable
{
    const uint Rgba8 = (uint)GLEnum.Rgba8;
    const int StencilBits = 8;

    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext context;
    SKSurface? surface;
    (uint Framebuffer, int Width, int Height) bound;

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
    }

    public void Paint(uint framebuffer)
    {
        if (surface is null || bound != (framebuffer, Display.Width, Display.Height))
        {
            bound = (framebuffer, Display.Width, Display.Height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                bound.Width,
                bound.Height,
                0,
                StencilBits,
                new(framebuffer, Rgba8)
            );
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        context.ResetContext();
        try
        {
            UiPainter.Paint(surface.Canvas);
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

    public void Dispose()
    {
        surface?.Dispose();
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
}
