/*
 * Builds each frame in a fixed order: cameras with a render target first, then the interface's
 * picture, then the window's cameras, and last the interface laid over them. Buffers come from two
 * caches keyed by size and sample count, so a changed window or quality simply asks for a new one
 * and the old one is swept away later. SortCameras fills the list that the rest of the frame
 * walks. The OpenGL state is shared with SceneRenderer and InterfaceSurface, so each step binds
 * the framebuffer it needs and relies on the state those two leave behind.
 */
using SkiaSharp;

namespace Cricket.Desktop;

/// <summary>Draws a whole frame: the cameras behind the interface, the interface, and the cameras over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// Sweeps are two seconds apart as well, so an unused buffer can live for almost four seconds.
    /// </summary>
    const float KeepBuffersSeconds = 2;
    const float SecondsBetweenSweeps = 2;

    readonly GL gl;
    readonly GraphicsDevice device;
    readonly SceneRenderer scene;
    readonly InterfaceSurface ui;
    readonly ShaderProgram present;
    readonly ShaderProgram overlay;
    /// <summary>
    /// Has no attributes. Core OpenGL refuses to draw without a vertex array bound, even when the
    /// shader makes its own corners.
    /// </summary>
    readonly uint noVertices;
    readonly GpuCache<BufferFormat, DrawBuffer> buffers;
    readonly GpuCache<(RenderTarget Target, BufferFormat Format), TargetPicture> targets;
    readonly List<Camera> cameras = [];
    /// <summary>
    /// Stays set until a front camera exists to rehearse with, which may be some frames after the
    /// scene has loaded.
    /// </summary>
    bool sceneIsNew;
    bool showedCameras;
    double nextSweep;

    /// <summary>
    /// Hooks a static event, which would keep this object alive and called if Dispose did not
    /// unhook it.
    /// </summary>
    public FrameRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        device = new(gl);
        scene = new(gl, device);
        ui = new(gl, findFunction);
        present = new(gl, "present", []);
        overlay = new(gl, "present", ["PIXEL_ON_PIXEL"]);
        noVertices = gl.GenVertexArray();
        buffers = new(format => new(gl, format), KeepBuffersSeconds);
        targets = new(key => new(key.Target, new(gl, key.Format), ui), KeepBuffersSeconds);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>False while the last frame is still right, as on a menu at rest.</summary>
    public bool HasChanges => Camera.Live.Count > 0 || showedCameras || UiPainter.NeedsPaint;

    /// <summary>Draws into the window.</summary>
    public void Draw() => Draw(framebuffer: 0);

    /// <summary>Draws off screen, at the display's size, and reads the picture back.</summary>
    public unsafe SKBitmap Capture()
    {
        var (width, height) = (Display.Width, Display.Height);
        using var buffer = new DrawBuffer(gl, new(width, height, 0));
        Draw(buffer.Handle);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        buffer.Bind();
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (var row = 0; row < height; row++)
        {
            var line = (byte*)picture.GetPixels() + (height - 1 - row) * picture.RowBytes;
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        return picture;
    }

    public void Dispose()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        // Goes before the interface, whose Skia context the wrapped images belong to.
        targets.Dispose();
        buffers.Dispose();
        ui.Dispose();
        scene.Dispose();
        present.Dispose();
        overlay.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    void OnSceneLoaded(string name)
    {
        scene.DropAll();
        ui.DropPictures();
        sceneIsNew = true;
    }

    void Draw(uint framebuffer)
    {
        SortCameras();
        if (sceneIsNew && Camera.Front is { } first)
            Rehearse(first);
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                Render(camera, targets[(target, new(target.Width, target.Height, device.Samples))].Buffer);
        }

        // The interface may show what those cameras saw, but not the window's picture. Painted first, it fills while
        // the scene is sent.
        var (picture, covered) = ui.Paint();
        gl.Flush();

        var front = Camera.Front;
        if (front is null)
            ClearWindow(framebuffer);
        // Cameras sorted below the front one are skipped. The front camera must be in the list, as
        // an index of -1 would fail.
        for (var i = front is null ? 0 : cameras.IndexOf(front); i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                Show(cameras[i], framebuffer);
        }
        ShowInterface(framebuffer, picture, covered);
        if (Time.RealNow >= nextSweep)
            DropUnused();
    }

    /// <summary>
    /// The buffer is a single pixel, so little is filled, but SceneRenderer then chooses detail by
    /// the display's height, and so loads the meshes a real frame would want. Nothing of it is
    /// shown.
    /// </summary>
    void Rehearse(Camera camera)
    {
        sceneIsNew = false;
        scene.Draw(camera, buffers[new(1, 1, device.Samples)], rehearsal: true);
    }

    void DropUnused()
    {
        nextSweep = Time.RealNow + SecondsBetweenSweeps;
        scene.DropUnused();
        targets.DropUnused();
        buffers.DropUnused();
    }

    /// <summary>By priority; of two that are equal, the one enabled later is on top.</summary>
    void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            var (camera, place) = (Camera.Live[i], cameras.Count);
            // Stepping back only past strictly higher priorities keeps equals in live order:
            // priorities 5, 0, 0 end as second, third, first.
            while (place > 0 && cameras[place - 1].Priority > camera.Priority)
                place--;
            cameras.Insert(place, camera);
        }
        // Lets HasChanges ask for one more frame after the last camera has gone, which wipes its
        // picture from the window.
        showedCameras = cameras.Count > 0;
    }

    void ClearWindow(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void ShowInterface(uint framebuffer, DrawBuffer picture, IReadOnlyList<Rect> covered)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        gl.Enable(EnableCap.Blend);
        // The interface's colours are already multiplied by their alpha, so the source is added
        // whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        overlay.Use();
        gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture);
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < covered.Count; i++)
        {
            var box = covered[i];
            // The boxes are measured from the top and the scissor from the bottom. In a window
            // 1080 high, a box from 100 to 300 starts at row 780 and ends at 980.
            gl.Scissor((int)box.X, Display.Height - (int)box.Bottom, (uint)box.Width, (uint)box.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        // Left on, it would also cut off the next frame's clears.
        gl.Disable(EnableCap.ScissorTest);
    }

    void Render(Camera camera, DrawBuffer buffer)
    {
        scene.Draw(camera, buffer);
        buffer.Resolve();
    }

    void Show(Camera camera, uint framebuffer)
    {
        var size = Vector2.Max(Vector2.Round(camera.PixelSize), Vector2.One);
        // At a scale of 0.5, a view of 1920 by 1080 is drawn at 960 by 540 and stretched when
        // shown. The floor of one pixel keeps a tiny view from asking for an empty buffer.
        var drawn = Vector2.Max(size * Math.Clamp(Display.RenderScale, 0.25f, 2), Vector2.One);
        var buffer = buffers[new((int)drawn.X, (int)drawn.Y, device.Samples)];

        // In software a pass over every pixel is dear. Not all real drivers can resolve into a window.
        if (device.IsSoftware && camera.FillsWindow && drawn == size)
        {
            scene.Draw(camera, buffer);
            buffer.CopyTo(framebuffer);
            return;
        }
        Render(camera, buffer);

        var (x, y, _, _) = camera.Viewport;
        // Drawing the scene left the camera's own buffer bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)(x * Display.Width), (int)(y * Display.Height), (uint)size.X, (uint)size.Y);
        // The scene clears to a premultiplied background and ends in the overlay state, so the
        // blend function and the disabled depth test are already right here.
        if (camera.Background.A < 1)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        present.Use();
        gl.BindTexture(TextureTarget.Texture2D, buffer.ColorTexture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Lends a buffer's picture to a render target for as long as the buffer lives.</summary>
    sealed class TargetPicture(RenderTarget target, DrawBuffer buffer, InterfaceSurface ui) : IDisposable
    {
        readonly SKImage image = ui.Wrap(buffer);

        public DrawBuffer Buffer
        {
            get
            {
                // Set at each use, as one target can have two entries for a while, one of them at
                // its former size or sample count.
                target.Image = image;
                return buffer;
            }
        }

        public void Dispose()
        {
            // After a resize the newer entry has lent its own image, which the sweep of the old
            // one must not take away.
            if (target.Image == image)
                target.Image = null;
            image.Dispose();
            buffer.Dispose();
        }
    }
}
