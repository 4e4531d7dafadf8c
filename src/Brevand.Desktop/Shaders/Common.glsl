// Comes before every shader. A shader file holds both stages, under #ifdef VERTEX and #else.
// A uniform named _LikeThis is filled from the material's value of that name, or else the global one, or else its
// initialiser. An unset texture is white, unless its line ends in the comment "clear when unset".
// Light is added up in linear colour; finish() takes it to the screen. Alpha is premultiplied throughout.

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toShadowMap;
    mat4 toCanopy;      // takes a point along the sun's ray to the canopy's level, in the canopy's own x and z
    vec3 eye;
    float time;         // seconds of game time
    vec3 toSun;
    float shadowStrength;
    vec3 sunColor;
    float shadowTexel;  // metres
    vec3 skyColor;
    float fogStart;
    vec3 groundColor;   // the share of light that the ground throws back
    float fogRate;
    vec3 fogColor;      // a screen colour
    float pixelAngle;   // the size of a pixel one metre from the eye
    vec4 canopyShape;   // half the opening's straight sides, and the radius of its corners
    vec4 lampPlaces[4]; // w is one over the range squared
    vec4 lampColors[4];
};

vec3 toLinear(vec3 screenColor) { return screenColor * screenColor; }

// Light from the sky above and thrown back by the ground below.
vec3 ambientLight(vec3 normal)
{
    vec3 bounce = groundColor * (skyColor + sunColor * toSun.y * 0.6);
    return mix(bounce, skyColor, normal.y * 0.5 + 0.5);
}

// A lamp stands for a bank of them, so its light wraps round what it falls on.
vec3 lampLight(vec3 point, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int lamp = 0; lamp < 4; lamp++)
    {
        vec3 toLamp = lampPlaces[lamp].xyz - point;
        float distanceSquared = dot(toLamp, toLamp) + 0.0001;
        float reach = max(1.0 - distanceSquared * lampPlaces[lamp].w, 0.0);
        sum += lampColors[lamp].rgb * reach * max(dot(normal, toLamp) * inversesqrt(distanceSquared) * 0.62 + 0.38, 0.0);
    }
    return sum;
}

// 1 while the lamps are lit, 0 while they are not.
float lampsOn() { return min(lampColors[0].g * 20.0, 1.0); }

vec2 canopyPoint(vec3 point) { return (toCanopy * vec4(point, 1.0)).xz; }

// In metres; negative within the opening.
float outsideCanopy(vec2 point) { return length(max(abs(point) - canopyShape.xy, 0.0)) - canopyShape.z; }

// The canopy's shade is kept light, so that play in it is as easy to follow as play in the sun.
const float canopyShade = 0.3;

// 1 where the sun comes through the canopy's opening; the edge of its shade is `softness` metres wide.
float canopyLight(vec2 point, float softness) { return mix(1.0, canopyShade, clamp(outsideCanopy(point) / softness, 0.0, 1.0)); }

// Pushed off the surface by a texel or so, so that a surface does not shade itself.
vec3 shadowPoint(vec3 point, vec3 normal)
{
    return (toShadowMap * vec4(point + normal * shadowTexel * 1.2 + toSun * (0.02 + shadowTexel), 1.0)).xyz;
}

// How much of the sun gets through to where it is lit by `lit`, from 0 to 1.
float sunShare(float lit) { return 1.0 - shadowStrength * (1.0 - lit); }

float hazeAt(vec3 point) { return clamp((distance(point, eye) - fogStart) * fogRate, 0.0, 1.0); }

// Rolls bright light off softly instead of clipping it, and adds the haze.
vec3 finish(vec3 light, float haze)
{
    vec3 mapped = light * 1.12 * inversesqrt(1.0 + light * light);
    return mix(sqrt(mapped), fogColor, haze);
}

// What to multiply screen colours near `usual` by, to see them under this light. It lets a vertex do a pixel's work.
vec3 screenLight(vec3 light, vec3 usual) { return finish(toLinear(usual) * light, 0.0) / usual; }

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexExtra;

uniform mat4 model;

#if SKINNED
layout(location = 5) in vec4 vertexBones;
layout(location = 6) in vec4 vertexBoneWeights;

uniform mat4 bones[MAX_BONES];
#endif

// Takes a point and its normal from the mesh into the world, through the bones if there are any.
void toWorld(inout vec3 point, inout vec3 normal)
{
#if SKINNED
    ivec4 bone = ivec4(vertexBones);
    mat4 skin = bones[bone.x] * vertexBoneWeights.x + bones[bone.y] * vertexBoneWeights.y
        + bones[bone.z] * vertexBoneWeights.z + bones[bone.w] * vertexBoneWeights.w;
    point = (skin * vec4(point, 1.0)).xyz;
    normal = mat3(skin) * normal;
#endif
    point = (model * vec4(point, 1.0)).xyz;
    normal = normalize(mat3(model) * normal + vec3(0.0, 0.000001, 0.0));
}

void project(vec3 point) { gl_Position = viewProjection * vec4(point, 1.0); }

#else

out vec4 pixel;

#if SHADOW_MAP
uniform sampler2DShadow shadowMap;
#endif

// 1 where nothing stands between a shadowPoint() and the sun.
float unshadowed(vec3 point)
{
#if !SHADOW_MAP
    return 1.0;
#elif QUALITY < 2
    return texture(shadowMap, point);
#else
    vec3 along = vec3(0.8, 0.32, 0.0) / float(textureSize(shadowMap, 0).x), across = vec3(-along.y, along.x, 0.0);
    return (texture(shadowMap, point + along) + texture(shadowMap, point - along)
        + texture(shadowMap, point + across) + texture(shadowMap, point - across)) / 4.0;
#endif
}

#endif

// Passed from the vertex stage to the fragment stage.
#ifdef VERTEX
#define varying out
#else
#define varying in
#endif
