/*
 * Names the numeric constants that the wrappers pass to OpenGL, grouped by use: data types and
 * buffers, switches and blending, framebuffers, textures, and state that can be queried. The
 * values are fixed by OpenGL and go to the driver unchanged.
 */
namespace Strovane.Desktop;

/// <summary>The numbers by which OpenGL knows the things that <see cref="Gl"/> is asked for.</summary>
internal static class GlCode
{
    /// <summary>
    /// None also stands for no culling in BeginPass and for no colour buffer in
    /// RenderTarget.ShadowDepth.
    /// </summary>
    public const uint None = 0, Triangles = 4;
    public const uint SignedByte = 0x1400, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint VertexBuffer = 0x8892, IndexBuffer = 0x8893, WrittenOften = 0x88E0, WrittenOnce = 0x88E4;
    public const uint VertexStage = 0x8B31, FragmentStage = 0x8B30, Linked = 0x8B82;

    public const uint Blending = 0x0BE2, Culling = 0x0B44, DepthTest = 0x0B71, Scissor = 0x0C11, DepthOffset = 0x8037;
    public const uint Front = 0x0404, Back = 0x0405, Clockwise = 0x0900, Anticlockwise = 0x0901, LessOrEqual = 0x0203;
    public const uint One = 1, OneMinusSourceAlpha = 0x0303, Add = 0x8006, Greatest = 0x8008;

    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41, Complete = 0x8CD5;
    /// <summary>
    /// Colour attachments are numbered in sequence, so the third is ColorAttachment + 2. The two
    /// bits can be combined in one clear or copy.
    /// </summary>
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, ColorBit = 0x4000, DepthBit = 0x0100;

    /// <summary>
    /// Texture units too are numbered in sequence from the first.
    /// </summary>
    public const uint Texture = 0x0DE1, MultisampledTexture = 0x9100, FirstTextureUnit = 0x84C0;
    public const uint Shrinking = 0x2801, Magnifying = 0x2800, Nearest = 0x2600, Linear = 0x2601;
    public const uint WrapU = 0x2802, WrapV = 0x2803, Clamp = 0x812F, CompareMode = 0x884C, CompareToReference = 0x884E;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Rgba16 = 0x805B, RgbaFloat = 0x8814, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;

    public const uint BoundFramebuffer = 0x8CA6, CurrentViewport = 0x0BA2;
    public const uint SourceColorFactor = 0x80C9, TargetColorFactor = 0x80C8, SourceAlphaFactor = 0x80CB, TargetAlphaFactor = 0x80CA;
}
