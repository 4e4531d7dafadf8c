// What the near and the far footballer share: the material's values, the cut of the kit and the fill light.

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _FirstColor = vec4(1.0);
uniform vec4 _SecondColor = vec4(1.0);
uniform vec4 _ShortsColor = vec4(0.0); // the second colour unless set
uniform vec4 _SkinColor = vec4(1.0);
uniform vec4 _BootColor = vec4(1.0);
uniform vec4 _SockAccessoriesColor = vec4(0.0);
uniform vec4 _GKGlovesColor = vec4(0.0); // alpha 1 on a keeper, who also wears long sleeves
uniform float _FakeClothPower = 1.5;
uniform sampler2D _MaskTexture; // clear when unset
uniform sampler2D _FaceTexture; // clear when unset
uniform sampler2D _PlayerNumberRenderTexture; // clear when unset
uniform sampler2D _PlayerNameRenderTexture; // clear when unset

// Where the kit begins and ends on the unposed body: heights, and metres down the arm.
const float ShirtHem = 0.972, ShortsHem = 0.652, SockTop = 0.452, Cuff = 0.187, Wrist = 0.515;

#ifdef VERTEX

// Less light gets between arm and ribs, and between the thighs.
float openness()
{
    float inward = -vertexNormal.x * sign(vertexPosition.x);
    float underArm = smoothstep(0.2, 0.0, distance(vec3(abs(vertexPosition.x), vertexPosition.yz), vec3(0.19, 1.27, 0.0)));
    return 1.0 - 0.3 * max(inward, 0.0) - 0.45 * underArm;
}

// All light but the sun's. Some from the viewer's side lifts players off the grass, and models them even in the shade.
vec3 fillLight(vec3 point, vec3 normal, vec3 toViewer)
{
    vec3 aside = vec3(toViewer.z, 0.0, -toViewer.x);
    aside *= clamp(dot(aside, toSun) * 2.0, -0.7, 0.7);
    float facingViewer = max(dot(normal, normalize(toViewer + aside + vec3(0.0, 0.6, 0.0))), 0.0);

    // The grass's own green would make skin look ill.
    vec3 ambient = ambientLight(normal);
    ambient = mix(ambient, vec3(dot(ambient, vec3(0.33))), 0.4);

    // The less sun there is on the side that is seen, the more is made up for it, as a cameraman would open his lens.
    float sunSeen = dot(sunColor, vec3(0.33)) * max(dot(toViewer, toSun) + 0.3, 0.0) * canopyLight(canopyPoint(point), 1.5);
    float strength = 0.38 + 0.5 * max(1.0 - sunSeen, 0.0);
    vec3 soft = ambient * 0.85 + strength * vec3(1.0, 0.94, 0.86) * facingViewer * facingViewer;
    return soft * openness() + lampLight(point, normal);
}

#endif
