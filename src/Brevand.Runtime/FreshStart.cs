namespace Brevand.Runtime;

/// <summary>
/// The one place where process-wide state is put back, so that a new engine starts a new game.
/// A class with mutable statics registers its reset from its static constructor.
/// </summary>
public static class FreshStart
{
    private static readonly List<Action> Resets = [];

    public static void Register(Action reset) => Resets.Add(reset);

    internal static void Run()
    {
        // By index: a reset may touch a class for the first time, which registers one more.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
