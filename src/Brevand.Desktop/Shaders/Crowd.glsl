// Each person is four vertices at one seat, opened here into a card that faces the camera.
// Extra holds the figure's column, a random number, the side (0 and 1 home, 2 and 3 away, 4 staff; odd in club
// colours) and the skin's darkness. The vertex colour is the everyday shirt, and its alpha
// the light that reaches the seat.

#include "Supporters.glsl"

uniform sampler2D _BaseMap;
uniform float _Figures = 1.0; // the flag's column comes after them
uniform float _Variant = 0.0;
uniform vec2 _Cheer = vec2(0.0); // the share of the home and of the away supporters who are leaping

varying vec2 uv;
flat varying vec3 shirt;
flat varying vec3 skin;
flat varying vec3 trim;
flat varying vec3 shadow;

#ifdef VERTEX

void main()
{
    float chance = vertexExtra.y, other = fract(chance * 17.0), third = fract(chance * 131.0);
    bool away = vertexExtra.z > 1.5, staff = vertexExtra.z > 3.5, flag = vertexExtra.x >= _Figures;
    float leaping = clamp(((away ? _Cheer.y : _Cheer.x) * 1.15 - chance) * 8.0, 0.0, 1.0);

    // Between goals a few people at a time stand up to sing.
    float standing = max(leaping, smoothstep(0.93, 0.97, sin(time * 0.11 + other * 60.0)));
    float raised = flag ? step(0.0, sin(time * 5.0 + chance * 40.0)) : step(0.5, standing);
    if (staff)
    {
        standing = 0.7;
        raised = leaping = 0.0;
    }

    // A seated figure's card leaves out the empty space above the head and the legs below the seat.
    vec2 span = flag ? vec2(0.0, 1.0) : raised > 0.5 ? vec2(0.16, 0.95) : vec2(0.29, staff ? 1.0 : 0.82);
    float halfWidth = flag || raised > 0.5 ? 0.46 : 0.31;
    vec2 inCell = vec2(0.5 + (vertexUv.x * 2.0 - 1.0) * halfWidth, mix(span.x, span.y, vertexUv.y));
    uv = (vec2(flag ? _Figures : mod(vertexExtra.x + _Variant, _Figures), raised) + inCell) / vec2(_Figures + 1.0, 2.0);

    float size = flag ? 1.7 : 0.98 + third * 0.22;
    float height = ((1.0 - inCell.y) * 2.0 - 0.2 + standing * 0.35) * size + leaping * abs(sin(time * 4.4 + other * 20.0)) * 0.4;
    float sway = sin(time * (1.0 + third) + chance * 50.0) * (flag ? 0.16 : 0.035 + standing * 0.05) * height;
    sway += (fract(chance * 59.0) - 0.5) * 0.2 * (height - 0.3); // nobody sits bolt upright

    vec3 seat = vertexPosition, facing = vertexNormal;
    toWorld(seat, facing);
    vec3 sight = normalize(seat - eye);
    vec3 right = normalize(vec3(sight.z, 0.0, -sight.x));
    vec3 up = normalize(vec3(0.0, 1.0, 0.0) + cross(sight, right) * 0.6);
    project(seat + right * ((inCell.x - 0.5) * size + sway) + up * height);

    float haze = hazeAt(seat);
    vec3 light = standLight(seat);

    // Floodlights point at the pitch, so after dark the rows fade faster towards the back.
    light *= pow(vertexColor.a, 1.0 + lampsOn() * 0.45) * (1.0 - haze) * (0.84 + fract(chance * 313.0) * 0.24);
    vec3 club = away ? _AwayColor : _HomeColor, clubTrim = away ? _AwayTrim : _HomeTrim;
    bool inColors = mod(vertexExtra.z, 2.0) > 0.5, inTrim = other > 0.8;
    shirt = (inColors ? mix(inTrim ? clubTrim : club, vertexColor.rgb, 0.04 + third * 0.24) : vertexColor.rgb) * light;
    trim = (inColors && !inTrim ? clubTrim : club) * light * 0.85;
    skin = mix(vec3(0.95, 0.71, 0.56), vec3(0.4, 0.25, 0.16), vertexExtra.w) * light;

    // From behind, a face darkens into the back of a head.
    skin *= 1.0 - 0.75 * smoothstep(0.0, 0.4, dot(sight, facing));
    shadow = vec3(0.045, 0.045, 0.06) * light + fogColor * haze;
}

#else

void main()
{
    vec4 figure = texture(_BaseMap, uv);
    if (figure.a < 0.45)
        discard;
    pixel = vec4((shirt * figure.r + skin * figure.g + trim * figure.b) / figure.a + shadow, 1.0);
}

#endif
