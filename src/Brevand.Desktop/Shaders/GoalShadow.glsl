// A goal, laid flat on the grass along the sun's rays. Extra.y is 1 on the woodwork; the rest is net, with its uv in metres.

#include "Netting.glsl"

varying vec2 uv;
varying vec2 darknessAndSolidity;

#ifdef VERTEX

void main()
{
    vec3 point = (model * vec4(vertexPosition, 1.0)).xyz;
    point -= toSun * (point.y - model[3].y - 0.01) / max(toSun.y, 0.3);
    project(point);

    // As dark as the grass is without the sun. A post lies there twice, front and back, so each side takes half of that.
    float fill = skyColor.g + lampLight(point, vec3(0.0, 1.0, 0.0)).g;
    float sun = sunColor.g * toSun.y * canopyLight(canopyPoint(point), 0.6) * shadowStrength;
    uv = vertexUv;
    darknessAndSolidity = vec2(1.0 - pow(fill / (fill + sun), mix(0.7, 0.33, vertexExtra.y)), vertexExtra.y);
}

#else

void main() { pixel = vec4(0.0, 0.02, 0.04, 1.0) * max(netting(uv), darknessAndSolidity.y) * darknessAndSolidity.x; }

#endif
