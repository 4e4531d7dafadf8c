#include "GroundLight.glsl"

uniform sampler2D _BaseMap;
uniform sampler2D _Blades;
uniform float _StripeWidth = 6.0;
uniform float _SHADER_LAYER_COUNT = 6.0; // more layers of grass show more of its grain

varying vec2 uv;
varying vec2 metres;

#ifdef VERTEX

void main()
{
    vec3 point = (model * vec4(vertexPosition, 1.0)).xyz;
    project(point);
    lightGround(point);
    uv = vertexUv;
    metres = vertexPosition.xz;
}

#else

// From -1 to 1, changing sign at every whole number, with an edge a little wider than a pixel.
float mown(float stripes)
{
    float wave = 0.5 - abs(fract(stripes * 0.5 + 0.25) * 2.0 - 1.0);
    return clamp(wave / (fwidth(stripes) + 0.012), -1.0, 1.0);
}

void main()
{
    float grain = texture(_Blades, metres * 0.27).r - 0.5;
#if QUALITY > 1
    grain += (texture(_Blades, metres.yx * 0.071).r - 0.5) * 0.35;
#endif
    float shade = 1.0 + mown(metres.x / _StripeWidth) * 0.062 + mown(metres.y / _StripeWidth) * 0.014
        + grain * (0.42 + _SHADER_LAYER_COUNT * 0.012);
    pixel = vec4(litGround(texture(_BaseMap, uv).rgb * shade), 1.0);
}

#endif
