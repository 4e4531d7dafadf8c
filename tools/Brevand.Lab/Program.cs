/*
 * Entry point of the lab: Main puts the commands under one root, parses the arguments and runs the
 * command they name. A new command can be reached only once its Create call is added to this list.
 */
using System.CommandLine;
using Brevand.Lab.Bench;
using Brevand.Lab.Cameras;
using Brevand.Lab.Gallery;
using Brevand.Lab.Icons;
using Brevand.Lab.Kills;
using Brevand.Lab.Kits;
using Brevand.Lab.Matches;
using Brevand.Lab.Monkeys;

namespace Brevand.Lab;

/// <summary>Gathers the commands of the lab.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var lab = new RootCommand("Measures and photographs Brevand Soccer.")
        {
            TeamsCommand.Create(),
            KitsCommand.Create(),
            FlickCommand.Create(),
            KeeperCommand.Create(),
            MatchesCommand.Create(),
            BandsCommand.Create(),
            FootworkCommand.Create(),
            GalleryCommand.Create(),
            CamerasCommand.Create(),
            WatchCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
            MonkeyCommand.Create(),
            KillCommand.Create(),
            IconCommand.Create(),
        };
        // The action's return value becomes the exit code, which is how MonkeyCommand's 1 reaches
        // the shell.
        return lab.Parse(args).Invoke();
    }
}
