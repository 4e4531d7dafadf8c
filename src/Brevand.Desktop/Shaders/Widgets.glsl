// The interface: flat triangles in window pixels. Colours and textures are premultiplied.
// It stands alone, without Common.glsl, since it knows no camera and no light.

#ifdef VERTEX
layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
uniform vec2 windowSize;
out vec2 uv;
out vec4 color;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = vec4(pixel / windowSize * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
in vec2 uv;
in vec4 color;
out vec4 result;

void main()
{
#ifdef PLAIN
    result = color;
#else
    result = max(texture(picture, uv), step(uv.x, -0.5)) * color;
#endif

    // Less than one step of noise keeps dark gradients from banding.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result.rgb += noise * min(result.a * 16.0, 1.0) / 255.0;
}
#endif
