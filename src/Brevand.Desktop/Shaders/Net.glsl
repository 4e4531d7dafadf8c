// Netting that gives way where the ball strikes it. The uv is in metres, and Extra.x is a vertex's slack.

#include "Netting.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform vec3 _BallPosition = vec3(0.0);
uniform float _NetsFactor = 0.0;

varying vec2 uv;
varying vec3 color;

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, outward = vertexNormal;
    toWorld(point, outward);
    float fromBall = distance(point, _BallPosition);
    float bulge = exp(-fromBall * fromBall * 0.7) * 1.0 + sin(fromBall * 4.0 - time * 11.0) * exp(-fromBall * 0.4) * 0.14;
    float breeze = sin(time * 1.3 + point.z * 0.9 + point.x) * 0.02;
    point += outward * vertexExtra.x * (bulge * _NetsFactor + breeze);
    project(point);

    uv = vertexUv;
    color = finish(toLinear(_BaseColor.rgb) * (skyColor + sunColor * 0.5 + lampColors[0].rgb * 2.0), hazeAt(point));
}

#else

void main() { pixel = vec4(color, 1.0) * netting(uv) * _BaseColor.a; }

#endif
