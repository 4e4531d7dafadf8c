/*
 * Runs the physics through engine steps and checks collisions, rolling, displayed motion, queries
 * and memory use against values worked out by hand. The helpers at the end place colliders, a
 * ground whose top is at height 0, players and a ball; the tests set velocities or move
 * transforms, let time run and look at positions and reported contacts. Random placements use
 * fixed seeds, so a failure can be repeated.
 */
using Brevand.Runtime.Physics;

namespace Brevand.Tests.Runtime.Physics;

public sealed class PhysicsTests : EngineTest
{
    private const float BallRadius = 0.11f;
    private const int PlayerLayer = 8;

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.008f)]
    public void The_hardest_shot_never_passes_a_post_a_net_or_a_trigger(float step)
    {
        // At speed 35 a step of 0.02 moves the ball 0.7 and one of 0.008 moves it 0.28, far more
        // than the 0.02 thickness of the net. Testing positions at the ends of steps alone would
        // miss it.
        Clock.PhysicsStep = step;
        var post = Place(new CapsuleCollider { Radius = 0.06f, Height = 2.5f }, new Vector3(0, 1, 0));
        var net = Place(new BoxCollider { Size = new Vector3(2, 2, 0.02f) }, new Vector3(10, 1, 0));
        var line = Place(new BoxCollider { Size = new Vector3(2, 2, 0.01f), IsTrigger = true }, new Vector3(20, 1, 0));
        var (ball, sphere) = Ball(default);
        ball.FeelsGravity = false;
        Collider? met = null;
        sphere.ContactStarted += contact => met = contact.Other;
        // Triggers report through their own event, so both handlers write to the same variable.
        sphere.InsideTrigger += trigger => met = trigger;

        var dice = new Dice(1);
        for (var shot = 0; shot < 300; shot++)
        {
            var target = dice.Pick<Collider>([post, net, line]);
            // The aim strays at most 0.15 from the centre, less than the 0.17 of post and ball
            // radius together, so even the widest shot must touch the post.
            var aim = target.Transform.Position + new Vector3(dice.InsideUnitCircle() * 0.15f, 0);
            ball.Position = aim + new Vector3(dice.Range(-2f, 2f), dice.Range(-1f, 1f), -dice.Range(3f, 5f));
            ball.Velocity = (aim - ball.Position).Normalized() * 35;
            met = null;
            // The longest approach is about 5.5, which takes 0.16 seconds at speed 35, so the ball
            // has time to arrive.
            Run(0.25f);

            Assert.Same(target, met);
            // The ball may go through the trigger or glance off the post, so the side it ends on
            // is checked for the net alone.
            Assert.True(target != net || ball.Position.Z < 0);
        }
    }

    [Theory]
    [InlineData(0.02f, 0.6f)]
    [InlineData(0.008f, 0.6f)]
    [InlineData(0.02f, 0.1f)]
    public void A_ball_comes_off_a_post_by_its_restitution_and_reports_the_impulse(float step, float bounciness)
    {
        Clock.PhysicsStep = step;
        var material = new SurfaceMaterial(0.4f, bounciness, SurfaceMix.Greatest);
        Place(new CapsuleCollider { Radius = 0.06f, Material = material }, Vector3.Zero);
        var (ball, sphere) = Ball(new Vector3(0, 0, -3));
        (ball.FeelsGravity, ball.Velocity, sphere.Material) = (false, new Vector3(0, 0, 35), SurfaceMaterial.Default);
        List<Contact> contacts = [];
        sphere.Touching += contacts.Add;
        Run(0.3f);

        var contact = Assert.Single(contacts);
        Assert.Equal(-35 * bounciness, ball.Velocity.Z, 0.01f);
        // Impulse is mass times the change in velocity. With bounciness 0.6 the ball goes from 35
        // to -21, a change of -56, which for a mass of 0.43 gives about -24.1.
        Assert.Equal(-ball.Mass * 35 * (1 + bounciness), contact.Impulse.Z, 0.01f);
        // The ball comes from negative Z, so it meets the near face of the post, one post radius
        // from the axis.
        Assert.Equal(-0.06f, contact.Point.Z, 0.002f);
        Assert.Equal(35, contact.RelativeVelocity.Z, 0.01f);
    }

    [Fact]
    public void A_lofted_ball_bounces_rolls_and_comes_to_rest_on_the_ground()
    {
        Ground();
        var (ball, _) = Ball(new Vector3(0, 2, 0));
        (ball.Velocity, ball.RollingResistance) = (new Vector3(8, 0, 0), 0.8f);
        Run(3.5f);
        Assert.InRange(ball.Velocity.X, 1, 6);
        // Rolling without slipping ties spin to speed: at 2.2 along X and a radius of 0.11, the
        // spin about Z is -20.
        Assert.Equal(-ball.Velocity.X / BallRadius, ball.Spin.Z, 0.5f);

        Run(10);
        Assert.Equal(0, ball.Velocity.Length(), 0.001f);
        Assert.Equal(BallRadius, ball.Position.Y, 0.001f);
    }

    [Fact]
    public void A_ground_pass_comes_back_off_a_player_unless_the_pair_is_ignored()
    {
        Ground();
        var player = Player(new Vector3(3, 0, 0));
        var (ball, sphere) = Ball(default);
        // Ignoring comes first, so the second pass also proves that it can be taken back.
        foreach (var ignored in (bool[])[true, false])
        {
            sphere.Ignore(player, ignored);
            (ball.Position, ball.Velocity, ball.Spin) = (new Vector3(0, BallRadius, 0), new Vector3(15, 0, 0), default);
            Run(0.6f);
            // Unhindered, 0.6 seconds at speed 15 would cover 9, well beyond the player at 3.
            Assert.Equal(ignored, ball.Position.X > 3);
            Assert.InRange(ball.Position.Y, BallRadius - 0.001f, 1);
        }
    }

    [Fact]
    public void Players_who_walk_into_each_other_are_parted_on_the_ground_and_each_told_once()
    {
        Ground();
        var (walker, stander) = (Player(Vector3.Zero), Player(new Vector3(2, 0, 0)));
        List<Collider> met = [];
        walker.ContactStarted += contact => met.Add(contact.Other);
        stander.ContactStarted += contact => met.Add(contact.Other);
        // Sixty frames of 0.05 make 3, enough to walk through the stander at 2 if nothing parted
        // them.
        for (var frame = 0; frame < 60; frame++)
        {
            walker.Transform.Position += Vector3.UnitX * 0.05f;
            Engine.Step(0.02f);
        }

        Assert.Equal([stander, walker], met);
        // Two radii of 0.5 put touching players 1 apart; the lower limit allows for one frame's
        // walk of 0.05.
        Assert.InRange(stander.Transform.Position.X - walker.Transform.Position.X, 0.95f, 1);
        Assert.Equal(0, stander.Transform.Position.Y);
    }

    [Fact]
    public void A_flying_ball_is_shown_at_even_intervals_and_obeys_a_written_transform()
    {
        var (ball, _) = Ball(default);
        (ball.FeelsGravity, ball.Velocity) = (false, new Vector3(6, 0, 0));
        Run(0.1f);
        for (var frame = 0; frame < 10; frame++)
        {
            var before = ball.Transform.Position.X;
            Engine.Step(1f / 60);
            // Speed 6 over a sixtieth of a second is 0.1, and the shown position must advance by
            // that in each frame however the physics steps fall.
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.001f);
        }

        ball.Transform.Position = new Vector3(50, 0, 0);
        Engine.Step(1f / 60);
        // A written position takes effect at once: the ball goes on from 50 by one frame's travel
        // and is not drawn back toward its old path.
        Assert.InRange(ball.Transform.Position.X, 50, 50.2f);
    }

    [Fact]
    public void Queries_find_what_is_there_now_on_the_layers_asked()
    {
        var ground = Ground();
        var player = Player(Vector3.Zero);
        // Moved after creation with no step in between, so the queries must look at the present
        // transform.
        player.Transform.Position = new Vector3(5, 0, 0);
        var ray = new Ray(new Vector3(0, 1, 0), new Vector3(10, -1, 0).Normalized());
        var found = new Collider?[4];

        Assert.Same(player, Engine.Physics.CastRay(ray, 100, LayerMask.Everything)?.Collider);
        var hit = Engine.Physics.CastRay(ray, 100, LayerMask.Everything.Without(PlayerLayer));
        Assert.Same(ground, hit?.Collider);
        // The ray starts at height 1 and falls 1 for every 10 along X, so it meets the ground at
        // 10.
        Assert.Equal(10, hit!.Value.Point.X, 0.01f);
        // The player's near side is at 4.5, out of reach of a ray of length 4.
        Assert.Null(Engine.Physics.CastRay(ray, 4, LayerMask.Everything));

        // The box reaches 1 each way, so its nearest corner is at X 4.6, Z 0.4. That is about 0.57
        // from the player's axis, outside the radius of 0.5, although the bounding boxes overlap.
        Assert.Equal(0, Engine.Physics.OverlapBox(new Vector3(3.6f, 0, 1.4f), Vector3.One, found, LayerMask.Of(PlayerLayer)));
        Assert.Equal(1, Engine.Physics.OverlapBox(new Vector3(3.6f, 0, 0), Vector3.One, found, LayerMask.Of(PlayerLayer)));
        Assert.Same(player, found[0]);
    }

    [Fact]
    public void A_scrum_of_players_and_ball_makes_no_garbage()
    {
        Ground();
        var dice = new Dice(2);
        Vector3 AnySpot() => new(dice.Range(-7f, 7f), 0, dice.Range(-7f, 7f));
        var players = Enumerable.Range(0, 22).Select(_ => Player(AnySpot()).Transform).ToArray();
        var (ball, _) = Ball(Vector3.UnitY);
        void Scramble()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                // Each player is pulled 0.1 a frame toward the ball, which keeps the crowd in
                // constant contact.
                foreach (var player in players) player.Position += (ball.Position - player.Position).Flat().Normalized() * 0.1f;
                Engine.Step(0.02f);
                Assert.True(ball.Position.Y > BallRadius - 0.01f);
            }
        }

        // The first round lets buffers grow and code be compiled, so that the second, measured
        // round shows the steady state.
        Scramble();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Scramble();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The position is set before the collider is added, so the collider never exists at the origin
    /// first.
    /// </summary>
    private static T Place<T>(T collider, Vector3 position) where T : Collider =>
        new SceneObject("Collider") { Transform = { Position = position } }.Add(collider);

    private static BoxCollider Ground() => Place(new BoxCollider { Size = new Vector3(400, 4, 400) }, new Vector3(0, -2, 0));

    private static CapsuleCollider Player(Vector3 position)
    {
        var player = new SceneObject("Player") { Layer = PlayerLayer, Transform = { Position = position } };
        // Freezing Y keeps the feet at the height they were placed; the capsule's centre at half
        // its height puts its base at the transform.
        player.Add(new Body { Mass = 70, Frozen = Axes.Y, Damping = 1 });
        return player.Add(new CapsuleCollider { Radius = 0.5f, Height = 1.8f, Centre = new Vector3(0, 0.9f, 0) });
    }

    private static (BallBody, SphereCollider) Ball(Vector3 position)
    {
        // The scope stays open until the return value has been built, so collider and body are
        // both attached before it closes.
        using var assembly = Engine.Current.Scenes.Assemble();
        var sphere = Place(new SphereCollider { Radius = BallRadius, Material = new SurfaceMaterial(0.6f, 0.9f) }, position);
        return (sphere.SceneObject.Add(new BallBody { Mass = 0.43f }), sphere);
    }
}
