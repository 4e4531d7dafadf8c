// Lit, for things that are small on the screen: the light is worked out for each vertex and takes no shadows.

uniform vec4 _BaseColor = vec4(1.0);
uniform float _Glow = 0.0;
uniform sampler2D _BaseMap;

varying vec2 uv;
varying vec4 tint;

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vertexNormal;
    toWorld(point, normal);
    project(point);
    uv = vertexUv;

    vec4 color = vertexColor * _BaseColor;
    float sun = max(dot(normal, toSun), 0.0) * sunShare(canopyLight(canopyPoint(point), 1.5));
    vec3 light = ambientLight(normal) + lampLight(point, normal) + _Glow + sunColor * sun;
    tint = vec4(finish(toLinear(color.rgb) * light, hazeAt(point)), 1.0) * color.a;
}

#else

void main() { pixel = texture(_BaseMap, uv) * tint; }

#endif
