using System.CommandLine;
using Brevand.Database;
using Brevand.Lab.Driving;

namespace Brevand.Lab;

/// <summary>Checks the content, and lists the clubs by the names that other commands take.</summary>
internal static class TeamsCommand
{
    public static Command Create()
    {
        var command = new Command("teams", "Lists every club with its rating and formation.");
        command.SetAction(_ =>
        {
            using var game = new GameDriver();
            game.Engine.Assets.CheckContent();
            foreach (var team in DatabaseService.LoadTeams())
                Report.Result(new { Name = team.TeamName, team.Overall, Formation = team.Formation.ToString() });
        });
        return command;
    }
}
