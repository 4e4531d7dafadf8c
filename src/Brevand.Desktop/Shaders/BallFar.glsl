// The ball when it is small on the screen. Where it would be a speck it is drawn larger and brighter, so that it is easy to find.

uniform vec4 _BaseColor = vec4(1.0);
uniform sampler2D _BaseMap;

// The share of the picture's height that the ball tries to fill, and the most that it grows to do so.
const float WantedSize = 0.019, MostGrowth = 1.45;

varying vec2 uv;
varying vec4 light; // on the screen; w is how much of a speck the ball is

#ifdef VERTEX

void main()
{
    vec3 centre = model[3].xyz;
    float radius = length(model[0].xyz) / 2.0;
    float zoom = length(vec3(viewProjection[0].y, viewProjection[1].y, viewProjection[2].y));
    float growth = clamp(WantedSize * (viewProjection * model[3]).w / (radius * zoom), 1.0, MostGrowth);

    vec3 point = vertexPosition * growth, normal = vertexNormal;
    toWorld(point, normal);
    project(point + vec3(0.0, radius * (growth - 1.0), 0.0));
    uv = vertexUv;

    float speck = min((growth - 1.0) * 5.0, 1.0);
    float sun = max(dot(normal, toSun), 0.0) * sunShare(canopyLight(canopyPoint(centre), 1.5));
    vec3 glow = vec3(0.15 + 0.9 * speck * (0.55 + 0.45 * normal.y));
    vec3 sum = ambientLight(normal) + lampLight(point, normal) + sunColor * sun + glow;
    light = vec4(finish(toLinear(_BaseColor.rgb) * sum, 0.0), speck);
}

#else

// Dark panels would break a speck up against the grass, so they pale.
void main() { pixel = vec4(mix(texture(_BaseMap, uv).rgb, vec3(1.0), 0.35 * light.w) * light.rgb, 1.0) * _BaseColor.a; }

#endif
