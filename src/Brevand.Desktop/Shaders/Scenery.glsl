// For the building: coloured and lit for each vertex, so that its many pixels cost next to nothing.
// Extra holds a vertex's own light by day and by night, and how far the wind moves it.

varying vec3 color;

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vertexNormal;
    toWorld(point, normal);
    point += normal * vertexExtra.z * sin(time * 5.0 - vertexUv.x * 6.0 + point.x);
    project(point);

    float sun = max(dot(normal, toSun), 0.0) * sunShare(canopyLight(canopyPoint(point), 4.0));
    vec3 light = ambientLight(normal) + lampLight(point, normal) * 0.7 + sunColor * sun * 0.8;
    color = finish(toLinear(vertexColor.rgb) * (light + mix(vertexExtra.x, vertexExtra.y, lampsOn())), hazeAt(point));
}

#else

void main() { pixel = vec4(color, 1.0); }

#endif
