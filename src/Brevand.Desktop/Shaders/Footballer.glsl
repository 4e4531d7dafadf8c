// Skin, kit, gloves and boots in one draw. Everything is painted by a point's place on the unposed body, in metres,
// so hems and stripes stay crisp on the coarsest mesh. The heights match the steps modelled into the body.

#include "FootballerInputs.glsl"

varying vec4 place;  // w is metres down the arm
varying vec4 facing; // w is the body part
varying vec4 toEye;  // w is the haze
varying vec4 fill;   // w is how open to the sun the point is
varying vec3 inShadowMap;

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vertexNormal;
    toWorld(point, normal);
    project(point);
    place = vec4(vertexPosition, vertexExtra.y);
    facing = vec4(normal, vertexExtra.x);
    toEye = vec4(normalize(eye - point), hazeAt(point));
    fill = vec4(fillLight(point, normal, toEye.xyz), canopyLight(canopyPoint(point), 1.5));

    // A body is too slender for the shadow map to shade it cleanly, so only its broad shadows are taken.
    inShadowMap = shadowPoint(point + toSun * 0.12, normal);
}

#else

float pixelSize; // in metres on the body

float past(float edge, float value) { return clamp((value - edge) / pixelSize + 0.5, 0.0, 1.0); }

float between(float low, float high, float value) { return past(low, value) - past(high, value); }

float inside(vec2 fromMiddle) { return step(max(abs(fromMiddle.x), abs(fromMiddle.y)), 0.5); }

vec3 overlay(vec3 under, vec4 picture) { return under * (1.0 - picture.a) + picture.rgb; }

// The shade that an overhanging hem throws on what lies `depth` metres beyond it.
float underHem(float depth) { return 1.0 - 0.3 * clamp(1.0 - depth / 0.035, 0.0, 1.0); }

// Whether a pixel is small enough for fine work to show. From the stands none of it is worked out.
bool isNear() { return pixelSize < 0.012; }

// Soft creases that gather at the waist and the thighs, and ripple as he runs.
float creases()
{
    if (!isNear())
        return 1.0;

    float flutter = time * 5.0 * step(2.5, _FakeClothPower);
    float wave = sin(place.y * 58.0 + abs(place.x) * 34.0 + 2.0 * sin(place.x * 17.0 + place.z * 23.0 + flutter));
    float slack = max(1.0 - abs(place.y - 1.08) * 5.0, 0.0) + 0.8 * max(1.0 - abs(place.y - 0.8) * 8.0, 0.0);
    return 1.0 - (0.06 + 0.008 * _FakeClothPower) * slack * smoothstep(0.2, 1.0, wave);
}

// The name and the badge, and an edge of the opposite ink round the lettering so that it reads on any pattern.
vec3 fineLettering(vec3 color, vec2 numberAt, bool onBack)
{
    vec2 nameAt = vec2(place.x, 1.395 - place.y) / 0.27;
    float hasName = float(onBack) * inside(nameAt);
    vec4 halo = textureLod(_PlayerNumberRenderTexture, numberAt + 0.5, 3.6) * inside(numberAt)
        + textureLod(_PlayerNameRenderTexture, nameAt + 0.5, 2.8) * hasName;
    vec3 edging = vec3(halo.r > halo.a * 0.5 ? 0.08 : 0.95);
    color = mix(color, edging, smoothstep(0.04, 0.16, halo.a) * smoothstep(0.6, 1.1, distance(color, edging)));
    color = overlay(color, textureLod(_PlayerNameRenderTexture, nameAt + 0.5, log2(pixelSize * 750.0)) * hasName);

    vec2 badge = vec2(abs(place.x + 0.085), 1.378 - place.y);
    float shield = max(max(badge.x - 0.021, -0.022 - badge.y), badge.y + badge.x * 0.8 - 0.03) + float(onBack);
    vec3 field = mix(_FirstColor.rgb, _SecondColor.rgb, past(0.0, place.x + 0.085));
    return mix(mix(field, vec3(0.92, 0.74, 0.26), past(-0.005, shield)), color, past(0.0, shield));
}

vec3 shirt()
{
    float reach = place.y > 1.3 || place.w > 0.08 ? 0.4 : 0.29;
    vec2 laidFlat = vec2(0.5 - clamp(place.x * 1.7, -reach, reach), (1.53 - place.y) / 0.56);
    laidFlat.y = mix(laidFlat.y, min(0.05 + place.w * 1.9, 0.39), smoothstep(0.02, 0.09, place.w));
    float blur = log2(pixelSize * 380.0);
    vec3 color = mix(_FirstColor.rgb, _SecondColor.rgb, textureLod(_MaskTexture, laidFlat, blur).r);

    // The number is large on the back, and small on the chest opposite the badge.
    bool onBack = place.z < 0.0;
    vec2 numberAt = onBack ? vec2(place.x, 1.215 - place.y) / 0.3 : vec2(0.085 - place.x, 1.375 - place.y) / 0.075;
    if (isNear())
        color = fineLettering(color, numberAt, onBack);
    vec4 number = textureLod(_PlayerNumberRenderTexture, numberAt + 0.5, blur + (onBack ? 0.9 : 2.9));
    color = overlay(color, number * inside(numberAt));
    return mix(color, _SecondColor.rgb, between(Cuff - 0.026, Cuff + 0.004, place.w));
}

