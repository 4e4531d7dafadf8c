using System.CommandLine;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Kits;

/// <summary>Lists the pairings of clubs whose kits are not told apart at a glance, from the least apart.</summary>
internal static class KitsCommand
{
    public static Command Create()
    {
        var all = new Option<bool>("--all") { Description = "Every pairing, not only those that fall short." };
        var command = new Command("kits", "Lists the pairings of clubs whose kits are too alike.") { all };
        command.SetAction(given =>
        {
            using var game = new GameDriver();
            game.Engine.Assets.CheckContent();
            var pairings = KitSurvey.Pairings();
            foreach (var pairing in pairings.Where(pairing => given.GetValue(all) || !pairing.Clear))
                Report.Result(pairing);
            Report.Result(new { Pairings = pairings.Count, Short = pairings.Count(pairing => !pairing.Clear) });
        });
        return command;
    }
}
