/*
 * Checks that the launch options and the error log agree on the data folder, and that text printed
 * while parsing reaches that log. The tests parse real argument lists, with a callback in place of
 * the game.
 */
using System.Globalization;
using Brevand.Desktop;

namespace Brevand.Tests.Desktop;

public sealed class LaunchTextTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brevand-launch-").FullName;
    /// <summary>
    /// The console's writers belong to the whole process, so Dispose must put them back for later
    /// tests.
    /// </summary>
    private readonly (TextWriter Output, TextWriter Error) console = (Console.Out, Console.Error);

    public void Dispose()
    {
        Console.SetOut(console.Output);
        Console.SetError(console.Error);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("--data-dir", "{0}")]
    [InlineData("--data-dir={0}")]
    [InlineData("--data-dir:{0}", "--fullscreen")]
    [InlineData("--seed", "7", "--data-dir={0}")]
    public void The_data_folder_that_takes_the_error_log_is_the_one_that_the_game_saves_in(params string[] options)
    {
        string[] args = [.. options.Select(option => string.Format(CultureInfo.InvariantCulture, option, folder))];
        string? saves = null;
        LaunchOptions.Parse(args, launch =>
        {
            saves = launch.Setup.DataFolder;
            return 0;
        });

        Assert.Equal(folder, saves);
        Assert.Equal(folder, LaunchOptions.DataFolderIn(args));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--size", "12")]
    [InlineData("--seed", "many")]
    public void Without_a_console_what_the_options_print_is_kept_in_the_error_log_of_the_data_folder(params string[] options)
    {
        string[] args = [.. options, "--data-dir", folder];
        var (output, error) = (new StringWriter(), new StringWriter());
        Console.SetOut(output);
        Console.SetError(error);
        var code = LaunchOptions.Parse(args, _ => 0);

        // The first parse shows what is printed; only then is the console turned to the log and
        // the same parse repeated.
        ConsoleLink.KeepInErrorLog(args);
        Assert.Equal(code, LaunchOptions.Parse(args, _ => 0));

        var kept = File.ReadAllText(Path.Combine(folder, Failures.FileName));
        // Lines are compared one by one, so the log may hold other text around them.
        var printed = $"{error}{output}".Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(printed);
        Assert.All(printed, line => Assert.Contains(line, kept));
    }
}
