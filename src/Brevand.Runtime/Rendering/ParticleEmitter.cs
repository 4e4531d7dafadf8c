namespace Brevand.Runtime.Rendering;

/// <summary>
/// Throws out particles along its object's up axis, from the moment it is enabled.
/// A particle's flight is a formula of its number and age, so nothing is simulated while nothing is drawn.
/// </summary>
public sealed class ParticleEmitter : GeneratedRenderer
{
    // In radians. A particle that passes the lens shrinks instead of filling the picture.
    private const float LargestAngle = 0.014f;

    private float startTime;

    public int Count { get; init; } = 100;

    /// <summary>The seconds over which the particles set out.</summary>
    public float Duration { get; init; }

    /// <summary>Whether each particle sets out again when its life ends.</summary>
    public bool Loops { get; init; }

    public float Lifetime { get; init; } = 2;

    /// <summary>The size of the box, around the object, in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The fastest start; the slowest is half of it.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>The greatest angle from the up axis, in degrees.</summary>
    public float Spread { get; init; } = 20;

    public float Gravity { get; init; } = 9.81f;

    /// <summary>The share of its speed that a particle loses to the air each second; above 0.</summary>
    public float Drag { get; init; } = 0.1f;

    public float Size { get; init; } = 0.1f;

    /// <summary>A particle's height as a share of its width.</summary>
    public float Slenderness { get; init; } = 1;

    /// <summary>How fast a particle turns over like a scrap of paper, in radians a second.</summary>
    public float Tumble { get; init; }

    public Rgba[] Colors { get; set; } = [Rgba.White];

    public override void Generate(MeshBuilder mesh, Transform eye)
    {
        const float FadeShare = 0.25f;
        var (right, up) = (eye.Right, eye.Up);
        for (var particle = 0; particle < Count; particle++)
        {
            var age = Clock.Time - startTime - Duration * particle / Count;
            if (age < 0 || (age > Lifetime && !Loops))
                continue;

            age %= Lifetime;
            var color = Colors[particle % Colors.Length];
            mesh.Color = color with { A = color.A * MathF.Min(1, (1 - age / Lifetime) / FadeShare) };

            var turn = Tumble * (age + 1) * (0.5f + Noise.Hash(particle, 6));
            var (sin, cos) = MathF.SinCos(turn / 2);
            var place = PlaceOf(particle, age);
            var size = MathF.Min(Size, Vector3.Distance(place, eye.Position) * LargestAngle);
            mesh.Panel(place, (right * cos + up * sin) * size, (up * cos - right * sin) * size * Slenderness * MathF.Cos(turn));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        startTime = Clock.Time;
    }

    private Vector3 PlaceOf(int particle, float age)
    {
        var inArea = new Vector3(Noise.Hash(particle, 0), Noise.Hash(particle, 1), Noise.Hash(particle, 2));
        var start = Area * (inArea - new Vector3(0.5f));
        var (outward, upward) = MathF.SinCos(float.DegreesToRadians(Spread) * MathF.Sqrt(Noise.Hash(particle, 3)));
        var (sin, cos) = MathF.SinCos(MathF.Tau * Noise.Hash(particle, 4));
        var launch = new Vector3(outward * cos, upward, outward * sin) * Speed * (1 + Noise.Hash(particle, 5)) / 2;

        var glide = (1 - MathF.Exp(-Drag * age)) / Drag;
        var fall = Gravity / Drag * (age - glide);
        return Transform.Position + Vector3.Transform(start + launch * glide, Transform.Rotation) - Vector3.UnitY * fall;
    }
}
