using System.Text;
using Brevand.Runtime.Storage;

namespace Brevand.Runtime;

/// <summary>
/// Where exceptions from hooks, routines and awaits end up. They are written to <c>error.log</c> in the data folder
/// whether or not the log is on, and the frame goes on.
/// </summary>
public static class Failures
{
    public const string FileName = "error.log";

    // A hook that fails every frame must not fill the disk.
    private const int MostWrittenInOneRun = 200;
    private const int MostBytes = 1 << 20;

    private static Exception? unthrown;

    static Failures() => FreshStart.Register(() => (Count, First, unthrown) = (0, null, null));

    /// <summary>How many failures this run has had.</summary>
    public static int Count { get; private set; }

    public static Exception? First { get; private set; }

    public static void Report(Exception failure)
    {
        First ??= failure;
        unthrown ??= failure;
        Log.Error($"{failure}");
        if (++Count <= MostWrittenInOneRun)
            Append(failure);
    }

    /// <summary>Adds a line to the error log of a data folder, for a program that has no console to write it on.</summary>
    public static void Note(string dataFolder, string line)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            Write(dataFolder, $"{line}\n");
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            // There is nowhere left to tell it.
        }
    }

    /// <summary>Lets a task run on without being awaited; its failure, if any, is reported.</summary>
    public static void Forget(this Task task) => _ = ReportIfItFails(task);

    internal static void ThrowIfAny()
    {
        if (Interlocked.Exchange(ref unthrown, null) is { } failure)
            throw new AggregateException("The frame had a failure.", failure);
    }

    private static async Task ReportIfItFails(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being stopped is not failing.
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    private static void Append(Exception failure)
    {
        try
        {
            Write(Engine.Current.Setup.DataFolder, $"{failure}\n\n");
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            Console.Error.WriteLine(failure);
        }
    }

    /// <summary>Adds a dated entry to the error log of a data folder, within its cap.</summary>
    private static void Write(string dataFolder, string entry)
    {
        var dated = Encoding.UTF8.GetBytes($"{DateTimeOffset.Now:u} {entry}");
        CappedFile.Append(Path.Combine(dataFolder, FileName), dated, MostBytes);
    }
}
