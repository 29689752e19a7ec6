using System.Runtime.InteropServices;

namespace Cricket.Desktop;

/// <summary>Draws one camera's picture into a buffer.</summary>
sealed class SceneRenderer : IDisposable
{
    const float KeepMeshesSeconds = 600;

    /// <summary>Short, as every face in every mood and every shirt in a cutscene is a texture of its own.</summary>
    const float KeepTexturesSeconds = 6;

    readonly GL gl;
    readonly GraphicsDevice device;
    readonly SurfaceShaders shaders;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly DrawList list = new();
    readonly MeshBuilder effectBuilder = new();
    readonly GpuMesh effectMesh;
    ShaderProgram? current;
    BufferFormat picture;
    bool isRehearsal;
    (Matrix4x4 ViewProjection, Vector3 Eye, Lighting Lighting) view = (default, default, Lighting.Current);

    public SceneRenderer(GL gl, GraphicsDevice device)
    {
        (this.gl, this.device) = (gl, device);
        shaders = new(gl);
        meshes = new(Upload, KeepMeshesSeconds);
        textures = new(texture => new(gl, texture, device), KeepTexturesSeconds);
        effectMesh = new(gl);
    }

    /// <param name="rehearsal">Draws what is out of view too, so that all is built, painted and compiled before a cut needs it.</param>
    public void Draw(Camera camera, DrawBuffer buffer, bool rehearsal = false)
    {
        buffer.Bind();
        (picture, isRehearsal) = (buffer.Format, rehearsal);
        view = (camera.View * camera.Projection, camera.Object.DrawPosition, camera.Lighting ?? Lighting.Current);
        current = null;
        list.Gather(
            camera,
            rehearsal ? Frustum.Everything : new(view.ViewProjection),
            (rehearsal ? Display.Height : picture.Height) * device.DetailBias,
            view.Lighting.IsFloodlit && GraphicsDevice.ShadowLights > 1
        );
        PaintChanged();
        Clear(camera.Background);

        for (var rest = CollectionsMarshal.AsSpan(list.Items); !rest.IsEmpty; )
        {
            var (pass, count) = (rest[0].Pass, 1);
            while (count < rest.Length && rest[count].Pass == pass)
                count++;
            SetState(pass);
            if (pass == DrawPass.Shadow)
                DrawShadows(rest[..count]);
            else
                DrawSurfaces(rest[..count], camera);

            // A software renderer fills only once it is flushed. Handed the solid things at once, which cover most
            // of the picture, it fills them while the rest is sent.
            if (pass == DrawPass.Solid && device.IsSoftware)
                gl.Flush();
            rest = rest[count..];
        }
        SetState(DrawPass.Overlay);
        gl.Disable(EnableCap.CullFace);
    }

    public void DropUnused()
    {
        // What is merely out of view may be cut to at any moment.
        for (var i = 0; i < Renderer.Live.Count; i++)
        {
            if (Renderer.Live[i].Material.Texture is { } texture)
                textures.Keep(texture);
        }
        meshes.DropUnused();
        textures.DropUnused();
    }

    public void DropAll()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    public void Dispose()
    {
        DropAll();
        shaders.Dispose();
        effectMesh.Dispose();
    }

    GpuMesh Upload(Mesh mesh)
    {
        var copy = new GpuMesh(gl);
        copy.Upload(mesh.Data.Vertices, mesh.Data.Indices, BufferUsageARB.StaticDraw);
        return copy;
    }

