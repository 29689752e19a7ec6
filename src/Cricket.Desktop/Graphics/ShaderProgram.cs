/*
 * Compiles a vertex and a fragment shader from embedded resources, links them into one OpenGL
 * program and sets its uniforms. The constructor puts the same header of defines before both
 * sources, then looks up the location of each Uniform member once, so that a setter only has to
 * index an array. Uniform calls act on the program in use, so Use must come before Set or
 * SetColumns. Everything here, Dispose included, needs the GL context to be current.
 */
namespace Cricket.Desktop;

/// <summary>The uniforms of our shaders, by their names with a capital.</summary>
enum Uniform
{
    /// <summary>
    /// The values index the locations array, so they must run from zero without gaps. A name must
    /// match the GLSL one but for its first letter: ViewProjection is looked up as viewProjection.
    /// </summary>
    Model,
    ViewProjection,
    Eye,
    ToSun,
    Sun,
    Sky,
    Bounce,
    Rim,
    Haze,
    Tint,
    UvOffset,
    Bones,
    Palette,
    Sway,
    Floods,
    Flood,
    Pool,
    Lamps,
    Softness,
}

/// <summary>A pair of embedded shader files, compiled with some switches on.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly int[] locations;

    public ShaderProgram(GL gl, string name, IEnumerable<string> switches)
    {
        this.gl = gl;
        // GLSL wants the version before all else, so the header leads and the file's text follows.
        var header = "#version 330 core\n" + string.Concat(switches.Select(s => $"#define {s}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert", header);
        Attach(ShaderType.FragmentShader, name + ".frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(handle)}");

        // Names come in order of value, so place i belongs to the member of value i. A uniform
        // that this variant does not use gets -1, which OpenGL ignores when it is set.
        locations =
        [
            .. Enum.GetNames<Uniform>().Select(u => gl.GetUniformLocation(handle, char.ToLower(u[0]) + u[1..])),
        ];
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value.X, value.Y);

    public void Set(Uniform uniform, Vector3 value) => gl.Uniform3(locations[(int)uniform], value.X, value.Y, value.Z);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Color value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    /// <summary>
    /// Rows go up untransposed and GLSL reads them as columns, so v * M here is M * v in the
    /// shader.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Color> values)
    {
        fixed (Color* first = values)
            gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
    }

    /// <summary>Four columns of three.</summary>
    public void SetColumns(Uniform uniform, ReadOnlySpan<Vector3> columns)
    {
        // The call below reads twelve floats whatever the span's length, so a shorter one would be
        // read past its end.
        if (columns.Length != 4)
            throw new ArgumentException("A 4 × 3 matrix has four columns.", nameof(columns));
        fixed (Vector3* first = columns)
            gl.UniformMatrix4x3(locations[(int)uniform], 1, false, (float*)first);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(locations[(int)uniform], (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The shader \"{file}\" does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
