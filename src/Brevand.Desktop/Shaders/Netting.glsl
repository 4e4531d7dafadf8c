// The cords of a net, shared by the net and its shadow.

#ifndef VERTEX

const float mesh = 0.13;
const float cord = 0.085; // as a share of the mesh

// How much of a pixel the cords cover. Where they are finer than a pixel they blur into an even veil, instead of flickering.
float netting(vec2 metres)
{
    vec2 cells = metres / mesh;
    vec2 footprint = fwidth(cells) * 1.2 + 0.001;
    vec2 fromCord = abs(fract(cells + 0.5) - 0.5);
    vec2 sharp = clamp((cord * 0.5 - fromCord) / footprint + 0.5, 0.0, 1.0) * min(cord / footprint * 1.6, 1.0);
    vec2 covered = mix(sharp, vec2(cord * 1.5), smoothstep(0.35, 0.8, footprint));
    return 1.0 - (1.0 - covered.x) * (1.0 - covered.y);
}

#endif
