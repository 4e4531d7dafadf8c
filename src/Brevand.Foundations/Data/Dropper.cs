namespace Brevand.Data;

/// <summary>A weighted random choice. It picks what is shown, never what is played, so it rolls the cosmetic dice.</summary>
public sealed class Dropper<T>(T[] randomizables) where T : class, IDroppable
{
    private readonly int total = randomizables.Sum(item => item.Rate);

    /// <summary>One item, or null if none has any weight.</summary>
    public T? Select()
    {
        var roll = Dice.Cosmetic.Range(0, total);
        foreach (var item in randomizables)
        {
            roll -= item.Rate;
            if (roll < 0)
                return item;
        }

        return null;
    }
}
