/*
 * Builds one shader program from embedded GLSL text and sets its uniforms by name. The constructor
 * puts the defines before the Common text and the named file, compiles the result once for each
 * stage and links the two, throwing a FatalException with the driver's log if a step fails.
 * Uniform calls act on the program in use, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>A linked vertex and fragment shader, both made from one embedded file of the Shaders folder.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    /// <param name="defines">The names that pick this variant of the file.</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("Common") + Read(name);
        // The same text serves both stages: VERTEX is defined only here, and VARYING makes one
        // declaration an output of the vertex shader and an input of the fragment shader.
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define VARYING in\n" + source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new FatalException($"The graphics driver cannot link the shader {name}: {gl.GetProgramInfoLog(_handle)}");
        }

        Use();
        // A program keeps its uniform values, so the texture units need setting just once.
        Set("uShadowMap", (int)TextureSlot.ShadowMap);
        Set("uBackdrop", (int)TextureSlot.Backdrop);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            // Nothing is transposed: the rows of a System.Numerics matrix, read by OpenGL as
            // columns, suit the column vectors of GLSL.
            _gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
        }
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    // Uniform names are literals, so they are looked up by reference, which spares hashing their letters.
    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A name that the linked program does not use gives -1, which is stored too; OpenGL
            // ignores values set there.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string name, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new FatalException($"The graphics driver cannot compile the shader {name}: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion; it lives on while it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }
}
