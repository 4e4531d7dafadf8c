/*
 * Assembles the GLSL text of one stage from embedded files, with the variant's settings as defines
 * in front. Being a record struct, it compares by value, which lets GpuStore use it as the key to
 * compiled programs.
 */
using System.Text.RegularExpressions;
using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>One compilation of an embedded shader file, which holds both stages and follows Common.glsl.</summary>
internal readonly partial record struct ShaderVariant(string Name, bool Skinned, int Quality)
{
    /// <summary>
    /// The version must come first in GLSL. Restarting the line count makes compile errors cite
    /// lines of the named shader, not of the assembled text.
    /// </summary>
    public string Source(string stage) => $"""
        #version 330
        #define {stage}
        #define QUALITY {Quality}
        #define SKINNED {(Skinned ? 1 : 0)}
        #define SHADOW_MAP {(QualityLevel.All[Quality].ShadowMapSize > 0 ? 1 : 0)}
        #define MAX_BONES {ISkeletonPose.MaxBones}
        {Read("Common")}
        #line 1
        {Read(Name)}
        """;

    private static string Read(string name)
    {
        using var file = typeof(ShaderVariant).Assembly.GetManifestResourceStream($"Shaders/{name}.glsl")
            ?? throw new InvalidOperationException($"There is no shader named '{name}'.");
        using var reader = new StreamReader(file);
        // Included text passes through Read as well, so includes may nest, but a circle of them
        // would never end.
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex("""#include "(\w+)\.glsl"\s*?\n""")]
    private static partial Regex Include();
}
