namespace Strovane.Desktop;

internal sealed unsafe class GpuBuffer : IDisposable
{
    public uint Id { get; } = Gl.Create(Gl.GenBuffers);

    // Indices too go through the vertex binding, which unlike the index binding belongs to no vertex array.
    public void Write<T>(ReadOnlySpan<T> items, uint usage = GlCode.WrittenOnce)
        where T : unmanaged
    {
        Gl.BindBuffer(GlCode.VertexBuffer, Id);
        fixed (T* start = items)
            Gl.BufferData(GlCode.VertexBuffer, items.Length * sizeof(T), start, usage);
    }

    public void Dispose() => Gl.Free(Gl.DeleteBuffers, Id);
}
