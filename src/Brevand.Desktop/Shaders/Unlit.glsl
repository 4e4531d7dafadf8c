uniform vec4 _BaseColor = vec4(1.0);
uniform float _Power = 1.0; // fades the whole surface
uniform sampler2D _BaseMap;

varying vec2 uv;
varying vec4 tint;

#ifdef VERTEX

void main()
{
    vec3 point = vertexPosition, normal = vec3(0.0);
    toWorld(point, normal);
    project(point);
    uv = vertexUv;
    tint = vertexColor * _BaseColor;
    tint = vec4(tint.rgb, 1.0) * tint.a * _Power;
}

#else

void main() { pixel = texture(_BaseMap, uv) * tint; }

#endif
