#include "GroundLight.glsl"

uniform sampler2D _BaseMap;
uniform sampler2D _Blades;
uniform vec3 _UsualColor = vec3(0.3, 0.55, 0.2);
uniform float _SHADER_LAYER_COUNT = 6.0; // more layers of grass show more of its grain

varying vec2 uv;
varying vec2 inBlades;
flat varying float graininess;

#ifdef VERTEX

void main()
{
    vec3 point = (model * vec4(vertexPosition, 1.0)).xyz;
    project(point);
    lightGround(point, _UsualColor);
    float pool = 1.0 - lampsOn() * vertexExtra.x; // Extra.x is how much darker the grass is by night
    sunlitAndSkyEdge.rgb *= pool;
    shaded *= pool;
    uv = vertexUv;
    inBlades = vertexPosition.xz * 0.2;
    graininess = 0.52 + _SHADER_LAYER_COUNT * 0.012;
}

#else

void main()
{
    // Ground is seen at a slant, which blurs it. Sampling a finer size keeps the grain for a fraction of the usual cure's cost.
    float grain = textureGrad(_Blades, inBlades, dFdx(inBlades), dFdy(inBlades) * 0.4).r - 0.5;
#if QUALITY > 1
    grain += (texture(_Blades, inBlades.yx * 3.7).r - 0.5) * 0.7;
#endif
    pixel = vec4(texture(_BaseMap, uv).rgb * (1.0 + grain * graininess) * groundLight(), 1.0);
}

#endif
