using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>Gathers the meshes of one pass, so that all copies of a mesh go out in one call.</summary>
internal sealed unsafe class MeshQueue
{
    private readonly Dictionary<Kind, List<MeshInstance>> _copies = [];
    private readonly List<Kind> _order = [];
    private bool _isSorted;

    public bool IsEmpty { get; private set; } = true;

    public void Add(GpuMesh mesh, Range indices, Look look, bool isMirrored, in MeshInstance instance)
    {
        if (indices.Start.Value == indices.End.Value)
            return;
        var kind = new Kind(mesh, indices, look, isMirrored);
        if (!_copies.TryGetValue(kind, out var copies))
        {
            _copies[kind] = copies = [];
            _order.Add(kind);
            _isSorted = false;
        }

        copies.Add(instance);
        IsEmpty = false;
    }

    /// <summary>
    /// Small things go first when they are solid, as they hide part of the large; last when they blend, as they lie on it.
    /// </summary>
    public void Draw(SurfacePass pass, bool largeFirst = false)
    {
        if (!_isSorted)
            _order.Sort(static (a, b) => a.Mesh.Radius.CompareTo(b.Mesh.Radius));
        _isSorted = true;
        for (var i = 0; i < _order.Count; i++)
        {
            var kind = _order[largeFirst ? _order.Count - 1 - i : i];
            var copies = _copies[kind];
            if (copies.Count == 0)
                continue;
            pass.Use(kind.Look);
            Gl.FrontFace(kind.IsMirrored ? GlCode.Anticlockwise : GlCode.Clockwise);
            kind.Mesh.Draw(kind.Indices, CollectionsMarshal.AsSpan(copies));
        }

        Gl.FrontFace(GlCode.Clockwise);
    }

    public void Clear()
    {
        foreach (var copies in _copies.Values)
            copies.Clear();
        IsEmpty = true;
    }

    /// <summary>Lets go of the meshes too.</summary>
    public void Forget()
    {
        _copies.Clear();
        _order.Clear();
    }

    private readonly record struct Kind(GpuMesh Mesh, Range Indices, Look Look, bool IsMirrored);
}
