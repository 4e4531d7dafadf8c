/*
 * Builds one inactive object that holds, behind each goal, a row of spark fountains and one
 * ticker-tape emitter. Build makes a single additive material and shares it among the fountains,
 * then places everything in a frame where x runs along the pitch from 0 to Length and z across it
 * from 0 to Width. The caller shows the effect by activating the object it gets back.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium;

/// <summary>Fountains of sparks and a fall of ticker tape behind both goals, for as long as the object is active.</summary>
public static class GoalEffect
{
    private const float BehindGoalLine = BoardsBehindGoalLine + 0.6f;

    private static readonly float[] FountainOffsets = [-24, -15, -7, 7, 15, 24];

    /// <summary>
    /// The edges of the step are given in reverse, so alpha is full within 0.1 of the centre and
    /// falls to nothing at distance 1. The square's corners therefore stay clear.
    /// </summary>
    private static readonly Texture Spark = Texture.FromPixels(
        16, 16, uv => Rgba.White.WithAlpha(Scalar.SmoothStep(1, 0.1f, (uv * 2 - Vector2.One).Length())));

    /// <summary>The effect, inactive, in the pitch's frame.</summary>
    public static SceneObject Build(Transform? parent)
    {
        var effect = new SceneObject("Goal effect", parent);
        effect.SetActive(false);
        var fire = Material.Decal(Rgba.White, Spark);
        fire.Blending = Blending.Additive;

        // The second value is the sign of x that leads back to the pitch: 1 behind x = 0, -1
        // behind x = Length.
        foreach (var (x, inward) in ((float, float)[])[(-BehindGoalLine, 1), (Length + BehindGoalLine, -1)])
        {
            foreach (var offset in FountainOffsets)
                effect.AddChild("Fountain", new Vector3(x, 0.5f, Width / 2 + offset)).Add(Fountain(fire));

            var cannons = effect.AddChild("Ticker tape", new Vector3(x, 1, Width / 2));
            // Tilts the emitter's up axis 28 degrees towards the pitch. With inward = 1 the roll
            // is -28, which turns up into about (0.47, 0.88, 0).
            cannons.Transform.LocalEulerAngles = new Vector3(0, 0, -inward * 28);
            cannons.Add(TickerTape());
        }

        return effect;
    }

    private static ParticleEmitter Fountain(Material fire) => new()
    {
        Material = fire,
        Count = 220,
        Duration = 1.9f,
        Lifetime = 1.05f,
        Speed = 14,
        Spread = 7,
        Drag = 0.7f,
        Size = 0.24f,
        Colors = [Rgba.Hex(0xFFD98A), Rgba.Hex(0xFFF3D6), Rgba.Hex(0xFFA53A)],
    };

    private static ParticleEmitter TickerTape() => new()
    {
        Count = 700,
        Duration = 0.35f,
        Lifetime = 2.6f,
        Area = new Vector3(0, 0, Width * 0.8f),
        Speed = 30,
        Spread = 24,
        Drag = 2.6f,
        Gravity = 4.5f,
        Size = 0.22f,
        Slenderness = 0.5f,
        Tumble = 9,
        Colors = [Rgba.White, Theme.Gold, Theme.Accent],
    };
}
