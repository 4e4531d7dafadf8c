namespace Brevand.Runtime.Input;

/// <summary>The controls that feed one action. Of several in use, the strongest gives the value.</summary>
public sealed record ActionBinding
{
    public ActionKind Kind { get; init; }

    /// <summary>Whether controls that are already held when the action's map is switched on perform it.</summary>
    public bool CheckOnEnable { get; init; }

    public Key[] Keys { get; set; } = [];

    public Axis2D[] Axes { get; set; } = [];

    /// <summary>Sets of four keys that act as a stick: up, down, left, right.</summary>
    public Key[][] Crosses { get; set; } = [];

    internal Vector2 Read(InputSystem input)
    {
        var strongest = Vector2.Zero;
        foreach (var key in Keys)
            Offer(new Vector2(Held(key), 0));
        foreach (var axis in Axes)
            Offer(input.Read(axis));
        foreach (var cross in Crosses)
            Offer(new Vector2(Held(cross[3]) - Held(cross[2]), Held(cross[0]) - Held(cross[1])).Normalized());
        return strongest;

        float Held(Key key) => input.IsDown(key) ? 1 : 0;

        void Offer(Vector2 value) => strongest = value.LengthSquared() > strongest.LengthSquared() ? value : strongest;
    }
}
