/*
 * Builds an OpenGL program from two shader files and sets its uniforms by name. The constructor
 * puts a version line and the defines before each source, compiles both through Attach, then
 * links; a failure at either step throws AssetException with the driver's log. The Set overloads
 * find their uniform through Locate, which remembers locations, and write to whichever program is
 * current, so Use must come first.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>
/// The pair assets/shaders/NAME.vert and NAME.frag. The files carry no version line, and may
/// <c>#include</c> others of their folder. Values are set on the program in use.
/// </summary>
public sealed partial class ShaderProgram : IDisposable
{
    readonly GL _gl;
    readonly uint _handle;
    readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line first. A single define FOG gives "#version 330 core" and
        // then "#define FOG", each on its own line.
        string header =
            $"#version 330 core\n{string.Concat(defines.Select(d => $"#define {d}\n"))}";
        Attach(ShaderType.VertexShader, $"shaders/{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"shaders/{name}.frag", header);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new AssetException($"shaders/{name}.frag", gl.GetProgramInfoLog(_handle).Trim());
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    /// <summary>The shader multiplies it from the left: <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) =>
        _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// Splices includes in recursively, each path taken from the shaders folder, so files must not
    /// include each other in a circle.
    /// </summary>
    static string Read(string path) =>
        Include().Replace(Assets.ReadText(path), match => Read($"shaders/{match.Groups[1].Value}"));

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    void Attach(ShaderType type, string path, string header)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(path));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new AssetException(path, _gl.GetShaderInfoLog(shader).Trim());
        _gl.AttachShader(_handle, shader);
        // The shader is only marked for deletion here; it lives until the program lets go of it.
        _gl.DeleteShader(shader);
    }

    int Locate(string name)
    {
        // An unknown name is stored as -1, which the uniform calls silently ignore.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }
}
