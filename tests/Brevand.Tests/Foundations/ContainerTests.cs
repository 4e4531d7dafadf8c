/*
 * Checks the small containers and the curve and segment helpers, with no state shared between the
 * tests. The two nested types exist for the dropper and the pool: an item carries both a weight to
 * be drawn by and a name to be matched by, and a line records what the pool assigns to it.
 */
using Brevand.Data;
using Brevand.Loaders;
using Brevand.Utilities;

namespace Brevand.Tests.Foundations;

public sealed class ContainerTests : EngineTest
{
    [Fact]
    public void A_limited_collection_keeps_the_newest_first()
    {
        var recent = new LimitedCollection<string>(3);
        foreach (var item in new[] { "a", "b", "c", "d" })
            recent.Add(item);
        // At the limit of 3, adding "d" has already pushed out "a", leaving d, c, b. Removing "c"
        // closes the gap and does not bring "a" back.
        recent.Remove("c");

        Assert.Equal(["d", "b"], recent.Members);
    }

    [Fact]
    public void A_dropper_chooses_by_weight()
    {
        var dropper = new Dropper<Item>([new("never", 0), new("rare", 1), new("common", 3)]);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => dropper.Select()!.Name).ToDictionary();

        Assert.DoesNotContain("never", counts);
        // The rates sum to 4, so "rare" is expected in a quarter of the 4000 draws, or 1000. The
        // standard deviation is about 27, which leaves the band of 100 room for chance.
        Assert.InRange(counts["rare"], 900, 1100);
        Assert.Null(new Dropper<Item>([new("never", 0)]).Select());
    }

    [Fact]
    public async Task A_static_pool_reuses_freed_members_before_it_grows()
    {
        var pool = new StaticPool<Line, Item>(
            new ObjectTemplate("Line", o => o.Add(new Line())), new SceneObject("List").Transform);
        await pool.SetMembers([new("B"), new("C")]);
        // B keeps its line, A takes the one freed by C, and the second A is the same item by name,
        // so two lines are still enough.
        await pool.SetMembers([new("A"), new("B"), new("A")]);

        Assert.Equal(["B", "A"], pool.Members.Where(line => line.IsActive).Select(line => line.Member?.Name));
        Assert.Equal(2, pool.Members.Count);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(1, 10)]
    [InlineData(5, 2)]
    public void A_curve_sorts_its_points_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve(new(2, 2), new(0, 0), new(1, 10)).Evaluate(time));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 3, false)]
    public void Segments_meet_up_to_their_end_points(float fromX, float toX, bool meet)
    {
        var goalLine = new LineSegment2f(new(0, 1, 0), new(2, 1, 0));

        // The crossing segment lies at height 0 and the goal line at height 1, so height does not
        // decide whether they meet, and the point takes the goal line's height. At x = 2 they
        // touch at the very end, which counts.
        Assert.Equal(meet, goalLine.TryIntersect(new(new(fromX, 0, -1), new(toX, 0, 1)), out var point, out _, out _));
        Assert.Equal(meet ? new Vector3(fromX, 1, 0) : default, point);
    }

    private sealed record Item(string Name, int Rate = 0) : IDroppable, IUnique<Item>
    {
        public bool IsSame(Item other) => Name == other.Name;
    }

    private sealed class Line : Component, IStaticPoolMember<Item>
    {
        public bool IsActive { get; private set; }

        public Item? Member { get; private set; }

        public void MarkAsActive() => IsActive = true;

        public void MarkAsDeactive() => IsActive = false;

        public Task SetMember(Item? member)
        {
            Member = member;
            return Task.CompletedTask;
        }
    }
}
