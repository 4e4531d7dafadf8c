/*
 * Checks the order in which the engine calls component hooks, and what becomes of objects on
 * destruction, scene switches and failures. Witness components write their hook calls into one
 * list shared with the test, which compares the joined text with the expected sequence. The last
 * test stands apart and checks the conventions for rotation and for parent and child transforms.
 */
namespace Brevand.Tests.Runtime;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_template_wakes_whole_before_any_of_it_is_enabled_and_ends_in_reverse()
    {
        var instance = new ObjectTemplate("Pair", root =>
        {
            root.Add(new Witness("a", calls));
            root.AddChild("Child").Add(new Witness("b", calls));
            // Written as the last act of the build, so a hook that ran while the template was
            // still being put together would show up before it.
            calls.Add("built");
        }).Instantiate();
        Step();
        instance.Destroy();
        // Destroy only marks the object; it lives until the next step has run.
        Assert.True(instance.IsAlive());
        calls.Add("|");
        // Two steps pass, but the trace has one further round of updates, so the object is gone
        // before the second round.
        Step(2);

        Assert.Equal(
            "built a.wake b.wake a.enable b.enable a.start b.start a.update b.update | a.update b.update "
            + "a.disable b.disable a.destroy b.destroy",
            string.Join(' ', calls));
        Assert.False(instance.IsAlive());
    }

    [Fact]
    public void An_object_made_inactive_wakes_only_when_it_is_first_shown_and_starts_once()
    {
        var hidden = new SceneObject("Hidden");
        // Hidden before the child is added, since a component added under an active object could
        // wake at once.
        hidden.SetActive(false);
        hidden.AddChild("Child").Add(new Witness("a", calls));
        Step();
        Assert.Empty(calls);

        // The first showing gives wake, enable, start and update, hiding gives disable, and the
        // second showing gives just enable and update.
        foreach (var active in new[] { true, false, true })
        {
            hidden.SetActive(active);
            Step();
        }

        Assert.Equal("a.wake a.enable a.start a.update a.disable a.enable a.update", string.Join(' ', calls));
    }

    [Fact]
    public void A_scene_switch_keeps_only_persistent_objects()
    {
        var (kept, lost) = (Spawn(new Host()), Spawn(new Host()));
        kept.SceneObject.MakePersistent();

        // The load is not done on return: the next step completes it, and the new scene's object
        // already gets an update in that same step.
        var load = Scene.Load(new SceneDefinition("Next", () => Spawn(new Witness("new", calls))));
        Step();

        Assert.True(load.IsCompletedSuccessfully);
        Assert.Equal(("Next", true, false), (Scene.Name, kept.IsAlive(), lost.IsAlive()));
        Assert.Contains("new.update", calls);
    }

    [Fact]
    public void A_failing_hook_is_written_down_and_the_frame_goes_on()
    {
        Restart(setup => setup with { ThrowOnFailure = false });
        Spawn(new Faulty());
        // Added after the faulty component, so its update would be missing if the exception ended
        // the round.
        Spawn(new Witness("a", calls));
        Step();

        Assert.Contains("a.update", calls);
        Assert.Contains("own goal", File.ReadAllText(Path.Combine(DataFolder, Failures.FileName)));
    }

    [Fact]
    public void Space_is_left_handed_and_children_follow_their_parent()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = parent.SceneObject.AddChild("Child", new Vector3(0, 0, 2)).Transform;
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.EulerAngles = new Vector3(0, 90, 0);
        // A yaw of 90 turns Z onto X, so the child's offset (0, 0, 2) becomes (2, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Position) < 1e-5f);
        Assert.Equal(90, Vectors.SignedAngle(Vectors.Forward, child.Forward), 1e-3);
        // Angles come back from 0 upward, so the yaw of -110 reads as 250.
        Assert.True(Vector3.Distance(new Vector3(20, 250, 35), Rotations.Euler(20, -110, 35).ToEuler()) < 1e-2f);
        // Positive pitch looks down: 45 degrees matches the direction one down and one forward.
        Assert.True(Rotations.Angle(Rotations.Euler(45, 0, 0), Rotations.Look(new Vector3(0, -1, 1))) < 0.1f);
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("own goal");
    }

    /// <summary>
    /// Instances share the test's list, which is what makes the order between components visible.
    /// </summary>
    private sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add(name + ".wake");

        protected override void OnEnable() => calls.Add(name + ".enable");

        protected override void OnStart() => calls.Add(name + ".start");

        protected override void OnUpdate() => calls.Add(name + ".update");

        protected override void OnDisable() => calls.Add(name + ".disable");

        protected override void OnDestroy() => calls.Add(name + ".destroy");
    }
}
