// Finishes the pixels that surface.glsl has KEPT, under this frame's shadows.
#ifdef VERTEX
void main()
{
    gl_Position = coveringCorner();
}
#else
uniform sampler2D inSun;
uniform sampler2D inShade;
uniform sampler2D places;  // xyz: in the shadow map, w: the depth, 0 where nothing is kept
uniform sampler2DShadow shadowMap;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 place = texelFetch(places, at, 0);
    if (place.w == 0.0)
        discard;
    pixel = mix(texelFetch(inShade, at, 0), texelFetch(inSun, at, 0), textureLod(shadowMap, place.xyz, 0.0));
    gl_FragDepth = place.w;
}
#endif
