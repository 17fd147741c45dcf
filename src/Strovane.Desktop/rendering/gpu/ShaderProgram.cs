/*
 * Builds an OpenGL program from embedded shader text and sets its inputs. The constructor puts the
 * switches and common.glsl before the file, compiles the text once for each stage and links the
 * two, throwing with the driver's logs if that fails. Set and SetTexture write to the program in
 * use, so Use has to come before them. Locations are looked up once per name and kept.
 */
using System.Text;

namespace Strovane.Desktop;

/// <summary>
/// One file of shaders/ compiled with some switches on. A file holds both stages, under <c>VERTEX</c> and <c>FRAGMENT</c>,
/// and common.glsl is put before it.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int LogSize = 4096;

    private readonly uint _id = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string file, params string[] switches)
    {
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        var log = Attach(GlCode.VertexStage, "VERTEX", source) + Attach(GlCode.FragmentStage, "FRAGMENT", source);
        Gl.LinkProgram(_id);
        int linked;
        Gl.GetProgramiv(_id, GlCode.Linked, &linked);
        // A stage that did not compile makes the linking fail, so this one check covers both
        // stages, whose logs are in the message.
        if (linked == 0)
            throw new NotSupportedException($"The graphics driver refused {file}.glsl: {log}{LogOf(_id, Gl.GetProgramInfoLog)}");
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(_id);
        return this;
    }

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix lies in memory row by row and is read untransposed as columns, so matrix * vector
    /// in the shader equals Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, (float*)&value);

    public void SetTexture(string name, int unit, uint texture, uint kind = GlCode.Texture)
    {
        Gl.ActiveTexture(GlCode.FirstTextureUnit + (uint)unit);
        Gl.BindTexture(kind, texture);
        // Going back to the first unit keeps later texture binds from replacing this one, unless
        // it is on that unit itself.
        Gl.ActiveTexture(GlCode.FirstTextureUnit);
        Gl.Uniform1i(Location(name), unit);
    }

    /// <summary>Runs the program once for every pixel of the target.</summary>
    public void FillTarget(VertexArray empty)
    {
        Use();
        empty.Bind();
        // A single triangle, drawn without any buffer.
        Gl.DrawArrays(GlCode.Triangles, 0, 3);
    }

    public void Dispose() => Gl.DeleteProgram(_id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private static string LogOf(uint id, delegate* unmanaged<uint, int, int*, byte*, void> read)
    {
        var text = stackalloc byte[LogSize];
        var length = 0;
        read(id, LogSize, &length, text);
        return Encoding.ASCII.GetString(text, length);
    }

    private string Attach(uint stage, string stageSwitch, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version has to be the first line of a shader, so the stage and the switches follow
        // it.
        fixed (byte* start = Encoding.ASCII.GetBytes($"#version 330 core\n#define {stageSwitch}\n{source}\0"))
        {
            var text = start;
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(_id, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        // Only marks the shader: it lives on while it is attached to the program.
        Gl.DeleteShader(shader);
        return log;
    }

    private int Location(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;
        // A name the program lacks gives -1, which is kept too and makes setting it do nothing.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return _locations[name] = Gl.GetUniformLocation(_id, text);
    }
}
