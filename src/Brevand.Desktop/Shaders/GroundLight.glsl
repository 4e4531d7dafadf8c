// The light on level ground, shared by the grass and the lines on it. The ground fills most of the picture, so all that
// a pixel does is to choose between the sunlit and the shaded light of its vertices.

varying vec4 sunlitAndSkyEdge; // w is how far inside the canopy's opening, in widths of its shadow's edge
varying vec3 shaded;
#if SHADOW_MAP
varying vec3 inShadowMap;
#endif

#ifdef VERTEX

void lightGround(vec3 point, vec3 usualColor)
{
    vec3 fill = skyColor + lampLight(point, vec3(0.0, 1.0, 0.0)), sun = sunColor * toSun.y;
    float haze = hazeAt(point);
    sunlitAndSkyEdge.rgb = finish(toLinear(usualColor) * (fill + sun), haze) / usualColor;
    sunlitAndSkyEdge.w = 1.0 - outsideCanopy(canopyPoint(point)) / 0.6;
    shaded = finish(toLinear(usualColor) * (fill + sun * sunShare(0.0)), haze) / usualColor;
#if SHADOW_MAP
    inShadowMap = (toShadowMap * vec4(point, 1.0)).xyz;
#endif
}

#else

// What to multiply a screen colour by.
vec3 groundLight()
{
    float lit = mix(canopyShade, 1.0, clamp(sunlitAndSkyEdge.w, 0.0, 1.0));
#if SHADOW_MAP
    lit *= unshadowed(vec3(inShadowMap.xy, min(inShadowMap.z, 0.9999)));
#endif
    return mix(shaded, sunlitAndSkyEdge.rgb, lit);
}

#endif
