// Passes from one picture to another: SMOOTH_EDGES, BLUR and OUTLINE.
#ifdef VERTEX
out vec2 at;

void main()
{
    gl_Position = coveringCorner();
    at = gl_Position.xy * 0.5 + 0.5;
}
#else
uniform sampler2D source;
uniform vec4 reach;  // xy: one step of the filter, in the source's coordinates
uniform vec4 ink;
in vec2 at;
out vec4 pixel;

vec4 beside(vec2 steps)
{
    return textureLod(source, at + steps * reach.xy, 0.0);
}

void main()
{
#if defined(SMOOTH_EDGES)
    // Finds the direction in which brightness changes least and averages along it, which melts the stairs of an edge.
    const vec3 brightness = vec3(0.3, 0.55, 0.15);
    vec4 a = beside(vec2(-0.5, -0.5)), b = beside(vec2(0.5, -0.5)), c = beside(vec2(-0.5, 0.5));
    vec3 light = brightness * mat3(a.rgb, b.rgb, c.rgb);
    vec2 along = vec2(light.x - light.z, light.y - light.x);
    along *= 0.6 / (length(along) + 0.03);
    pixel = vec4(0.5 * (beside(along) + beside(-along)).rgb, 1.0);
#elif defined(BLUR)
    // Of the ground map: heights (r) widely, far shadows (g) barely. Blue becomes a gentle unevenness of tone.
    vec2 sum = vec2(0.0);
    for (int i = -3; i <= 3; i++)
        sum += beside(vec2(i)).rg * vec2(float(4 - abs(i)) / 16.0, max(0.0, 0.6 - 0.4 * float(abs(i))));
    vec2 drift = at * 61.0 + 1.7 * sin(at.yx * vec2(37.0, 43.0));

    // It fades out at the border, for everything beyond repeats the border.
    vec2 off = abs(at - 0.5);
    pixel = vec4(sum, 0.5 + 0.5 * sin(drift.x) * sin(drift.y), 1.0) * saturate((0.495 - max(off.x, off.y)) * 20.0);
#elif defined(OUTLINE)
    float near = 0.0;
    for (int i = 0; i < 24; i++)
        near = max(near, beside(vec2(cos(float(i) * 0.2618), sin(float(i) * 0.2618)) * (i % 3 == 2 ? 0.5 : 1.0)).a);
    vec4 model = beside(vec2(0.0));
    pixel = model + vec4(ink.rgb, 1.0) * near * (1.0 - model.a);
#endif
}
#endif
