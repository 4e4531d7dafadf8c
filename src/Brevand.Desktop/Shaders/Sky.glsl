// Drawn on a dome over the eye, behind everything.

uniform sampler2D _BaseMap;
uniform vec3 _Zenith = vec3(0.2, 0.4, 0.8);
uniform vec3 _Horizon = vec3(0.8, 0.9, 1.0);
uniform vec4 _Cloud = vec4(1.0);
uniform float _Stars = 0.0;

varying vec3 direction;

#ifdef VERTEX

void main()
{
    direction = vertexPosition;
    vec4 clip = viewProjection * vec4(direction, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}

#else

void main()
{
    vec3 sight = normalize(direction);
    float height = max(sight.y, 0.0);
    vec3 color = mix(_Horizon, _Zenith, smoothstep(0.0, 0.55, sqrt(height) * height + height * 0.5));

    vec2 overhead = sight.xz / (height + 0.22);
    float thickness = texture(_BaseMap, overhead * 0.2 + time * 0.0012).r;
    float cloud = smoothstep(0.5, 0.72, thickness) * _Cloud.a * smoothstep(0.0, 0.15, height);

    vec2 cell = floor(overhead * 42.0);
    float chance = fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
    float star = max(1.0 - length(overhead * 42.0 - cell - 0.5) * 9.0, 0.0) * max(chance - 0.94, 0.0) * _Stars * height * 36.0;

    pixel = vec4(mix(color + star, _Cloud.rgb * (1.25 - thickness * 0.42), cloud), 1.0);
}

#endif
