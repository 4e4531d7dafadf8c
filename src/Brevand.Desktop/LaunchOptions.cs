using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brevand.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(EngineSetup Setup, WindowSize Size, bool Fullscreen)
{
    private const int FailedExitCode = 1;
    private const string DataFolderOption = "--data-dir";

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BrevandSoccer");

    /// <summary>
    /// Plays with the options, or prints the usage when asked to or when they are wrong.
    /// Returns the exit code.
    /// </summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = DataFolder();
        var size = WindowSize.CreateOption("The window's size.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen. F11 switches." };
        var touch = new Option<bool>("--touch") { Description = "Show the on-screen controls." };
        var seed = new Option<int?>("--seed") { Description = "Seed the dice, to play the same game again.", HelpName = "N" };
        var verbose = new Option<bool>("--verbose") { Description = "Keep the log on, on standard error." };
        var development = new Option<bool>("--dev") { Description = "Open the development scenes." };

        var command = new RootCommand(GameWindow.Title) { dataFolder, size, fullscreen, touch, seed, verbose, development };
        command.SetAction(given => play(new LaunchOptions(
            new EngineSetup
            {
                DataFolder = Path.GetFullPath(given.GetRequiredValue(dataFolder)),
                Seed = given.GetValue(seed) ?? Random.Shared.Next(),
                Touch = given.GetValue(touch),
                Verbose = given.GetValue(verbose),
                Development = given.GetValue(development),
            },
            given.GetValue(size),
            given.GetValue(fullscreen))));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();

        var takes = new Dictionary<Option, string>
        {
            [dataFolder] = "the path of a folder",
            [size] = WindowSize.Takes,
            [seed] = $"a whole number from {int.MinValue} to {int.MaxValue}, like 42",
        };
        Console.Error.WriteLine(Complaint(parsed, takes));
        command.Parse(["--help"]).Invoke();
        return FailedExitCode;
    }

    /// <summary>One plain line on what was wrong first: the option, and what it takes.</summary>
    private static string Complaint(ParseResult parsed, Dictionary<Option, string> takes)
    {
        foreach (var error in parsed.Errors)
        {
            var option = error.SymbolResult switch
            {
                OptionResult given => given.Option,
                ArgumentResult { Parent: OptionResult given } => given.Option,
                _ => null,
            };
            if (option is not null && takes.TryGetValue(option, out var what))
                return $"{option.Name} takes {what}.";
        }

        if (parsed.UnmatchedTokens is [var stray, ..])
        {
            var tokens = parsed.Tokens;
            var at = tokens.ToList().FindIndex(token => token.Value == stray);
            return at > 0 && tokens[at - 1] is { Type: TokenType.Option } flag
                ? $"{flag.Value} is a switch: give it alone, or with true or false."
                : $"{stray} is not an option; these are:";
        }

        return parsed.Errors[0].Message;
    }

    /// <summary>
    /// The data folder that the arguments name, read before they are parsed so that their errors can go there. The option
    /// is read as the parser reads it, in all its forms, and whatever else is wrong with the arguments is left to it.
    /// </summary>
    public static string DataFolderIn(string[] args)
    {
        var dataFolder = DataFolder();
        var given = new RootCommand { dataFolder }.Parse(args).GetResult(dataFolder);
        return Path.GetFullPath(given?.Tokens is [.., { Value.Length: > 0 } last] ? last.Value : DefaultDataFolder);
    }

    private static Option<string> DataFolder() => new(DataFolderOption)
    {
        Description = "Where saves and logs are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DefaultDataFolder,
        Validators = { given => RefuseEmpty(given) },
    };

    private static void RefuseEmpty(OptionResult given)
    {
        if (given.Tokens is [{ Value: "" }])
            given.AddError($"{given.Option.Name} cannot be empty.");
    }
}
