/*
 * Offers the mac-icon command, which writes the bytes from AppleIcon.Make to the path given by
 * --out.
 */
using System.CommandLine;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Icons;

/// <summary>Writes the Mac application's icon file from the game's own icon art.</summary>
internal static class IconCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The .icns file to write.", Required = true };
        var command = new Command("mac-icon", "Writes the game's icon as a Mac application's icon file.") { output };
        command.SetAction(given =>
        {
            // The driver is held only through the using: it stays open until the bytes are
            // written.
            using var game = new GameDriver();
            File.WriteAllBytes(given.GetRequiredValue(output), AppleIcon.Make());
        });
        return command;
    }
}
