namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>
/// The label that floats over a footballer: his name and his offside mark, each fading in and out. Its renderer turns it to
/// the camera, so a label costs nothing until it is drawn.
/// </summary>
public sealed class PlayerUI : Component
{
    private static readonly List<PlayerUI> members = [];

    private readonly (bool IsOn, float Since)[] switches =
        [.. Enumerable.Repeat((false, float.NegativeInfinity), (int)UIAnimatorVariable.ParameterCount)];

    static PlayerUI() => FreshStart.Register(members.Clear);

    public enum UIAnimatorVariable
    {
        ShowName,
        ShowOffside,
        ParameterCount,
    }

    /// <summary>Every enabled label.</summary>
    public static IReadOnlyList<PlayerUI> Members => members;

    public required float FadeSeconds { get; init; }

    public string Name { get; private set; } = "";

    public void SetName(string name) => Name = name;

    public void ShowName(bool value) => SetBool(UIAnimatorVariable.ShowName, value);

    public void ShowOffside(bool value) => SetBool(UIAnimatorVariable.ShowOffside, value);

    public bool GetBool(UIAnimatorVariable variable) => switches[(int)variable].IsOn;

    public void SetBool(UIAnimatorVariable variable, bool value)
    {
        if (!IsActiveAndEnabled || GetBool(variable) == value)
            return;

        // A fade that is turned round half-way goes back from where it was.
        var done = value ? Opacity(variable) : 1 - Opacity(variable);
        switches[(int)variable] = (value, Clock.RealTime - done * FadeSeconds);
    }

    public float Opacity(UIAnimatorVariable variable)
    {
        var (isOn, since) = switches[(int)variable];
        var done = Scalar.Clamp01((Clock.RealTime - since) / FadeSeconds);
        return isOn ? done : 1 - done;
    }

    protected override void OnEnable() => members.Add(this);

    protected override void OnDisable() => members.Remove(this);
}
