/*
 * Listens to the stadium's commentary and crowd through the voices the sound engine starts. The
 * constructor builds the stadium and notes each commentary voice in lines, in the order of their
 * start, so tests can check what was said after letting time run. Crowd sounds are checked by the
 * volume of their sources or by the engine's list of voices.
 */
using Brevand.Content.Sound;
using Brevand.FrontEnd.Stadium;
using Brevand.Runtime.Audio;

namespace Brevand.Tests.Game.FrontEnd;

public sealed class SoundManagerTests : EngineTest
{
    private readonly SoundManager stadium;
    private readonly List<Voice> lines = [];

    public SoundManagerTests()
    {
        stadium = StadiumSound.Build(new Vector3(0, 0, 30), new Vector3(84, 0, 30));
        Engine.Sound.Started += voice =>
        {
            if (voice.Emitter == stadium.commentarySource)
                lines.Add(voice);
        };
    }

    /// <summary>
    /// The category is the second part of the clip's name, as "goal" in a name that begins with
    /// "Commentary/goal/".
    /// </summary>
    private IEnumerable<string> Categories => lines.Select(line => line.Clip.Name.Split('/')[1]);

    [Fact]
    public void Every_line_is_heard_before_any_comes_again_and_each_cuts_the_last()
    {
        var count = SoundClip.List("Commentary/goal").Length;
        for (var i = 0; i < count * 2; i++)
            stadium.PlayCommentaryImmediate("goal");

        // Two rounds are played, and each must hold every clip once. The order within a round is
        // left open.
        Assert.All(lines.Chunk(count), cycle => Assert.Equal(count, cycle.DistinctBy(line => line.Clip).Count()));
        Assert.Equal(lines[^1], Assert.Single(lines, line => line.IsPlaying));
    }

    [Fact]
    public void A_passing_remark_waits_until_most_of_the_last_clip_is_over()
    {
        stadium.PlayCommentaryImmediate("corner");
        var length = lines[0].Clip.Length;

        Run(length * 0.68f);
        stadium.PlayCommentary("pass");
        Assert.Equal(["corner"], Categories);
        // The clip is now 72 percent over, against 68 at the refused call, so the limit lies
        // between. Only one "pass" is heard for the two calls.
        Run(length * 0.04f);
        stadium.PlayCommentary("pass");
        Assert.Equal(["corner", "pass"], Categories);
    }

    [Fact]
    public void Queued_lines_wait_their_turn_and_a_kick_off_drops_the_rest()
    {
        stadium.PlayCommentaryImmediate("corner");
        // The unknown category must not block the queue: "welcome" comes next, and "draw" is still
        // waiting when the queue is cleared.
        foreach (var category in new[] { "no such category", "welcome", "draw" })
            stadium.PlayCommentaryQueued(category);
        Assert.Equal(["corner"], Categories);

        Run(lines[0].Clip.Length + 0.1f);
        stadium.ClearCommentaryQueueAndStop();
        stadium.PlayCommentaryImmediate("kickoff");
        // Long enough for a "draw" left in the queue to be heard.
        Run(20);

        Assert.Equal(["corner", "welcome", "kickoff"], Categories);
    }

    /// <summary>
    /// The home end is loudest with the ball at x = 0, the first point given to Build, and fades
    /// both behind it and towards midfield.
    /// </summary>
    [Theory]
    [InlineData(-30, 1, 0, 0.4f)]
    [InlineData(0, 0.5f, 0.5f, 1)]
    [InlineData(40, 0, 0.833f, 0.2f)]
    public void The_zones_follow_the_ball(float x, float left, float right, float homeEnd)
    {
        stadium.SetCrowdIntensity(new Vector3(x, 0, 30));

        Assert.Equal(left, stadium.leftStandSource.Volume, 0.001f);
        Assert.Equal(right, stadium.rightStandSource.Volume, 0.001f);
        Assert.Equal(homeEnd, stadium.homeGoalSource.Volume, 0.001f);
    }

    [Fact]
    public void Each_crowd_clip_starts_under_the_tail_of_the_last_and_all_ends_with_the_scene()
    {
        Step();
        // Just past the clip's length the old voice is still sounding while its successor has
        // begun, hence two.
        Run(stadium.backgroundSource.Clip!.Length + 0.1f);
        Assert.Equal(2, Engine.Sound.Voices.Count(voice => voice.Emitter == stadium.backgroundSource && voice.IsSounding));

        stadium.PlayCheer("Goal");
        Assert.Equal(4, Engine.Sound.Voices.Count(voice => voice.Clip.Name.StartsWith("Crowd/Goal")));
        Scene.Load(new SceneDefinition("Elsewhere", () => { })).Forget();
        Step(2);

        Assert.Empty(Engine.Sound.Voices);
        Assert.Null(SoundManager.Instance);
    }
}