vec3 trunkAndArms()
{
    // Metres inside the neckline, which rings the neck and dips to a V in front.
    float ring = min(0.074 - length(vec2(place.x, place.z + 0.02)), place.y - 1.5 + 0.6 * place.z);
    float vee = min((place.y - 1.462 - abs(place.x) * 1.15) * 0.65, min(place.z, 0.06 - abs(place.x)));
    float neckline = max(max(ring, vee), place.y - 1.58);
    vec3 color = mix(shirt(), _SecondColor.rgb, past(-0.015, neckline) * past(1.43, place.y)) * creases();
    color = mix(color, _SkinColor.rgb * (0.96 - 2.0 * clamp(place.y - 1.53, 0.0, 0.07)), past(0.0, neckline));

    float fingers = step(0.655, place.w) * 0.16
        * smoothstep(0.2, 0.05, abs(fract(place.z * 47.0 + 0.06) - 0.5)) * float(isNear());
    vec3 arm = mix(_SkinColor.rgb * underHem(place.w - Cuff), _FirstColor.rgb, _GKGlovesColor.a);
    vec3 glove = mix(_BootColor.rgb, _GKGlovesColor.rgb, past(Wrist + 0.03, place.w));
    arm = mix(arm, glove, _GKGlovesColor.a * past(Wrist - 0.02, place.w));
    return mix(color, arm * (1.0 - fingers), past(Cuff, place.w));
}

// A hollow round the kneecap.
float knee()
{
    float fromCap = length(vec2(abs(place.x) - 0.092, (place.y - 0.52) * 0.8));
    return 1.0 - 0.07 * smoothstep(0.02, 0.0, abs(fromCap - 0.036)) * smoothstep(0.0, 0.03, place.z);
}

vec3 legs()
{
    float sideStripe = past(0.15, abs(place.x)) * between(-0.016, 0.008, place.z);
    vec3 shorts = mix(mix(_SecondColor.rgb, _ShortsColor.rgb, _ShortsColor.a), _FirstColor.rgb, sideStripe)
        * underHem(ShirtHem - place.y) * creases();
    vec3 sock = mix(_FirstColor.rgb, _SecondColor.rgb, between(SockTop - 0.052, SockTop - 0.022, place.y));
    sock = mix(sock, _SockAccessoriesColor.rgb, _SockAccessoriesColor.a * (1.0 - past(0.185, place.y)));
    vec3 leg = mix(sock, _SkinColor.rgb * underHem(ShortsHem - place.y) * knee(), past(SockTop, place.y));
    return mix(leg, shorts, past(ShortsHem, place.y));
}

vec3 boot()
{
    vec3 flash = dot(_BootColor.rgb, vec3(0.33)) > 0.7 ? vec3(0.1) : vec3(0.95);
    float across = abs(abs(place.x) - 0.092);
    vec3 color = mix(_BootColor.rgb, flash, between(0.056, 0.068, place.y + place.z * 0.3) * past(0.026, across));
    color *= 1.0 - 0.3 * between(0.04, 0.125, place.z) * (1.0 - past(0.013, across));
    return mix(vec3(0.1), color, past(0.012, place.y));
}

vec3 head()
{
    vec2 onFace = vec2(0.5 - place.x * 5.0, (1.758 - place.y) * 5.0);
    vec4 features = textureLod(_FaceTexture, onFace, log2(pixelSize * 1000.0));
    float fromEarhole = length(vec2(place.y - 1.675, (place.z + 0.002) * 1.7));
    float earHollow = step(0.074, abs(place.x)) * clamp(1.6 - fromEarhole * 85.0, 0.0, 1.0);
    return overlay(_SkinColor.rgb * (1.0 - 0.2 * earHollow), features * smoothstep(0.0, 0.04, place.z));
}

void main()
{
    pixelSize = max(length(dFdx(place.xyz)), length(dFdy(place.xyz))) * 0.8 + 0.0001;
    vec3 color;
    if (facing.w > 1.5)
        color = head();
    else if (facing.w > 0.5)
        color = boot();
    else if (place.y > ShirtHem || place.w > 0.1)
        color = trunkAndArms();
    else
        color = legs();

    vec3 albedo = toLinear(color * _BaseColor.rgb);
    vec3 normal = normalize(facing.xyz);

    // The key light wraps a little past the terminator, as it does on skin and cloth.
    float key = clamp((dot(normal, toSun) + 0.22) / 1.22, 0.0, 1.0);
    vec3 sun = sunColor * sunShare(unshadowed(inShadowMap) * fill.w) * key;
    float highlight = pow(max(dot(normal, normalize(toSun + toEye.xyz)), 0.0), 20.0);
    float rim = pow(1.0 - clamp(dot(normal, toEye.xyz), 0.0, 1.0), 3.0) * (0.6 + 0.4 * normal.y);
    vec3 light = albedo * (fill.rgb + sun) + 0.045 * sun * highlight + skyColor * rim * (0.16 + 0.5 * albedo);

    // A see-through figure keeps a firm outline.
    float cover = mix(_BaseColor.a, 1.0, clamp(1.5 - 1.6 * abs(dot(normal, toEye.xyz)), 0.0, 1.0));
    pixel = vec4(finish(light, toEye.w), 1.0) * cover;
}

#endif
