/*
 * Cuts rectangles to shape on the processor and passes the remaining polygons to rlgl, with a
 * shader that tints, greys and lightens. Calls to Draw belong between Begin, which sets the
 * graphics state and window size, and End, which restores blending, shader and culling. Draw cuts
 * in the brush's space, moves the corners to window pixels, cuts again to the clip, and lets Send
 * emit quads. Colours are premultiplied by alpha from the vertex shader onwards.
 */
using Raylib_cs;
using Color = Strovane.Engine.Color;

namespace Strovane.Desktop;

/// <summary>Sends textured rectangles to the graphics card. Fills and masks are cut here, so they never end a draw call.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Pixels become -1 to 1 across the window: x = 400 of 1600 gives -0.5. The wash travels in z
    /// because the batch's vertices have no field for it; depth itself is set to 0.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition; // z carries the brush's wash
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform vec2 windowSize;
        out vec2 uv;
        flat out vec4 tint;
        flat out vec2 greyAndLight;
        void main()
        {
            uv = vertexTexCoord;
            tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
            greyAndLight = max(vec2(vertexPosition.z, -vertexPosition.z), 0.0);
            gl_Position = vec4(vertexPosition.xy / windowSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Grey is capped at alpha and white is alpha itself, which keeps the result validly
    /// premultiplied. A light of 0.2 on a peak of 0.5 is halved to 0.1, and below 0.3 it does
    /// nothing; a light of 1 turns the whole shape white.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in vec2 greyAndLight;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec4 color = texture(texture0, uv) * tint;
            vec3 grey = (dot(color.rgb, vec3(0.3, 0.55, 0.15)) * 1.04 + 0.08 * color.a) * vec3(0.96, 1.0, 1.08);
            // Short of pure white, light spares dark colours: a button that lost its outline would look faded, not lit.
            float peak = max(color.r, max(color.g, color.b));
            float light = greyAndLight.y < 1.0 ? greyAndLight.y * smoothstep(0.3, 0.7, peak) : 1.0;
            result = vec4(mix(mix(color.rgb, min(grey, color.a), greyAndLight.x), vec3(color.a), light), color.a);
        }
        """;

    /// <summary>
    /// Loaded as the object is made, so the window and its graphics context must exist by then.
    /// </summary>
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly int _windowSize;

    public QuadBatch() => _windowSize = Raylib.GetShaderLocation(_shader, "windowSize");

    public void Begin(Vector2 windowSize)
    {
        // Sends off what is already queued, which would otherwise be drawn with the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, (int)windowSize.X, (int)windowSize.Y);
        Rlgl.DisableDepthTest();
        // A mirrored transform reverses the order of the corners, and culling would then drop the
        // quad.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Raylib.SetShaderValue(_shader, _windowSize, windowSize, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(_shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        // Leaving the blend and shader modes draws what is queued while they still apply, so
        // culling comes back only afterwards.
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws the part of a rectangle that lies in all the half-planes; both are in the brush's space.</summary>
    public void Draw(in Brush brush, Rect area, in AtlasRegion region, Color color, params ReadOnlySpan<HalfPlane> cuts)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // Each cut adds at most one corner to a convex polygon. Four corners and four clip sides
        // make 8, which leaves room for four cuts from the caller; more could overrun this.
        Span<Vector4> polygon = stackalloc Vector4[12];
        polygon[0] = new Vector4(area.Min, region.Low.X, region.Low.Y);
        polygon[1] = new Vector4(area.Max.X, area.Y, region.High.X, region.Low.Y);
        polygon[2] = new Vector4(area.Max, region.High.X, region.High.Y);
        polygon[3] = new Vector4(area.X, area.Max.Y, region.Low.X, region.High.Y);
        var count = 4;
        foreach (var cut in cuts)
            count = cut.Cut(polygon, count);

        // The clip is a rectangle, so if all corners are inside, everything between them is too,
        // and the four cuts can be skipped.
        var isInside = true;
        foreach (ref var corner in polygon[..count])
        {
            corner = new Vector4(Vector2.Transform(corner.AsVector2(), brush.ToWindow), corner.Z, corner.W);
            isInside &= brush.Clip.Contains(corner.AsVector2());
        }

        if (!isInside)
        {
            // Cutting interpolates texture coordinates with positions, so a clipped picture is
            // cropped and not squeezed.
            count = new HalfPlane(brush.Clip.Min, Vector2.UnitX).Cut(polygon, count);
            count = new HalfPlane(brush.Clip.Min, Vector2.UnitY).Cut(polygon, count);
            count = new HalfPlane(brush.Clip.Max, -Vector2.UnitX).Cut(polygon, count);
            count = new HalfPlane(brush.Clip.Max, -Vector2.UnitY).Cut(polygon, count);
        }

        // Fewer than three corners means that nothing was left to draw.
        if (count >= 3)
            Send(polygon[..count], region.Texture, color.WithAlpha(color.A * brush.Opacity), brush.Wash);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static void Send(ReadOnlySpan<Vector4> polygon, uint texture, Color color, float wash)
    {
        var tint = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);

        // A fan of quads; the last one repeats a corner when the count is odd.
        for (var first = 1; first + 1 < polygon.Length; first += 2)
        {
            for (var i = 0; i < 4; i++)
            {
                var corner = polygon[i == 0 ? 0 : Math.Min(first + i - 1, polygon.Length - 1)];
                Rlgl.TexCoord2f(corner.Z, corner.W);
                Rlgl.Vertex3f(corner.X, corner.Y, wash);
            }
        }

        Rlgl.End();
    }
}
