// Meshes (instanced) and BRICKS (merged), lit; or as DEPTH or HEIGHT only, for the shadow and contact maps.
// KEPT leaves the shadow map for kept.glsl to read.

const float lowestContact = -1.0;
const float contactSpan = 3.5;

#ifdef VERTEX
#define passed out
#else
#define passed in
#endif

#ifndef DEPTH
passed vec3 point;
#endif
#if !defined(DEPTH) && !defined(HEIGHT)
#define LIT
passed vec3 normal;
passed vec4 albedo;
#ifdef FINISH
flat passed vec4 finish;  // gloss, metal, glow, unlit
#endif
#ifdef BRICKS
passed vec4 edges;        // distances to the face's top, bottom and two sides
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec4 inNormal;
layout(location = 2) in vec4 inColor;
#ifdef BRICKS
layout(location = 3) in vec4 inEdges;
layout(location = 4) in vec4 inFinish;
uniform mat4 placement;
#else
layout(location = 3) in vec4 inX;
layout(location = 4) in vec4 inY;
layout(location = 5) in vec4 inZ;
layout(location = 6) in vec4 inTint;
layout(location = 7) in vec4 inFinish;
#endif

void main()
{
    vec4 local = vec4(inPosition, 1.0);
#ifdef BRICKS
    vec3 world = (placement * local).xyz;
#else
    vec3 world = vec3(dot(inX, local), dot(inY, local), dot(inZ, local));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
#ifndef DEPTH
    point = world;
#endif
#ifdef LIT
#ifdef BRICKS
    normal = mat3(placement) * inNormal.xyz;
    albedo = inColor;
    edges = inEdges;
#else
    // Dividing by the squared scales keeps normals true under an uneven scale.
    vec3 upright = inNormal.xyz / (inX.xyz * inX.xyz + inY.xyz * inY.xyz + inZ.xyz * inZ.xyz + 1e-9);
    normal = vec3(dot(inX.xyz, upright), dot(inY.xyz, upright), dot(inZ.xyz, upright));
    albedo = inColor * inTint;
#endif
#ifdef FINISH
    finish = inFinish;
#endif
#endif
}
#endif

#ifdef FRAGMENT
layout(location = 0) out vec4 pixel;
#ifdef KEPT
layout(location = 1) out vec4 pixelInShade;
layout(location = 2) out vec4 place;
#endif

#ifdef DEPTH
void main()
{
}
#endif

#ifdef HEIGHT
void main()
{
    pixel = vec4((point.y - lowestContact) / contactSpan);
}
#endif

#ifdef LIT
uniform vec4 toSun;
uniform vec4 sunLight;     // the three lights are in linear units
uniform vec4 skyFill;
uniform vec4 groundFill;
uniform mat4 toShadowMap;
uniform vec4 shadowTexel;  // x: in the map, y: in the world
uniform vec4 contactArea;  // xy: its corner, z: 1 / its side, w: strength
uniform sampler2DShadow shadowMap;
uniform sampler2D contactMap;

float sunShare(vec3 at)
{
#if defined(SOFT_SHADOWS)
    vec3 a = vec3(1.1, 0.45, 0.0) * shadowTexel.x;
    vec3 b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (textureLod(shadowMap, at + a, 0.0) + textureLod(shadowMap, at - a, 0.0)
        + textureLod(shadowMap, at + b, 0.0) + textureLod(shadowMap, at - b, 0.0));
#elif defined(SHADOWS)
    return textureLod(shadowMap, at, 0.0);
#else
    return 1.0;
#endif
}

// x: how far the surroundings, on average, rise above this point; y: the far shadow on it; z: how much darker the ground is here.
vec3 surroundings()
{
#ifdef SHADOWS
    vec3 map = textureLod(contactMap, (point.xz - contactArea.xy) * contactArea.z, 0.0).rgb;
    vec2 above = map.rg * contactSpan + lowestContact - max(point.y, lowestContact);
    float onGround = saturate(1.5 - point.y);
    return vec3(max(0.0, above.x - 0.02), saturate(above.y * 0.6 - 0.1) * onGround, map.b * onGround) * contactArea.w;
#else
    return vec3(0.0);
#endif
}

#ifdef BRICKS
// Never thinner than a pixel, and gone before a course is too narrow to draw without moire.
vec3 withJoints(vec3 color)
{
    vec4 perPixel = 1.0 / (fwidth(edges) + 1e-6);
    vec4 pixels = edges * perPixel;
    vec4 width = max(vec4(0.9), 0.035 * perPixel);
    vec4 shown = saturate((pixels.xxzz + pixels.yyww) * 0.3 - 0.55);
    vec4 joint = saturate(1.0 - pixels / width) * shown;
    vec4 bevel = saturate(1.0 - abs(pixels / width - 1.3)) * shown;
    float dark = max(max(joint.x * 0.6, joint.y), max(joint.z, joint.w) * 0.85);
    color += (0.1 * color + 0.035) * max(bevel.x, bevel.z * 0.5);
    return color * (1.0 - dark * vec3(0.2, 0.24, 0.27));
}
#endif

