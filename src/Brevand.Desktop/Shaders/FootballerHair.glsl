// Hair with a grain, which thins to the scalp at the hairline and where it is shaved.

#include "FootballerLight.glsl"

uniform sampler2D _BaseMap;

varying vec3 dye;
varying vec4 growth; // x is how much of the scalp is hidden, y how closely shaved it is, zw the place on the grain

#ifdef VERTEX

void main()
{
    placeAndLight();
    dye = vertexColor.rgb;
    growth = vertexExtra;
}

#else

void main()
{
    float grain = (texture(_BaseMap, growth.zw).r - 0.5) * (1.0 - 0.75 * growth.y);
    float cover = clamp(growth.x + grain * 5.0 * growth.x * (1.0 - growth.x), 0.0, 1.0);
    float gloss = mix(0.07, 0.025 + 0.05 * grain, cover);
    pixel = lit(mix(_SkinColor.rgb * 0.94, dye * (1.0 + 0.75 * grain), cover), 1.0 - cover, gloss, 1.0);
}

#endif
