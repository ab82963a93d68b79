/*
 * Compiles a vertex and a fragment shader, links them into one OpenGL program and sets its
 * uniforms by name. The constructor does all the building and throws a LaunchException carrying
 * the driver's log if a step fails, so a constructed instance is ready for use. Each Set acts on
 * whichever program is current, so Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>A linked pair of shaders. Values are set on the program in use; a name that it does not read is ignored.</summary>
public sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(gl.GetProgramInfoLog(program));
    }

    /// <summary>The text of a file in drawing/shaders.</summary>
    public static string Source(string fileName)
    {
        // The shader text is embedded in the assembly under a name such as "shaders/ui.vert"; a
        // name that is not there throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{fileName}")!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>The shader multiplies it from the left: matrix * point.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    int Locate(string name)
    {
        // A name the program lacks yields -1, which OpenGL ignores when a value is set. That
        // answer is cached too, so the driver is asked once per name.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Deletion only marks an attached shader; the driver keeps it for as long as the program
        // holds it.
        gl.DeleteShader(shader);
    }

    static LaunchException Refused(string log) => new($"the graphics driver refused a shader: {log.Trim().ReplaceLineEndings("; ")}");
}
