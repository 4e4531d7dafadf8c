/*
 * Packs layer numbers into one int, one bit per layer, so that testing or removing a layer is a
 * single bitwise step.
 */
namespace Brevand.Runtime.Scenes;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9.
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
