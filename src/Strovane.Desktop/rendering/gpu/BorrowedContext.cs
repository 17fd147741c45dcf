using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>Takes the drawing state over from Raylib, at any point of a frame, and hands it back as it was.</summary>
internal readonly unsafe ref struct BorrowedContext
{
    private readonly uint _framebuffer;
    private readonly (int X, int Y, int Width, int Height) _viewport;
    private readonly (bool Scissor, bool Culling, bool DepthTest) _switches;
    private readonly (int, int, int, int) _blending;

    public BorrowedContext()
    {
        Rlgl.DrawRenderBatchActive();
        var viewport = stackalloc int[4];
        Gl.GetIntegerv(GlCode.CurrentViewport, viewport);
        _viewport = (viewport[0], viewport[1], viewport[2], viewport[3]);
        _framebuffer = (uint)Gl.Integer(GlCode.BoundFramebuffer);
        _switches = (Gl.IsEnabled(GlCode.Scissor) != 0, Gl.IsEnabled(GlCode.Culling) != 0, Gl.IsEnabled(GlCode.DepthTest) != 0);
        _blending = (Gl.Integer(GlCode.SourceColorFactor), Gl.Integer(GlCode.TargetColorFactor),
            Gl.Integer(GlCode.SourceAlphaFactor), Gl.Integer(GlCode.TargetAlphaFactor));

        Gl.Disable(GlCode.Scissor);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.BlendFuncSeparate(GlCode.One, GlCode.OneMinusSourceAlpha, GlCode.One, GlCode.OneMinusSourceAlpha);
    }

    /// <summary>Sets the switches for one kind of pass. In a left-handed world the front of a triangle runs clockwise.</summary>
    public static void BeginPass(bool testDepth, bool blend, uint cull = GlCode.Back)
    {
        Gl.Switch(GlCode.DepthTest, testDepth);
        Gl.Switch(GlCode.Blending, blend);
        Gl.DepthMask((byte)(blend ? 0 : 1));
        Gl.Switch(GlCode.Culling, cull != GlCode.None);
        Gl.CullFace(cull == GlCode.None ? GlCode.Back : cull);
        Gl.FrontFace(GlCode.Clockwise);
    }

    /// <summary>Draws into whatever Raylib was drawing into.</summary>
    public void BindOuterTarget()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, _framebuffer);
        Gl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
    }

    public void Dispose()
    {
        BindOuterTarget();
        BeginPass(_switches.DepthTest, blend: true, _switches.Culling ? GlCode.Back : GlCode.None);
        Gl.Switch(GlCode.Scissor, _switches.Scissor);
        Gl.FrontFace(GlCode.Anticlockwise);
        Gl.DepthMask(1);
        Gl.BlendFuncSeparate((uint)_blending.Item1, (uint)_blending.Item2, (uint)_blending.Item3, (uint)_blending.Item4);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
    }
}
