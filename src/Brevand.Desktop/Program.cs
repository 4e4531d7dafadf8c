using Brevand.Content;
using Brevand.Runtime.Assets;

namespace Brevand.Desktop;

/// <summary>
/// Starts the game in a window. Broken content is refused before the window opens, and a second game on a data folder in
/// use before anything is read.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        ConsoleLink.Connect(args);
        return LaunchOptions.Parse(args, Play);
    }

    private static int Play(LaunchOptions options)
    {
        using var claim = DataFolderLock.TryTake(options.Setup.DataFolder);
        if (claim is null)
            return FolderInUse.Tell();

        try
        {
            using var engine = GameContent.Start(options.Setup);
            engine.Assets.CheckContent();
            using var window = GameWindow.Open(options.Size, options.Fullscreen);
            window.Play(engine);
            return 0;
        }
        catch (ContentException broken)
        {
            Console.Error.WriteLine(broken.Message);
            return 1;
        }
    }
}
