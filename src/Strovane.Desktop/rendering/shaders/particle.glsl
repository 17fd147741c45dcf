#ifdef VERTEX
layout(location = 0) in vec4 inPlace;  // w: size
layout(location = 1) in vec3 inLook;   // spin, shape, flat
layout(location = 2) in vec4 inColor;
uniform vec4 viewRight;
uniform vec4 viewUp;
out vec2 at;
flat out vec4 color;
flat out int shape;
#else
in vec2 at;
flat in vec4 color;
flat in int shape;
out vec4 pixel;
#endif

const int puff = 0, glow = 1, spark = 2, star = 3, confetti = 4, coin = 5, ring = 6, flame = 7;

#ifdef VERTEX
void main()
{
    int corner = (0xDA4 >> (gl_VertexID % 6 * 2)) & 3;
    at = vec2(corner & 1, corner >> 1) * 2.0 - 1.0;
    shape = int(inLook.y);
    color = inColor;
    color.a *= 1.0 - hazeAt(inPlace.xyz);

    float spin = inLook.x;
    vec2 offset = at * inPlace.w * 0.5;
    if (shape == confetti || shape == coin)
    {
        float turn = cos(spin * (shape == coin ? 1.0 : 2.3));
        offset.x *= 0.15 + 0.85 * abs(turn);
        color.rgb *= 0.82 + 0.18 * abs(turn);
    }
    if (shape == spark || shape == star || shape == confetti)
        offset = mat2(cos(spin), sin(spin), -sin(spin), cos(spin)) * offset;

    // Standing particles come forward by their radius, so the ground does not slice them.
    vec3 world = inLook.z > 0.5
        ? inPlace.xyz + vec3(offset.x, 0.03, offset.y)
        : inPlace.xyz + viewRight.xyz * offset.x + viewUp.xyz * offset.y + normalize(eye.xyz - inPlace.xyz) * inPlace.w * 0.5;
    gl_Position = viewProjection * vec4(world, 1.0);
}
#else
void main()
{
    float radius = length(at);
    float soft = fwidth(at.y) + fwidth(at.x) * 0.5;
    vec3 tone = color.rgb;
    float inside = 1.0 - radius;
    float hiding = 1.0;
    if (shape == puff)
    {
        tone *= 0.95 + 0.07 * at.y;
        soft = max(soft, 0.25);
    }
    else if (shape == glow)
    {
        inside = max(inside, 0.0) * inside;
        soft = 1.0;
        hiding = 0.3;
    }
    else if (shape == spark)
    {
        inside = 1.1 - pow(abs(at.x), 0.6) - pow(abs(at.y), 0.6);
        tone = mix(vec3(1.0), tone, saturate(radius * 2.5));
    }
    else if (shape == star)
    {
        float angle = abs(mod(atan(at.x, at.y) + 0.6283, 1.2566) - 0.6283);
        inside = 0.42 - radius * sin(angle + 0.43);
        tone = mix(tone, vec3(1.0), 0.35 * saturate(1.0 - radius * 2.0));
        soft *= 0.7;
    }
    else if (shape == confetti)
    {
        inside = min(1.0 - abs(at.x), 0.7 - abs(at.y));
    }
    else if (shape == coin)
    {
        float mark = 1.0 - smoothstep(0.1, 0.2, length(vec2(at.x, max(abs(at.y) - 0.28, 0.0))));
        tone = mix(tone + 0.1 * at.y + 0.05, tone * vec3(0.93, 0.74, 0.45), max(mark, smoothstep(0.66, 0.78, radius)));
    }
    else if (shape == ring)
    {
        inside = 0.1 + soft * 0.3 - abs(radius - 0.82);
    }
    else
    {
        inside = 1.0 - length(vec2(at.x * (1.35 + 1.6 * max(at.y + 0.3, 0.0) * max(at.y + 0.3, 0.0)), at.y));
        tone = mix(tone, vec3(1.0, 0.95, 0.6), smoothstep(0.3, 0.7, inside));
        hiding = 0.9;
    }

    float alpha = color.a * saturate(inside / soft);
    pixel = vec4(tone * alpha, alpha * hiding);
}
#endif
