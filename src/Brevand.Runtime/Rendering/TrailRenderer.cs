namespace Brevand.Runtime.Rendering;

/// <summary>A ribbon along the way its object has lately come. It starts at the object and ends at the oldest point.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> times = [];

    /// <summary>How long a point of the trail lasts, in seconds of game time.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float MinSpacing { get; set; } = 0.05f;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (times.Count > 0 && Clock.Time - times[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }

        if (Points.Count == 0 || Vector3.Distance(Points[0], Transform.Position) >= MinSpacing)
        {
            Points.Insert(0, Transform.Position);
            times.Insert(0, Clock.Time);
        }
    }
}
