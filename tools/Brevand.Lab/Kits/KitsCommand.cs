/*
 * Offers the kits command, which works in two steps that share one format. List prints a survey
 * pairing per line and then a total; Photograph reads such lines back from a file and turns them
 * into kick-off shots. The exit code is 0 after a listing and the gallery's own after photographs.
 */
using System.CommandLine;
using System.Text.Json;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.Lab.Gallery;

namespace Brevand.Lab.Kits;

/// <summary>
/// Lists the pairings of clubs whose kits are not told apart at a glance, from the least apart; or photographs the
/// kick-offs of pairings that an earlier listing named, to see the same matches again after a change.
/// </summary>
internal static class KitsCommand
{
    public static Command Create()
    {
        var all = new Option<bool>("--all") { Description = "Every pairing, not only those that fall short." };
        var listing = new Option<FileInfo?>("--photograph")
        {
            Description = "Photographs the kick-off of each pairing of this earlier listing.",
            HelpName = "FILE",
        };
        var count = new Option<int>("--count") { Description = "How many of its pairings.", DefaultValueFactory = _ => 10 };
        var folder = new Option<DirectoryInfo?>("--out") { Description = "The pictures' folder." };
        var size = WindowSize.CreateOption("The pictures' size.");

        var command = new Command("kits", "Lists the pairings of clubs whose kits are too alike.")
        {
            all, listing, count, folder, size,
        };
        // The file decides the mode: with one, --all is ignored; without one, --count, --out and
        // the size are.
        command.SetAction(given => given.GetValue(listing) is { } file
            ? Photograph(file, given.GetValue(count), given.GetValue(folder) ?? new("."), given.GetValue(size))
            : List(given.GetValue(all)));
        return command;
    }

    private static int List(bool all)
    {
        using var game = new GameDriver();
        game.Engine.Assets.CheckContent();
        var pairings = KitSurvey.Pairings();
        foreach (var pairing in pairings.Where(pairing => all || !pairing.Clear))
            Report.Result(pairing);
        // Has no Home, so Photograph skips this line when the listing is read back. KeepersShort
        // counts keepers, so one pairing can add two.
        Report.Result(new
        {
            Pairings = pairings.Count,
            Short = pairings.Count(pairing => !pairing.Clear),
            KeepersShort = pairings.Sum(pairing => pairing.KeepersClear.Count(clear => !clear)),
        });
        return 0;
    }

    private static int Photograph(FileInfo file, int count, DirectoryInfo folder, WindowSize size)
    {
        // Lazy, so that the file is read only as far as the count asks.
        var listed =
            from line in File.ReadLines(file.FullName)
            let pairing = JsonSerializer.Deserialize<KitSurvey.Pairing>(line, Report.Format)
            where pairing?.Home is not null
            select pairing;
        // Names follow the listing's order: the first pairing of before.kits.json becomes
        // before-01.
        var shots = listed.Take(count).Select((pairing, rank) =>
            KitShots.Of($"{file.Name.Split('.')[0]}-{rank + 1:00}", pairing.Home, pairing.Away));
        return GalleryCommand.Take(shots, folder, size);
    }
}
