/*
 * Checks when a request by bucket name starts a voice and how loud it is, reading the result from
 * the engine's voice list after a test has loaded the shared collection.
 */
using Brevand.Audio;

namespace Brevand.Tests.Foundations;

public sealed class AudioManagerTests : EngineTest
{
    private readonly AudioManager manager = new();

    private readonly AudioCollection collection =
        new(new AudioBucket("kick", ["Match/PlayerPass/1", "Match/PlayerPass/2"]) { Volume = 0.5f },
            new AudioBucket("empty", []));

    [Fact]
    public async Task A_burst_of_requests_plays_once_at_the_product_of_the_three_volumes()
    {
        await manager.LoadCollection(collection);
        AudioManager.Volume = 0.8f;

        // Tuple elements run left to right, so the first request starts the voice and the second,
        // made in the same frame, must return 0.
        var lengths = (manager.Play("kick", 0.5f), manager.Play("kick"));

        var voice = Assert.Single(Engine.Sound.Voices);
        Assert.Equal((voice.Clip.Length, 0), lengths);
        // Bucket 0.5 times manager 0.8 times request 0.5 gives 0.2.
        Assert.Equal(0.2f, voice.Volume, 0.001f);
        Run(0.21f);
        Assert.True(manager.Play("kick", Vector3.One) > 0);
    }

    [Fact]
    public async Task Nothing_plays_before_loading_after_unloading_or_without_a_clip()
    {
        Assert.Equal(0, manager.Play("kick"));
        await manager.LoadCollection(collection);
        Assert.Equal(0, manager.Play("unknown") + manager.Play("empty"));
        manager.UnloadCollection();
        Assert.Equal(0, manager.Play("kick"));
        Assert.Empty(Engine.Sound.Voices);
    }
}
