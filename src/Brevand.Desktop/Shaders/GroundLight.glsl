// The light on level ground, shared by the grass and the lines on it. All but the shadows is worked out for each vertex.

varying vec4 fillAndHaze;
varying vec2 underCanopy;
#if SHADOW_MAP
varying vec3 inShadowMap;
#endif

#ifdef VERTEX

void lightGround(vec3 point)
{
    fillAndHaze = vec4(skyColor + lampLight(point, vec3(0.0, 1.0, 0.0)), hazeAt(point));
    underCanopy = canopyPoint(point);
#if SHADOW_MAP
    inShadowMap = (toShadowMap * vec4(point, 1.0)).xyz;
#endif
}

#else

vec3 litGround(vec3 screenColor)
{
    // The roof's shade is kept light, so that play in it is as easy to follow as play in the sun.
    float lit = 0.3 + 0.7 * canopyLight(underCanopy, 1.2);
#if SHADOW_MAP
    lit *= unshadowed(vec3(inShadowMap.xy, min(inShadowMap.z, 0.9999)));
#endif
    return finish(toLinear(screenColor) * (fillAndHaze.rgb + sunColor * toSun.y * sunShare(lit)), fillAndHaze.a);
}

#endif
