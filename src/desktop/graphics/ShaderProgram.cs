/*
 * Compiles and links two shaders from the text assets, and throws with the driver's log if either
 * step fails. Callers must call Use before Set, since OpenGL writes uniforms to the program in
 * use. Values stay with the program, so they survive a switch to another one and back.
 */
using Silk.NET.OpenGL;

namespace TorvanX.Desktop;

/// <summary>A pair of shaders from the assets, whose uniforms are set by name.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Remembers locations to ask the driver once for each name. A name that the program lacks is
    /// kept as -1, which OpenGL ignores when setting.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexShader, string fragmentShader)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexShader);
        Attach(ShaderType.FragmentShader, fragmentShader);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexShader} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 is stored by rows for row vectors, and OpenGL reads columns. Untransposed, it
    /// therefore arrives as the matrix that multiplies column vectors in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string name)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Resources.Require<TextResource>($"shaders/{name}").Text);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader; it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
