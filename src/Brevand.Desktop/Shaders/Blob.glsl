// A soft round patch of shade, as dark as its vertices' alpha.

varying vec2 fromMiddle;
flat varying float darkness;

#ifdef VERTEX

void main()
{
    project(vertexPosition);
    fromMiddle = vertexUv * 2.0 - 1.0;
    darkness = vertexColor.a;
}

#else

void main()
{
    float cover = clamp(1.15 - dot(fromMiddle, fromMiddle) * 1.15, 0.0, 1.0);
    pixel = vec4(0.01, 0.04, 0.04, 1.0) * cover * cover * darkness;
}

#endif
