// Finishes the pixels that surface.glsl has KEPT, under this frame's shadows.
#ifdef VERTEX
void main()
{
    gl_Position = coveringCorner();
}
#else
uniform sampler2D inSun;
uniform sampler2D inShade;
uniform sampler2D places;  // xyz: in the shadow map, w: the depth's high bits, 0 where nothing is kept
uniform sampler2DShadow shadowMap;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 place = texelFetch(places, at, 0);
    if (place.w == 0.0)
        discard;
    vec4 sunlit = texelFetch(inSun, at, 0);
    pixel = vec4(mix(texelFetch(inShade, at, 0).rgb, sunlit.rgb, textureLod(shadowMap, place.xyz, 0.0)), 1.0);
    gl_FragDepth = (floor(place.w * 65535.0 + 0.5) * 256.0 + floor(sunlit.a * 255.0 + 0.5)) / 16777215.0;
}
#endif
