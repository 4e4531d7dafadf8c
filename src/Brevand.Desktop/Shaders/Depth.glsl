// Depth alone, for the shadow map.

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vec3(0.0);
    toWorld(point, normal);
    project(point);
}

#else

void main() { }

#endif
