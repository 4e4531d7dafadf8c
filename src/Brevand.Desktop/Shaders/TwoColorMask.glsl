uniform vec4 _FirstColor = vec4(1.0);
uniform vec4 _SecondColor = vec4(1.0);
uniform sampler2D _MaskTexture;

varying vec2 uv;

#ifdef VERTEX

void main()
{
    project((model * vec4(vertexPosition, 1.0)).xyz);
    uv = vertexUv;
}

#else

void main()
{
    vec4 mask = texture(_MaskTexture, uv);
    pixel = vec4(_FirstColor.rgb * (mask.a - mask.r) + _SecondColor.rgb * mask.r, mask.a);
}

#endif
