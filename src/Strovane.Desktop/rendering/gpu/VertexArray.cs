/*
 * Records in an OpenGL vertex array how buffers are laid out for a shader's inputs. Feed describes
 * one buffer and BindWith adds the indices.
 */
namespace Strovane.Desktop;

/// <summary>Says which buffers feed which inputs of a shader.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id = Gl.Create(Gl.GenVertexArrays);

    public void Bind() => Gl.BindVertexArray(_id);

    public void BindWith(GpuBuffer indices)
    {
        Bind();
        // The index binding is stored in the bound vertex array, so Bind comes first.
        Gl.BindBuffer(GlCode.IndexBuffer, indices.Id);
    }

    /// <summary>Feeds consecutive inputs from tightly packed records. Bytes are read as fractions.</summary>
    public void Feed(GpuBuffer buffer, uint firstInput, bool perInstance, params ReadOnlySpan<(int Count, uint Type)> fields)
    {
        // Three floats and four bytes give a stride of 16 and offsets 0 and 12.
        var stride = 0;
        foreach (var field in fields)
            stride += SizeOf(field);

        Bind();
        Gl.BindBuffer(GlCode.VertexBuffer, buffer.Id);
        var (input, offset) = (firstInput, 0);
        foreach (var field in fields)
        {
            Gl.EnableVertexAttribArray(input);
            Gl.VertexAttribPointer(input, field.Count, field.Type, (byte)(field.Type == GlCode.Float ? 0 : 1), stride, offset);
            // A divisor of 1 moves on per instance, 0 per vertex.
            Gl.VertexAttribDivisor(input++, perInstance ? 1u : 0u);
            offset += SizeOf(field);
        }
    }

    public void Dispose() => Gl.Free(Gl.DeleteVertexArrays, _id);

    /// <summary>
    /// Anything but Float counts as one byte.
    /// </summary>
    private static int SizeOf((int Count, uint Type) field) => field.Count * (field.Type == GlCode.Float ? sizeof(float) : 1);
}
