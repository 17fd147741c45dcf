using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>Draws every particle of the scene in one call; particle.glsl works their shapes out, so there are no textures.</summary>
internal sealed unsafe class ParticleRenderer : IDisposable
{
    private readonly ShaderProgram _program = new("particle");
    private readonly GpuBuffer _buffer = new();
    private readonly VertexArray _array = new();
    private readonly List<Particle> _particles = [];
    private readonly List<Corner> _corners = [];

    public ParticleRenderer() =>
        _array.Feed(_buffer, 0, perInstance: false, (4, GlCode.Float), (3, GlCode.Float), (4, GlCode.UnsignedByte));

    public void Draw(View view)
    {
        _particles.Clear();
        var emitters = Enabled<ParticleEmitter>.All;
        for (var i = 0; i < emitters.Count; i++)
            emitters[i].Collect(_particles);
        if (_particles.Count == 0)
            return;

        // Six copies cost less than an instance each, which a software renderer treats as a call of its own.
        CollectionsMarshal.SetCount(_corners, _particles.Count * 6);
        var corners = CollectionsMarshal.AsSpan(_corners);
        for (var i = 0; i < _particles.Count; i++)
        {
            var (position, size, spin, color, shape, flat) = _particles[i];
            corners.Slice(i * 6, 6).Fill(new(new(position, size), new(spin, (int)shape, flat ? 1 : 0), Packed.Color(color)));
        }

        BorrowedContext.BeginPass(testDepth: true, blend: true, GlCode.None);
        view.Apply(_program.Use());
        _program.Set("viewRight", Vector4.Transform(Vector3.UnitX, view.Rotation));
        _program.Set("viewUp", Vector4.Transform(Vector3.UnitY, view.Rotation));
        _buffer.Write<Corner>(corners, GlCode.WrittenOften);
        _array.Bind();
        Gl.DrawArrays(GlCode.Triangles, 0, corners.Length);
    }

    public void Dispose()
    {
        _program.Dispose();
        _buffer.Dispose();
        _array.Dispose();
    }

    private readonly record struct Corner(Vector4 Place, Vector3 Look, uint Color);
}
