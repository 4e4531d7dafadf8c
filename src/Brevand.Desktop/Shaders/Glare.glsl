// The halo of a floodlight: four vertices at the lamp, opened into a card of Extra.x metres each way while the lamps are on.

uniform vec3 _BaseColor = vec3(1.0);

varying vec2 offset;
varying vec3 color;

#ifdef VERTEX

void main()
{
    vec3 lamp = vertexPosition, shining = vertexNormal;
    toWorld(lamp, shining);
    vec3 sight = normalize(lamp - eye);
    vec3 right = normalize(vec3(sight.z, 0.0, -sight.x));
    float strength = lampsOn() * smoothstep(0.0, 0.6, -dot(shining, sight)) * smoothstep(15.0, 30.0, distance(lamp, eye));

    // Nearer than the lamp, so that the roof does not cut the halo.
    project(lamp - sight * 5.0 + (right * vertexUv.x + cross(sight, right) * vertexUv.y) * vertexExtra.x * sign(strength));
    offset = vertexUv;
    color = _BaseColor * strength;
}

#else

void main()
{
    float fade = max(1.0 - dot(offset, offset), 0.0);
    float halo = 0.034 / (0.028 + dot(offset * offset, vec2(0.6, 1.5))) + 0.07;
    pixel = vec4(color * halo * fade * fade, 0.0);
}

#endif
