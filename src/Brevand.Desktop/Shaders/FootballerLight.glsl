// How a footballer is lit from near, shared by his body and his hair.

#include "FootballerInputs.glsl"

varying vec4 facing; // w is the body part
varying vec4 toEye;  // w is the haze
varying vec4 fill;   // w is how open to the sun the point is
varying vec3 inShadowMap;

#ifdef VERTEX

void placeAndLight()
{
    vec3 point = vertexPosition, normal = vertexNormal;
    toWorld(point, normal);
    project(point);
    facing = vec4(normal, vertexExtra.x);
    toEye = vec4(normalize(eye - point), hazeAt(point));
    fill = vec4(fillLight(point, normal, toEye.xyz), canopyLight(canopyPoint(point), 1.5));

    // A body is too slender for the shadow map to shade it cleanly, so only its broad shadows are taken.
    inShadowMap = shadowPoint(point + toSun * 0.3, normal);
}

#else

// `skin` is 1 where light sinks in and comes back red; `modelling` brightens or darkens the result for fine relief.
vec4 lit(vec3 color, float skin, float gloss, float modelling)
{
    vec3 albedo = toLinear(color * _BaseColor.rgb);
    vec3 normal = normalize(facing.xyz);
    float sunward = dot(normal, toSun), headOn = clamp(dot(normal, toEye.xyz), 0.0, 1.0);

    vec3 wrap = mix(vec3(0.1), vec3(0.42, 0.16, 0.1), skin);
    vec3 sun = sunColor * sunShare(unshadowed(inShadowMap) * fill.w);
    vec3 key = clamp((sunward + wrap) / (1.0 + wrap), 0.0, 1.0) * 0.92;
    vec3 soft = fill.rgb * mix(vec3(1.0), vec3(1.1, 0.94, 0.88), skin);

    float shine = max(dot(normal, normalize(toSun + toEye.xyz)), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    float edge = 1.0 - headOn;
    float rim = edge * edge * edge * clamp(0.55 + 0.45 * normal.y + 0.5 * sunward, 0.0, 1.2);

    // Forms darken as they turn away, and are then picked out again by a rim of sky.
    vec3 light = albedo * (soft + sun * key) * (0.66 + 0.34 * headOn) + gloss * shine * shine * (sun + 0.3 * soft)
        + (skyColor + 0.25 * sun) * rim * (0.07 + 0.75 * albedo);

    // Dark cloth shows its folds by its sheen, and so needs more of them.
    vec3 tone = 1.0 + (modelling - 1.0) * mix(vec3(2.2 - 1.2 * max(color.r, max(color.g, color.b))), vec3(0.8, 1.15, 1.25), skin);

    // A see-through figure keeps a firm outline.
    return vec4(finish(light, toEye.w) * tone, 1.0) * mix(_BaseColor.a, 1.0, clamp(1.5 - 1.6 * headOn, 0.0, 1.0));
}

#endif
