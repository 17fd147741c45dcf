uniform mat4 viewProjection;
uniform vec4 eye;        // w: seconds
uniform vec4 skyColor;   // w: clouds
uniform vec4 hazeColor;
uniform vec4 hazePlane;  // dot with a point: 0 where the haze begins, 1 where nothing is left
uniform vec4 skyRise;    // x, y: a pixel row to the height in the gradient

#define saturate(value) clamp(value, 0.0, 1.0)

float hazeAt(vec3 point)
{
    return smoothstep(0.0, 1.0, dot(hazePlane, vec4(point, 1.0)));
}

// The haze takes the colour of the sky at that pixel, so the ground ends nowhere.
vec3 skyAt(float row)
{
    float rise = saturate(row * skyRise.x + skyRise.y);
    return mix(hazeColor.rgb, skyColor.rgb, rise * (0.5 + 0.5 * rise));
}

#ifdef VERTEX
// One triangle that covers the target, at the far plane.
vec4 coveringCorner()
{
    return vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
}
#endif
