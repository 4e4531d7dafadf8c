#include "GroundLight.glsl"

uniform vec4 _BaseColor = vec4(1.0);

varying vec2 acrossAndHalfWidth; // metres

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, across = vertexNormal;
    toWorld(point, across);

    // How many metres of ground, across the line, one pixel covers here.
    vec3 sight = point - eye;
    vec3 along = vec3(-across.z, 0.0, across.x);
    float pixelMetres = pixelAngle * length(sight) * length(cross(sight, along)) / max(abs(sight.y), 0.05);
    float reach = vertexUv.x * (vertexUv.y + min(pixelMetres * 1.5, 3.0));

    point += across * reach;
    project(point);
    lightGround(point, _BaseColor.rgb);
    acrossAndHalfWidth = vec2(reach, vertexUv.y);
}

#else

void main()
{
    float across = acrossAndHalfWidth.x, halfWidth = acrossAndHalfWidth.y;
    float footprint = length(vec2(dFdx(across), dFdy(across))) * 1.3 + 0.006;
    float covered = (min(across + footprint * 0.5, halfWidth) - max(across - footprint * 0.5, -halfWidth)) / footprint;
    pixel = vec4(_BaseColor.rgb * groundLight(), 1.0) * clamp(covered * 1.15, 0.0, 1.0) * _BaseColor.a;
}

#endif
