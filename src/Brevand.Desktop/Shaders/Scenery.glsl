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

    // Little of the building faces the grass, so it takes the sky's colour and not the green of the ground.
    vec3 ambient = skyColor * (0.72 + 0.28 * normal.y) + sunColor * 0.05;
    vec3 light = ambient + lampLight(point, normal) * 0.7 + sunColor * sun * 0.8;
    color = finish(toLinear(vertexColor.rgb) * (light + mix(vertexExtra.x, vertexExtra.y, lampsOn())), hazeAt(point));
}

#else

void main() { pixel = vec4(color, 1.0); }

#endif
