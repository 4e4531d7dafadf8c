// Cloth in a club's colours: red in the picture is the club's colour, green is white and blue its trim.
// Extra.x is 1 for the visitors, and the vertex colour is the shade of the folds.

#include "Supporters.glsl"

uniform sampler2D _BaseMap;

varying vec2 uv;
varying vec3 light;
flat varying vec3 club;
flat varying vec3 trim;
flat varying vec3 mist;

#ifdef VERTEX

void main()
{
    vec3 point = (model * vec4(vertexPosition, 1.0)).xyz;
    project(point);
    float haze = hazeAt(point);
    uv = vertexUv;
    light = standLight(point) * vertexColor.rgb * (1.0 - haze);
    club = mix(_HomeColor, _AwayColor, vertexExtra.x);
    trim = mix(_HomeTrim, _AwayTrim, vertexExtra.x);
    mist = fogColor * haze + 0.04;
}

#else

void main()
{
    vec3 ink = texture(_BaseMap, uv).rgb;
    pixel = vec4((club * ink.r + ink.g + trim * ink.b) * light + mist, 1.0);
}

#endif
