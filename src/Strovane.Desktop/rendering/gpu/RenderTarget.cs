/*
 * Wraps a framebuffer with the textures and renderbuffers attached to it, and frees them together.
 * The constructor binds the new framebuffer, the static methods attach storage to whatever is
 * bound, and Checked asks the driver whether the result can be drawn into. A new target is
 * therefore left bound, and nothing else may be bound between its creation and the check. Rows
 * count from the bottom, as OpenGL has them, except in what ReadPixels returns.
 */
namespace Strovane.Desktop;

/// <summary>Something to draw into other than the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>Of a multisampled target.</summary>
    public const int Samples = 4;

    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// Renderbuffers, which can be drawn into but not read by a shader; they are kept only to be
    /// freed.
    /// </summary>
    private readonly List<uint> _storage = [];

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        // The attach methods work on the bound framebuffer, so binding comes before any of them.
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What a shader reads it by; a multisampled target's colours are read sample by sample.</summary>
    public List<uint> Layers { get; } = [];

    public uint Texture => Layers[0];

    public static RenderTarget Picture(int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(width, height);
        target.AttachTexture(GlCode.ColorAttachment, GlCode.Rgba8, GlCode.Rgba, GlCode.UnsignedByte);
        if (withDepth)
            target.AttachStorage(GlCode.DepthAttachment, GlCode.Depth24, samples: 0);
        return target.Checked();
    }

    /// <summary>Several pictures with one depth, each taking one output of a shader.</summary>
    public static RenderTarget Layered(int width, int height, params ReadOnlySpan<uint> formats)
    {
        var target = new RenderTarget(width, height);
        var attachments = stackalloc uint[formats.Length];
        // Layer i takes shader output i. The format and type describe data to upload, of which
        // there is none, so one pair serves for all the stored formats.
        for (var i = 0; i < formats.Length; i++)
            target.AttachTexture(attachments[i] = GlCode.ColorAttachment + (uint)i, formats[i], GlCode.Rgba, GlCode.UnsignedByte);
        target.AttachStorage(GlCode.DepthAttachment, GlCode.Depth24, samples: 0);
        // A new framebuffer passes on only its first colour output until told otherwise.
        Gl.DrawBuffers(formats.Length, attachments);
        return target.Checked();
    }

    public static RenderTarget Multisampled(int width, int height)
    {
        var target = new RenderTarget(width, height);
        target.Layers.Add(Gl.Create(Gl.GenTextures));
        Gl.BindTexture(GlCode.MultisampledTexture, target.Layers[^1]);
        Gl.TexImage2DMultisample(GlCode.MultisampledTexture, Samples, GlCode.Rgba8, width, height, 1);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.MultisampledTexture, target.Layers[^1], 0);
        // Depth must have as many samples as colour, or the framebuffer is incomplete.
        target.AttachStorage(GlCode.DepthAttachment, GlCode.Depth24, samples: Samples);
        return target.Checked();
    }

    public static RenderTarget ShadowDepth(int size)
    {
        var target = new RenderTarget(size, size);
        target.AttachTexture(GlCode.DepthAttachment, GlCode.Depth16, GlCode.Depth, GlCode.UnsignedShort);
        // The texture is still bound from AttachTexture. With this mode a shader's lookup returns
        // the result of a depth comparison instead of the depth.
        Gl.TexParameteri(GlCode.Texture, GlCode.CompareMode, GlCode.CompareToReference);
        // There is no colour attachment, and OpenGL 3.3 calls such a framebuffer incomplete while
        // it still names one to draw to or read from.
        Gl.DrawBuffer(GlCode.None);
        Gl.ReadBuffer(GlCode.None);
        return target.Checked();
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void BindAndClear()
    {
        Bind();
        // A pass that blends turns depth writing off, and the clear would then skip the depths.
        Gl.DepthMask(1);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(GlCode.ColorBit | GlCode.DepthBit);
    }

    /// <summary>Copies colours or depths to a target as wide, from that row up, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other, uint what, int atRow = 0)
    {
        other.Bind();
        // Has to follow other.Bind(), which sets the reading side too. Afterwards drawing goes to
        // the other target while reading stays with this one.
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, _framebuffer);
        // Both rectangles have the same size, as copying from a multisampled target requires, and
        // depths can only be copied with Nearest. With a height of 300 and atRow 100, rows 100 to
        // 399 are written.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, atRow, Width, atRow + Height, what, GlCode.Nearest);
    }

    /// <summary>RGBA bytes, the top row first.</summary>
    public byte[] ReadPixels()
    {
        // Four bytes a pixel make each row a multiple of four, so OpenGL's default row alignment
        // adds no padding.
        var pixels = new byte[Width * Height * 4];
        Bind();
        fixed (byte* start = pixels)
            Gl.ReadPixels(0, 0, Width, Height, GlCode.Rgba, GlCode.UnsignedByte, start);

        // The rows are swapped in place: a second picture would be as much garbage again, of the largest kind.
        var stride = Width * 4;
        var spare = new byte[stride];
        // OpenGL delivers the bottom row first. Of five rows, 0 and 4 then 1 and 3 change places,
        // and row 2 stays.
        for (var (low, high) = (0, Height - 1); low < high; low++, high--)
        {
            var lower = pixels.AsSpan(low * stride, stride);
            var higher = pixels.AsSpan(high * stride, stride);
            lower.CopyTo(spare);
            higher.CopyTo(lower);
            spare.CopyTo(higher);
        }

        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        foreach (var id in Layers)
            Gl.Free(Gl.DeleteTextures, id);
        foreach (var id in _storage)
            Gl.Free(Gl.DeleteRenderbuffers, id);
    }

    private void AttachTexture(uint attachment, uint storedAs, uint format, uint type)
    {
        Layers.Add(Gl.Create(Gl.GenTextures));
        Gl.BindTexture(GlCode.Texture, Layers[^1]);
        Gl.TexImage2D(GlCode.Texture, 0, storedAs, Width, Height, 0, format, type, null);
        // The default filter for shrinking expects smaller copies of the picture, which are never
        // made here; without this the texture would be incomplete.
        Gl.TexParameteri(GlCode.Texture, GlCode.Shrinking, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture, GlCode.Magnifying, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture, GlCode.WrapU, GlCode.Clamp);
        Gl.TexParameteri(GlCode.Texture, GlCode.WrapV, GlCode.Clamp);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, attachment, GlCode.Texture, Layers[^1], 0);
    }

    private void AttachStorage(uint attachment, uint storedAs, int samples)
    {
        _storage.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(GlCode.Renderbuffer, _storage[^1]);
        // Zero samples means ordinary storage, so one call serves both kinds.
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, samples, storedAs, Width, Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, _storage[^1]);
    }

    private RenderTarget Checked() => Gl.CheckFramebufferStatus(GlCode.Framebuffer) == GlCode.Complete
        ? this
        : throw new NotSupportedException($"The graphics driver cannot draw into a picture of {Width}x{Height}.");
}
