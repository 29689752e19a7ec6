/*
 * Wraps OpenGL objects as a drawing target whose picture ends up in a texture. A frame goes
 * through Bind, the drawing and Resolve, after which the texture can be sampled. With samples,
 * drawing goes to a second framebuffer backed by renderbuffers, and Resolve blits it into the
 * texture's; without them, one framebuffer serves both. Size and sample count are fixed at
 * construction.
 */
namespace Cricket.Desktop;

readonly record struct BufferFormat(int Width, int Height, int Samples);

/// <summary>An off-screen picture with depth and stencil, multisampled if asked.</summary>
sealed unsafe class DrawBuffer : IDisposable
{
    readonly GL gl;
    readonly uint resolved;
    readonly uint multisampledColor;
    readonly uint depth;

    public DrawBuffer(GL gl, BufferFormat format)
    {
        (this.gl, Format) = (gl, format);
        // Format has to be set by now, because the helpers size their storage from it.
        ColorTexture = CreateTexture();
        // CreateFramebuffer leaves its result bound, and each attachment goes to whatever is
        // bound, so the order decides who gets what. With 4 samples the texture belongs to this
        // framebuffer, and colour and depth renderbuffers to the second; with 0, texture and depth
        // share this one.
        Handle = resolved = CreateFramebuffer();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, ColorTexture, 0);
        if (format.Samples > 0)
        {
            Handle = CreateFramebuffer();
            multisampledColor = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public BufferFormat Format { get; }

    /// <summary>The framebuffer to draw into.</summary>
    public uint Handle { get; }

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public uint ColorTexture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    public void Resolve()
    {
        // Without samples the drawing went straight into the texture, so nothing is copied and the
        // bindings stay as they were.
        if (Handle != resolved)
            CopyTo(resolved);
    }

    /// <summary>Copies the picture, at its own size, to the corner of another framebuffer.</summary>
    public void CopyTo(uint framebuffer)
    {
        var (width, height, _) = Format;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, as a blit from a multisampled source requires. The
        // read and draw bindings stay changed, so call Bind before drawing here again.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        // Without samples both names are equal and multisampledColor is 0; OpenGL ignores zeros
        // and names already deleted.
        gl.DeleteFramebuffers([resolved, Handle]);
        gl.DeleteRenderbuffers([multisampledColor, depth]);
        gl.DeleteTexture(ColorTexture);
    }

    uint CreateFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    uint CreateTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (texture, width, height) = (gl.GenTexture(), (uint)Format.Width, (uint)Format.Height);
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // The default minifying filter expects mipmaps. Only level 0 exists, so without this the
        // texture would be incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    uint Attach(InternalFormat storage, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Target, buffer);
        // A count of 0 gives ordinary single-sampled storage. Colour and depth use the same count,
        // which a complete framebuffer needs.
        gl.RenderbufferStorageMultisample(
            Target,
            (uint)Format.Samples,
            storage,
            (uint)Format.Width,
            (uint)Format.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
