/*
 * Decodes the shipped sound files and checks their samples against what SoundClip states about
 * them. One test covers length and loudness of every file, one the joins of the looping clips, and
 * one the number and length of the commentary lines.
 */
using Brevand.Content.Sound;
using Brevand.Desktop.Sound;
using Brevand.FrontEnd.Stadium;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Audio;

namespace Brevand.Tests.Content;

public sealed class SoundContentTests : EngineTest
{
    private const float MinusOneDecibel = 0.891f;

    [Fact]
    public void Every_file_decodes_to_its_stated_length_is_audible_and_has_headroom()
    {
        var folder = ContentFile.PathOf("sounds");
        var files = Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories);

        // The lower bound also fails an empty folder, where the check of each file would pass
        // without looking at anything.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1, 20_000_000);
        Assert.All(files, file =>
        {
            var clip = SoundClip.Load(Path.ChangeExtension(Path.GetRelativePath(folder, file), null))!;
            var recording = OggDecoder.Decode(file)!;
            Assert.Equal(clip.Duration, (float)recording.Frames / Mixer.SampleRate, 0.001f);
            // The peak is taken in both directions and must lie between about 1311 and 29196 of
            // 32768.
            Assert.InRange(Math.Max(recording.Samples.Max(), -recording.Samples.Min()) / 32768f, 0.04f, MinusOneDecibel);
        });
    }

    [Theory]
    [InlineData("Music/menu_1")]
    [InlineData("Music/menu_2")]
    [InlineData("Music/menu_3")]
    [InlineData("Crowd/left_stand")]
    [InlineData("Crowd/right_stand")]
    [InlineData("Crowd/home_end")]
    [InlineData("Crowd/away_end")]
    [InlineData("Sound/BG_crowd")]
    public void The_step_across_a_loops_seam_is_no_greater_than_those_around_it(string name)
    {
        var loop = OggDecoder.Decode(ContentFile.PathOf(SoundClip.Load(name)!.File))!;
        // Wrapping joins the ends of the loop, so StepAt(0) measures from the last frame to the
        // first.
        float StepAt(int frame) =>
            Vector2.Distance(loop[Scalar.Wrap(frame - 1, loop.Frames)], loop[Scalar.Wrap(frame, loop.Frames)]);

        // The range runs from -400 to 399, and frame 0 is left out because it is the seam under
        // test.
        Assert.InRange(StepAt(0), 0, Enumerable.Range(-400, 800).Where(frame => frame != 0).Max(StepAt));
    }

    [Fact]
    public void Every_category_has_four_lines_or_more_and_no_passing_remark_can_cut_one_short()
    {
        Assert.All(StadiumSound.CommentaryCategories.Select(category => SoundClip.LoadAll("Commentary/" + category)), lines =>
        {
            Assert.True(lines.Length >= 4);
            Assert.All(lines, line => Assert.True(line.Duration < line.Length * SoundManager.ProtectedShare));
        });
    }
}
