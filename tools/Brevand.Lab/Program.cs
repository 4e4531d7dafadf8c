using System.CommandLine;

namespace Brevand.Lab;

internal static class Program
{
    private static int Main(string[] args)
    {
        var lab = new RootCommand("Measures and photographs Brevand Soccer.")
        {
            TeamsCommand.Create(),
        };
        return lab.Parse(args).Invoke();
    }
}
