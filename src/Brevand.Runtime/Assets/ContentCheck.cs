namespace Brevand.Runtime.Assets;

/// <summary>States the rules of one content file; the first that is broken throws a <see cref="ContentException"/>.</summary>
public readonly struct ContentCheck(string file)
{
    public void That(bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, field, problem);
    }

    public void InRange(float value, float min, float max, string field) =>
        That(value >= min && value <= max, field, $"{value} is not between {min} and {max}");
}
