// A screen that shows one row of a sheet of eight. Where Extra.x is 1 it rolls on to the next now and then.

uniform sampler2D _BaseMap;
uniform float _Brightness = 0.94;

varying vec2 uv;
varying vec2 brightnessAndHaze;

#ifdef VERTEX

const float secondsShown = 20.0;

void main()
{
    vec3 point = (model * vec4(vertexPosition, 1.0)).xyz;
    project(point);
    float turn = time / secondsShown;
    uv = vertexUv + vec2(0.0, vertexExtra.x * mod(floor(turn) + smoothstep(0.97, 1.0, fract(turn)), 8.0) / 8.0);
    brightnessAndHaze = vec2(vertexColor.r * _Brightness, hazeAt(point));
}

#else

void main() { pixel = vec4(mix(texture(_BaseMap, uv, -0.7).rgb * brightnessAndHaze.x, fogColor, brightnessAndHaze.y), 1.0); }

#endif