#ifdef WATER
vec3 rippled(vec3 color, float shore, inout vec3 n)
{
    float time = eye.w;
    vec2 at = point.xz + vec2(1.3, 0.4) * sin(point.zx * vec2(0.83, 0.57) + time * vec2(0.5, 0.4));
    vec4 waves = sin(at.x * vec4(0.35, -0.7, 1.3, 0.11) + at.y * vec4(3.1, 2.3, 0.9, -0.16) + time * vec4(1.3, 0.9, -1.1, 0.3));
    n = normalize(n + vec3(waves.z - waves.y, 0.0, waves.x + waves.y) * 0.05);
    float swell = waves.x + waves.y * 0.8 + waves.z * 0.6 + waves.w * 0.15;
    color *= 1.0 + 0.018 * swell + 0.03 * waves.w;
    color = mix(color, vec3(0.62, 0.92, 0.93), saturate(shore * 4.0) * 0.45);
    return mix(color, vec3(1.0), 0.36 * smoothstep(1.8, 2.15, swell) + 0.4 * smoothstep(0.1, 0.14, shore + 0.012 * swell));
}
#endif

vec4 shaded(vec3 color, vec3 n, float crowd, float share)
{
    float alpha = albedo.a;

    // Light wraps a little round the form, and rises fast, so that a roof and a sunny wall are both bright but not alike.
    float facing = saturate(dot(n, toSun.xyz) * 1.05 + 0.03);
    float sun = share * facing * (1.35 - 0.3 * facing);
    float open = 1.0 - 0.5 * crowd / (crowd + 0.38);
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, n.y * 0.5 + 0.5) * (1.0 - 0.16 * n.x * n.x);
    vec3 lit = color * sqrt(fill * open + sunLight.rgb * sun * (0.45 + 0.55 * open));

    // Shade keeps its colour instead of going grey.
    lit = mix(lit, lit * (0.35 + color * 0.8), 0.3 * (1.0 - sun));

    // Bright faces roll off rather than clip, all channels alike, so white stone keeps its joints and cream stays cream.
    float peak = max(max(lit.r, lit.g), max(lit.b, 0.88));
    lit *= (0.88 + 0.14 * (peak - 0.88) / (peak - 0.76)) / peak;

#ifdef FINISH
    vec3 toEye = normalize(eye.xyz - point);
    vec3 mirrored = reflect(-toEye, n);
    float glance = 1.0 - saturate(dot(n, toEye));
    float glint = saturate(dot(mirrored, toSun.xyz));
    glint *= glint;
    glint *= glint;
    float sheen = smoothstep(-0.75, 0.5, mirrored.y + 0.45 * mirrored.x);
    lit = mix(lit, color * (color * 0.3 + 0.4 + 0.3 * sun + 0.2 * sheen) + 0.14 * sheen * sheen * sun, finish.y);
    vec3 reflected = mix(hazeColor.rgb, skyColor.rgb, saturate(mirrored.y));
    lit = mix(lit, reflected, finish.x * (1.0 - finish.y) * (0.08 + 0.4 * glance * glance * glance));
    float shine = finish.x * sun * glint * glint * (0.22 + 0.5 * glint * glint);
    lit += shine * vec3(1.0, 0.96, 0.85);
    alpha = mix(alpha, 1.0, alpha * shine);
    lit = mix(lit, color * (1.0 + 0.2 * finish.z) + 0.1 * finish.z, max(finish.z, finish.w));
#endif

    lit = mix(min(lit, 1.0), skyAt(gl_FragCoord.y), hazeAt(point));
#ifdef TRANSPARENT
    return vec4(lit * alpha, alpha);
#else
    return vec4(lit, 1.0);
#endif
}

void main()
{
    vec3 n = normalize(normal);
    vec3 around = surroundings();
    vec3 color = albedo.rgb * (1.0 - around.z * vec3(0.075, 0.05, 0.04) * (1.2 - albedo.b));
    float crowd = around.x;
#ifdef BRICKS
    color = withJoints(color);
#endif
#ifdef WATER
    color = rippled(color, crowd, n);
    crowd *= 0.3;
#endif

    // Toward the border of the shadow map the far shadow takes over.
    vec3 at = (toShadowMap * vec4(point + n * (shadowTexel.y * 1.7), 1.0)).xyz;
    vec3 off = abs(at - 0.5);
    float beyond = saturate(max(max(off.x, off.y), off.z) * 25.0 - 11.5);
#ifdef KEPT
    // The depth's 24 bits: the high 16 in the place, never 0, which is where nothing is kept, and the low 8 in the sunlit alpha.
    float depth = floor(gl_FragCoord.z * 16777215.0 + 0.5);
    float high = floor(depth / 256.0);
    pixel = vec4(shaded(color, n, crowd, 1.0 - around.y * beyond).rgb, (depth - high * 256.0) / 255.0);
    pixelInShade = shaded(color, n, crowd, (1.0 - around.y) * beyond);
    place = vec4(at, max(high, 1.0) / 65535.0);
#else
    pixel = shaded(color, n, crowd, mix(sunShare(at), 1.0 - around.y, beyond));
#endif
}
#endif
#endif
