/*
 * Works out once, for each formation, the board positions of its eleven players. The layouts are
 * assembled from shared lines of outfield places, and Eleven puts the goalkeeper in front and
 * converts the units. Static initialisers run in textual order, so Middle, Spread and the lines
 * must stay above Layouts, which reads them.
 */
using Brevand.Data;

namespace Brevand.Content.Screens.Match;

/// <summary>Where each formation's eleven stand on the formation board.</summary>
internal static class FormationBoard
{
    // The layouts are drawn up in plain board units; these fit them to the pitch.
    private static readonly Vector2 Middle = new(0, -137);
    /// <summary>
    /// Applied after Middle is subtracted: the back-four place (-200, -250) becomes (-230,
    /// -122.04).
    /// </summary>
    private static readonly Vector2 Spread = new(1.15f, 1.08f);

    /// <summary>
    /// In these lines x runs from left to right, and y grows from the own goal towards the attack.
    /// </summary>
    private static readonly (int, int)[] BackThree = [(-150, -250), (0, -250), (150, -250)];
    private static readonly (int, int)[] BackFour = [(-200, -250), (-70, -250), (70, -250), (200, -250)];
    private static readonly (int, int)[] BackFive = [(-250, -250), (-150, -250), (0, -250), (150, -250), (250, -250)];
    private static readonly (int, int)[] MiddleThree = [(-100, -100), (0, -120), (100, -100)];
    private static readonly (int, int)[] MiddleFour = [(-150, -100), (-50, -100), (50, -100), (150, -100)];
    private static readonly (int, int)[] HoldingPair = [(-80, -150), (80, -150)];
    private static readonly (int, int)[] FrontTwo = [(-80, 80), (80, 80)];
    private static readonly (int, int)[] FrontThree = [(-150, 80), (0, 100), (150, 80)];
    private static readonly (int, int)[] FrontFive = [(-200, 50), (-100, 80), (0, 100), (100, 80), (200, 50)];

    public static IReadOnlyDictionary<Formations, Vector2[]> Layouts { get; } = new Dictionary<Formations, Vector2[]>
    {
        [Formations._4_4_2] = Eleven([.. BackFour, .. MiddleFour, .. FrontTwo]),
        [Formations._3_5_2] = Eleven([.. BackThree, (-200, -100), .. MiddleThree, (200, -100), .. FrontTwo]),
        [Formations._4_1_4_1] = Eleven([.. BackFour, (0, -172), .. MiddleFour, (0, 100)]),
        [Formations._4_3_2_1] = Eleven([.. BackFour, (0, -150), (-130, -100), (130, -100), (-80, 0), (80, 0), (0, 100)]),
        [Formations._4_2_3_1_A] = Eleven([.. BackFour, .. HoldingPair, (-190, -40), (190, -40), (0, 0), (0, 100)]),
        [Formations._4_2_3_1_B] = Eleven([.. BackFour, .. HoldingPair, (-190, -40), (190, -40), (0, -60), (0, 100)]),
        [Formations._3_4_3] = Eleven([.. BackThree, .. MiddleFour, .. FrontThree]),
        [Formations._5_3_2] = Eleven([.. BackFive, .. MiddleThree, .. FrontTwo]),
        [Formations._2_3_5] = Eleven([(-100, -250), (100, -250), (-150, -100), (0, -120), (150, -100), .. FrontFive]),
        [Formations._5_2_3] = Eleven([.. BackFive, (-100, -100), (100, -100), .. FrontThree]),
    };

    /// <summary>
    /// Expects ten outfield places and does not check the count. The goalkeeper takes index 0 at
    /// (0, -350), which ends up at (0, -230.04), and the others keep their given order behind him.
    /// </summary>
    private static Vector2[] Eleven((int X, int Y)[] outfield) =>
        [.. outfield.Prepend((X: 0, Y: -350)).Select(place => (new Vector2(place.X, place.Y) - Middle) * Spread)];
}
