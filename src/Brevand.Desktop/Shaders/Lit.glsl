// For things seen close: lit for each pixel, with a highlight and a rim of sky light.

uniform vec4 _BaseColor = vec4(1.0);
uniform float _Gloss = 0.3;
uniform float _Glow = 0.0; // light of the surface's own
uniform sampler2D _BaseMap;

varying vec2 uv;
varying vec4 tint;
varying vec3 facing;
varying vec3 toEye;
varying vec3 fill;
varying vec3 inShadowMap;
varying vec2 openSkyAndHaze;

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vertexNormal;
    toWorld(point, normal);
    project(point);
    uv = vertexUv;
    tint = vertexColor * _BaseColor;
    facing = normal;
    toEye = normalize(eye - point);
    fill = ambientLight(normal) + lampLight(point, normal) + _Glow;
    inShadowMap = shadowPoint(point, normal);
    openSkyAndHaze = vec2(canopyLight(canopyPoint(point), 1.5), hazeAt(point));
}

#else

void main()
{
    vec4 picture = texture(_BaseMap, uv);
    vec3 albedo = toLinear(picture.rgb / max(picture.a, 0.004) * tint.rgb);
    vec3 normal = normalize(facing);

    vec3 sun = sunColor * sunShare(unshadowed(inShadowMap) * openSkyAndHaze.x) * max(dot(normal, toSun), 0.0);
    float highlight = pow(max(dot(normal, normalize(toSun + toEye)), 0.0), 32.0);
    float rim = pow(1.0 - min(abs(dot(normal, toEye)), 1.0), 3.0);
    vec3 light = albedo * (fill + sun) + _Gloss * (sun * highlight + skyColor * rim);

    pixel = vec4(finish(light, openSkyAndHaze.y), 1.0) * picture.a * tint.a;
}

#endif
