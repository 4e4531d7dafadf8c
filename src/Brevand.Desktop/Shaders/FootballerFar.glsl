// The footballer when he is a few dozen pixels tall: the kit's colours, pattern and number, lit for each vertex.

#include "FootballerInputs.glsl"

varying vec4 place; // w is metres down the arm
varying vec4 light; // on the screen; w is the haze
flat varying vec4 bareColor; // of a head or a boot; w is 0 on the rest of the body

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vertexNormal;
    toWorld(point, normal);
    project(point);
    place = vec4(vertexPosition, vertexExtra.y);
    bareColor = vec4(vertexExtra.x > 1.5 ? _SkinColor.rgb : _BootColor.rgb, step(0.5, vertexExtra.x));

    float key = clamp((dot(normal, toSun) + 0.22) / 1.22, 0.0, 1.0) * sunShare(canopyLight(canopyPoint(point), 1.5));
    vec3 toViewer = normalize(eye - point);

    // A bright middle and dark flanks cut him out from the grass, even when he wears green.
    float headOn = clamp(dot(normal, toViewer), 0.0, 1.0);
    float outline = mix(0.6, 1.06, smoothstep(0.0, 0.6, headOn + 0.25 * max(normal.y, 0.0)));
    vec3 sum = fillLight(point, normal, toViewer) + sunColor * key;
    light = vec4(screenLight(sum, vec3(0.8)) * _BaseColor.rgb * outline, hazeAt(point) * 0.15);
}

#else

void main()
{
    bool onArm = place.w > 0.035;
    vec2 onBody = vec2(0.5 - clamp(place.x * 1.7, -0.29, 0.29), (1.53 - place.y) / 0.56);
    vec2 onShirt = onArm ? vec2(0.5 - sign(place.x) * 0.4, min(place.w * 2.0, 0.39)) : onBody;
    vec3 shirt = mix(_FirstColor.rgb, _SecondColor.rgb, texture(_MaskTexture, onShirt, -1.0).r);

    vec2 numberAt = vec2(place.x, 1.215 - place.y) / 0.3;
    bool onNumber = place.z < 0.0 && max(abs(numberAt.x), abs(numberAt.y)) < 0.5;
    vec4 number = texture(_PlayerNumberRenderTexture, numberAt + 0.5) * float(onNumber);
    shirt = shirt * (1.0 - number.a) + number.rgb;

    vec3 arm = mix(_SkinColor.rgb, place.w > Wrist ? _GKGlovesColor.rgb : _FirstColor.rgb, _GKGlovesColor.a);
    vec3 shorts = mix(_SecondColor.rgb, _ShortsColor.rgb, _ShortsColor.a);
    vec3 leg = place.y > ShortsHem ? shorts : place.y > SockTop ? _SkinColor.rgb : _FirstColor.rgb;
    vec3 color = place.w > Cuff ? arm : place.y > 1.53 ? _SkinColor.rgb : place.y > ShirtHem || onArm ? shirt : leg;
    pixel = vec4(mix(color, bareColor.rgb, bareColor.w) * light.rgb + light.w, 1.0) * _BaseColor.a;
}

#endif
