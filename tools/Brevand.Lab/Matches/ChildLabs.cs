using System.Diagnostics;

namespace Brevand.Lab.Matches;

/// <summary>Runs the lab again in other processes.</summary>
public static class ChildLabs
{
    /// <summary>Runs them side by side and prints their results in the order given. Returns the worst exit code.</summary>
    public static int Run(string[][] commandLines)
    {
        var children = commandLines.Select(Start).ToArray();
        var outputs = children.Select(child => child.StandardOutput.ReadToEndAsync()).ToArray();
        foreach (var output in outputs)
            Console.Write(output.Result);

        return children.Max(child =>
        {
            using (child)
            {
                child.WaitForExit();
                return Math.Abs(child.ExitCode);
            }
        });
    }

    public static Process Start(string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ChildLabs).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
}
