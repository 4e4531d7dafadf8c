// Depth alone, for the shadow map. Figures are drawn several at once, each with its own run of bones, already in the world.

#ifdef VERTEX

#if SKINNED
layout(std140) uniform Poses { mat4 poses[256]; };

void main()
{
    ivec4 bone = ivec4(vertexBones) + gl_InstanceID * MAX_BONES;
    mat4 skin = poses[bone.x] * vertexBoneWeights.x + poses[bone.y] * vertexBoneWeights.y
        + poses[bone.z] * vertexBoneWeights.z + poses[bone.w] * vertexBoneWeights.w;
    project((skin * vec4(vertexPosition, 1.0)).xyz);
}
#else
void main() { project((model * vec4(vertexPosition, 1.0)).xyz); }
#endif

#else

void main() { }

#endif