    /// <summary>
    /// Brings the pictures that are to be worn up to date before anything is drawn. A software renderer makes mipmaps by
    /// drawing, and would first fill all that it was given of the frame so far.
    /// </summary>
    void PaintChanged()
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (item.Pass != DrawPass.Shadow && item.Renderer.Material.Texture is { } texture)
                textures[texture].Update();
        }
    }

    void Clear(Color background)
    {
        var (r, g, b, a) = background;
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    void SetState(DrawPass pass)
    {
        Switch(EnableCap.DepthTest, pass != DrawPass.Overlay);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // The ground leaves no depth, so its layers, marks and shadows simply lie on one another in the order drawn.
        gl.DepthMask(pass <= DrawPass.Backdrop);
        Switch(EnableCap.StencilTest, pass == DrawPass.Shadow);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    void DrawSurfaces(ReadOnlySpan<DrawItem> items, Camera camera)
    {
        foreach (ref readonly var item in items)
        {
            var mesh = item.Mesh is null ? BuildEffect((EffectRenderer)item.Renderer, camera) : meshes[item.Mesh];
            if (mesh is null)
                continue;

            var (material, features) = (item.Renderer.Material, SurfaceShaders.FeaturesOf(item.Renderer));
            if (view.Lighting.IsFloodlit && (features & ShaderFeatures.Additive) == 0)
                features |= ShaderFeatures.Floodlit;
            if (!ClipTo(material.SeenOver))
                continue;
            var program = Use(features);
            Apply(material, program);
            Switch(EnableCap.Blend, (features & ShaderFeatures.Blended) != 0);
            Switch(EnableCap.CullFace, !material.DoubleSided && item.Mesh is not null);
            Place(item, program);
            mesh.Draw();
        }
        ClipTo(null);
    }

    /// <summary>Keeps drawing off the rows of the picture that an enclosure hides, and says whether any are left.</summary>
    bool ClipTo(Enclosure? enclosure)
    {
        Switch(EnableCap.ScissorTest, enclosure is not null);
        if (enclosure is null)
            return true;
        var share = isRehearsal ? 0 : enclosure.HiddenShare(view.Eye, view.ViewProjection);
        var hiddenRows = (int)(share * picture.Height);
        gl.Scissor(0, hiddenRows, (uint)picture.Width, (uint)(picture.Height - hiddenRows));
        return hiddenRows < picture.Height;
    }

    GpuMesh? BuildEffect(EffectRenderer effect, Camera camera)
    {
        effectBuilder.Clear();
        effect.Build(effectBuilder, camera);
        if (effectBuilder.VertexCount == 0)
            return null;
        effectMesh.Upload(effectBuilder.Vertices, effectBuilder.Indices, BufferUsageARB.StreamDraw);
        return effectMesh;
    }

    /// <summary>
    /// Casters are flattened onto the ground and multiplied in. Unlike a shadow map this stays sharp through the longest
    /// lens and costs nothing where no shadow falls. The stencil lets each light darken a pixel only once.
    /// </summary>
    void DrawShadows(ReadOnlySpan<DrawItem> casters)
    {
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.Zero, BlendingFactor.Zero, BlendingFactor.One);

        var floodlights = view.Lighting.ToFloodlights;
        var lights = Math.Clamp(floodlights.Count, 1, GraphicsDevice.ShadowLights);
        for (var light = 0; light < lights; light++)
        {
            gl.StencilFunc(StencilFunction.Notequal, light + 1, 0xFF);
            foreach (ref readonly var caster in casters)
            {
                var skinned = caster.Renderer is SkinnedMeshRenderer ? ShaderFeatures.Skinned : ShaderFeatures.None;
                var program = Use(ShaderFeatures.Shadow | skinned);
                program.Set(
                    Uniform.ToSun,
                    floodlights.Count > 0 ? view.Lighting.ToFloodShadow(light) : view.Lighting.ToSun
                );
                program.Set(Uniform.Tint, view.Lighting.Shadow);
                program.Set(Uniform.Softness, view.Lighting.ShadowSoftness);
                Place(caster, program);
                if (caster.Mesh is not null)
                    meshes[caster.Mesh].Draw();
            }
        }
    }

    ShaderProgram Use(ShaderFeatures features)
    {
        var program = shaders[features];
        if (program == current)
            return program;

        current = program;
        var light = view.Lighting;
        program.Use();
        program.Set(Uniform.ViewProjection, view.ViewProjection);
        program.Set(Uniform.Eye, view.Eye);
        program.Set(Uniform.ToSun, light.ToSun);
        program.Set(Uniform.Sun, light.Sun);
        program.Set(Uniform.Sky, light.Sky);
        program.Set(Uniform.Bounce, light.Bounce);
        program.Set(Uniform.Rim, light.Rim);
        program.Set(Uniform.Haze, light.Haze.WithAlpha(light.HazeDensity));
        if (light.IsFloodlit)
        {
            Span<Vector3> floods = stackalloc Vector3[Lighting.MostFloodlights];
            for (var i = 0; i < floods.Length; i++)
                floods[i] = i < light.ToFloodlights.Count ? light.ToFloodlights[i] : Vector3.Zero;
            program.SetColumns(Uniform.Floods, floods);
            program.Set(Uniform.Flood, light.Floodlight);
            program.Set(Uniform.Pool, new Vector3(light.Pool.Full, light.Pool.Faded, light.Pool.Share));
            program.Set(Uniform.Lamps, light.Lamps);
        }
        return program;
    }

    void Apply(Material material, ShaderProgram program)
    {
        program.Set(Uniform.Tint, material.Color);
        program.Set(Uniform.UvOffset, material.UvOffset);
        program.Set(Uniform.Sway, new Vector4(material.Sway, (float)(Time.AmbientNow % 3600)));
        if (material.Texture is { } texture)
            textures[texture].Bind();
        if (material.Palette.Count == 0)
            return;

        Span<Color> palette = stackalloc Color[Material.PaletteSize];
        for (var slot = 0; slot < palette.Length; slot++)
            palette[slot] = slot > 0 && slot < material.Palette.Count ? material.Palette[slot] : Color.White;
        program.Set(Uniform.Palette, palette);
    }

    void Place(in DrawItem item, ShaderProgram program)
    {
        gl.FrontFace(item.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(Uniform.Model, item.Model);
        if (item.Renderer is SkinnedMeshRenderer skinned)
            program.Set(Uniform.Bones, skinned.Skin.SkinMatrices);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
