#ifdef VERTEX
void main()
{
    gl_Position = coveringCorner();
}
#else
uniform vec4 cloudBand;  // x: its lowest pixel row, y: 1 / the height of the picture, z: how far the view has turned
out vec4 pixel;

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
    vec2 at = vec2(gl_FragCoord.x, gl_FragCoord.y - cloudBand.x) * cloudBand.y;
    at.x += cloudBand.z;
    vec3 sky = withClouds(skyAt(gl_FragCoord.y), (at + vec2(eye.w * 0.002, 0.0)) * 46.0, 0.55);
    pixel = vec4(withClouds(sky, (at + vec2(3.1 + eye.w * 0.004, -0.06)) * 27.0, 0.85), 1.0);
}
#endif
