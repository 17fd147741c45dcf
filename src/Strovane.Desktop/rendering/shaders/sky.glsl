// UNDER lays the sky under a multisampled picture of everything else, which was drawn over nothing, as it resolves it.
#ifdef VERTEX
#ifdef UNDER
out vec2 at;
#endif

void main()
{
    gl_Position = coveringCorner();
#ifdef UNDER
    at = gl_Position.xy * 0.5 + 0.5;
#endif
}
#else
uniform vec4 cloudBand;  // x: its lowest pixel row, y: 1 / the height of the picture, z: how far the view has turned
out vec4 pixel;
#ifdef UNDER
uniform sampler2DMS picture;
in vec2 at;
#endif

// A row of flat-bottomed clouds, one to a cell, each made of four discs.
vec3 withClouds(vec3 sky, vec2 at, float strength)
{
    vec3 dice = fract(sin(mod(floor(at.x / 7.0), 64.0) * vec3(12.99, 78.23, 37.71) + 1.0) * 437.585);
    vec2 local = (vec2(mod(at.x, 7.0) - 2.8 - 1.4 * dice.x, at.y - 1.3 * dice.y)) / (0.75 + 0.45 * dice.z);
    local.x *= dice.x > 0.5 ? 1.0 : -1.0;
    vec4 across = local.x - vec4(-1.25, -0.35, 0.65, 1.5);
    vec4 up = local.y - vec4(0.2, 0.55, 0.35, 0.12);
    vec4 inside = vec4(0.55, 0.85, 0.65, 0.42) - sqrt(across * across + up * up);
    float cover = smoothstep(0.0, 0.09, max(max(inside.x, inside.y), max(inside.z, inside.w))) * smoothstep(0.0, 0.45, local.y);
    return mix(sky, mix(hazeColor.rgb, vec3(1.0), 0.75), cover * strength * step(dice.z, skyColor.w * 1.3));
}

void main()
{
#ifdef UNDER
    // The pixel of the picture, at its middle, as the sky would have been drawn into it.
    vec2 spot = at * vec2(textureSize(picture));
    ivec2 texel = ivec2(spot);
    vec4 over = 0.25 * (texelFetch(picture, texel, 0) + texelFetch(picture, texel, 1) + texelFetch(picture, texel, 2)
        + texelFetch(picture, texel, 3));
#else
    vec2 spot = gl_FragCoord.xy;
#endif
    vec2 band = vec2(spot.x, spot.y - cloudBand.x) * cloudBand.y;
    band.x += cloudBand.z;
    vec3 sky = withClouds(skyAt(spot.y), (band + vec2(eye.w * 0.002, 0.0)) * 46.0, 0.55);
    sky = withClouds(sky, (band + vec2(3.1 + eye.w * 0.004, -0.06)) * 27.0, 0.85);
#ifdef UNDER
    // The picture's colours are already weighted by how much of the pixel they cover.
    pixel = vec4(over.rgb + sky * (1.0 - over.a), 1.0);
#else
    pixel = vec4(sky, 1.0);
#endif
}
#endif
