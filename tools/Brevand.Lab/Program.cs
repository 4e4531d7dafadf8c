using System.CommandLine;
using Brevand.Lab.Gallery;

namespace Brevand.Lab;

internal static class Program
{
    private static int Main(string[] args)
    {
        var lab = new RootCommand("Measures and photographs Brevand Soccer.")
        {
            TeamsCommand.Create(),
            GalleryCommand.Create(),
        };
        return lab.Parse(args).Invoke();
    }
}
