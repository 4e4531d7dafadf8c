// Skin, kit, gloves and boots in one draw. Everything is painted by a point's place on the unposed body, in metres,
// so hems and stripes stay crisp on the coarsest mesh. The heights match the steps modelled into the body.

#include "FootballerLight.glsl"

uniform sampler2D _Relief;
uniform float _Expression = 0.0; // which cell of the face's picture is shown

const float FaceCells = 5.0, ReliefMetres = 1.6;

varying vec4 place;  // w is metres down the arm
varying vec3 raking; // the light along the unposed body's x and y; z is which way the surface faced, 1 being forward

#ifdef VERTEX

void main()
{
    placeAndLight();
    place = vec4(vertexPosition, vertexExtra.y);

    vec3 unused = vec3(0.0), across = vec3(1.0, 0.0, 0.0), up = vec3(0.0, 1.0, 0.0);
    toWorld(unused, across);
    toWorld(unused, up);
    vec3 toLight = toSun * fill.w * smoothstep(-0.3, 0.3, dot(facing.xyz, toSun)) + vec3(0.0, 0.5, 0.0);
    raking = vec3(dot(toLight, across), dot(toLight, up), vertexNormal.z);
}

#else

float pixelSize; // in metres on the body
float bare = 0.0; // 1 on skin

float past(float edge, float value) { return clamp((value - edge) / pixelSize + 0.5, 0.0, 1.0); }

float between(float low, float high, float value) { return past(low, value) - past(high, value); }

float inside(vec2 fromMiddle) { return step(max(abs(fromMiddle.x), abs(fromMiddle.y)), 0.5); }

vec3 overlay(vec3 under, vec4 picture) { return under * (1.0 - picture.a) + picture.rgb; }

// The shade that an overhanging hem throws on what lies `depth` metres beyond it.
float underHem(float depth) { return 1.0 - 0.3 * clamp(1.0 - depth / 0.035, 0.0, 1.0); }

// Whether a pixel is small enough for fine work to show. From the stands none of it is worked out.
bool isNear() { return pixelSize < 0.012; }

// Folds and muscles catch the light on one flank, and hold shade in their hollows. The shirt ripples as he runs.
float relief()
{
    float flutter = min(_FakeClothPower - 1.5, 4.0) * 0.003 * max(1.0 - abs(place.y - 1.12) * 6.0, 0.0);
    float ripple = abs(fract(time * 1.7 + place.x * 3.0) - 0.5) * 4.0 - 1.0;
    vec2 at = vec2(place.x, -place.y - flutter * ripple) / ReliefMetres + vec2(raking.z > 0.0 ? 0.5 : 1.5, 1.0);
    vec3 shape = textureLod(_Relief, at * vec2(0.5, 1.0), log2(pixelSize * 240.0)).rgb * 2.0 - 1.0;
    return 1.0 + (0.2 * min(shape.z, 0.15) - 0.3 * dot(shape.xy, raking.xy)) * min(abs(raking.z) * 2.5, 1.0);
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
    float ring = place.y - 1.532 + 0.3 * place.z - 5.5 * place.x * place.x;
    float vee = min((place.y - 1.462 - abs(place.x) * 1.15) * 0.65, min(place.z, 0.06 - abs(place.x)));
    float neckline = max(max(ring, vee), place.y - 1.59);
    vec3 color = mix(shirt(), _SecondColor.rgb, past(-0.015, neckline) * past(1.43, place.y));
    float underChin = smoothstep(1.52, 1.6, place.y + 0.3 * min(place.z, 0.0)) * smoothstep(-0.06, 0.01, place.z);
    vec3 neck = _SkinColor.rgb * (1.0 - vec3(0.22, 0.28, 0.3) * underChin) * underHem(neckline * 3.0);
    color = mix(color, neck, past(0.0, neckline));
    bare = max(past(0.0, neckline), past(Cuff, place.w) * (1.0 - _GKGlovesColor.a));

    float fingers = step(0.655, place.w) * 0.16
        * smoothstep(0.2, 0.05, abs(fract(place.z * 47.0 + 0.06) - 0.5)) * float(isNear());
    vec3 arm = mix(_SkinColor.rgb * underHem(place.w - Cuff), _FirstColor.rgb, _GKGlovesColor.a);
    vec3 glove = mix(_BootColor.rgb, _GKGlovesColor.rgb, past(Wrist + 0.03, place.w));
    arm = mix(arm, glove, _GKGlovesColor.a * past(Wrist - 0.02, place.w));
    return mix(color, arm * (1.0 - fingers), past(Cuff, place.w));
}

vec3 legs()
{
    float sideStripe = past(0.15, abs(place.x)) * between(-0.016, 0.008, place.z);
    vec3 shorts = mix(mix(_SecondColor.rgb, _ShortsColor.rgb, _ShortsColor.a), _FirstColor.rgb, sideStripe)
        * underHem(ShirtHem - place.y);
    vec3 sock = mix(_FirstColor.rgb, _SecondColor.rgb, between(SockTop - 0.052, SockTop - 0.022, place.y));
    sock = mix(sock, _SockAccessoriesColor.rgb, _SockAccessoriesColor.a * (1.0 - past(0.185, place.y)));
    vec3 leg = mix(sock, _SkinColor.rgb * underHem(ShortsHem - place.y), past(SockTop, place.y));
    bare = between(SockTop, ShortsHem, place.y);
    return mix(leg, shorts, past(ShortsHem, place.y));
}

vec3 boot()
{
    vec3 flash = dot(_BootColor.rgb, vec3(0.33)) > 0.7 ? vec3(0.1) : vec3(0.95);
    float across = abs(abs(place.x) - 0.092);
    vec3 color = mix(_BootColor.rgb, flash, between(0.056, 0.068, place.y + place.z * 0.3) * past(0.026, across));
    float laced = between(0.035, 0.12, place.z) * (1.0 - past(0.014, across));
    color = mix(color, mix(color * 0.55, flash, 0.7 * step(0.6, fract(place.z * 62.0)) * float(pixelSize < 0.005)), laced);
    color = mix(color, color * 0.35, past(0.083, place.y) * past(place.z, 0.03));
    return mix(vec3(0.1), color, past(0.013, place.y));
}

vec3 head()
{
    bare = 1.0;
    vec2 onFace = vec2((_Expression + 0.5 - place.x * 5.0) / FaceCells, (1.758 - place.y) * 5.0);
    vec4 features = textureLod(_FaceTexture, onFace, log2(pixelSize * 650.0));
    float fromEarhole = length(vec2(place.y - 1.675, (place.z + 0.002) * 1.7));
    float earHollow = step(0.074, abs(place.x)) * clamp(1.6 - fromEarhole * 85.0, 0.0, 1.0);
    return overlay(_SkinColor.rgb * (1.0 - 0.2 * earHollow), features * smoothstep(-0.005, 0.025, place.z));
}

void main()
{
    pixelSize = max(length(dFdx(place.xyz)), length(dFdy(place.xyz))) * 0.8 + 0.0001;
    vec3 color;
    float modelling = 1.0, gloss = 0.018;
    if (facing.w > 1.5)
        color = head();
    else if (facing.w > 0.5)
    {
        color = boot();
        gloss = 0.16;
    }
    else
    {
        color = place.y > ShirtHem || place.w > 0.1 ? trunkAndArms() : legs();
        modelling = relief();
    }
    pixel = lit(color, bare, mix(gloss, 0.07, bare), modelling);
}

#endif
