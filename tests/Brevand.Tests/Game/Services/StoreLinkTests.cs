/*
 * Checks which links are turned into web addresses, what rating the game does when no store page
 * is configured, and that dialog sounds do not overlap. The last two drive real components and
 * read the results from the engine's settings, sound and recorded links.
 */
using Brevand.Desktop;
using Brevand.Runtime.Audio;
using Brevand.Services;
using Brevand.Services.Promotion;

namespace Brevand.Tests.Game.Services;

public sealed class StoreLinkTests : ServicesTest
{
    /// <summary>
    /// A plain id is put in the place of {id}, and a web address passes unchanged. Everything else
    /// gives null. The id with a newline matters because $ in a .NET pattern also matches before a
    /// final newline.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.golf", "https://store.example/app/com.example.golf")]
    [InlineData("https://example.org/help", "https://example.org/help")]
    [InlineData("market://details?id=../../admin", null)]
    [InlineData("market://details?id=golf&x=1", null)]
    [InlineData("market://details?id=golf\n", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    public void Only_web_addresses_and_plain_ids_reach_the_browser(string link, string? opened) =>
        Assert.Equal(opened, StoreLink.ToWebAddress(link, "https://store.example/app/{id}")?.AbsoluteUri);

    [Fact]
    public void Rating_is_remembered_closes_the_dialog_and_is_answered_politely_without_a_store()
    {
        // Adds the desktop handler beside the recording one from Deploy, since it is the one that
        // leaves the notice.
        Engine.Links.Requested += Browser.Open;
        var dialog = Spawn(new RateUsDialog());

        dialog.RateUs();

        Assert.NotEqual(0, Engine.Settings.GetInt("RateUs"));
        Assert.Equal(["market://details?id=" + OwnId], Links);
        Assert.False(dialog.SceneObject.IsActive);
        Assert.Contains("no store page", Engine.Settings.TakeNotice());
    }

    [Fact]
    public void A_dialog_opens_silently_while_another_is_still_heard_closing()
    {
        var sounds = Spawn(new GeneralAudioManager
        {
            audioSource = Spawn(new SoundEmitter()),
            dialogOpeningAudio = new SoundClip("open", 1),
            dialogClosingAudio = new SoundClip("close", 1),
        });

        // No frame runs between the two calls, so the closing sound is still playing and the
        // opening one must be dropped, not queued.
        sounds.PlayDialogClosingAudio();
        sounds.PlayDialogOpeningAudio();

        Assert.Equal("close", Assert.Single(Engine.Sound.Voices).Clip.Name);
    }
}
