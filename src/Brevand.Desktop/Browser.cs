/*
 * Turns a link of the game into a web address and starts the system's own opener with it. Both
 * ways of failing, no address for this edition and no opener that starts, end in a message to the
 * player and not in an exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using Brevand.Runtime.Storage;
using Brevand.Services;

namespace Brevand.Desktop;

/// <summary>Opens the game's links in the player's browser. The address is handed over as one argument, with no shell.</summary>
public static class Browser
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "rundll32.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static void Open(string link)
    {
        if (StoreLink.ToWebAddress(link, DeploymentSettings.Current.StorePage) is not { } address)
        {
            SettingsStore.Current.Tell("This edition of the game has no store page to open, but thank you for your interest!");
            return;
        }

        string[] arguments = OperatingSystem.IsWindows()
            ? ["url.dll,FileProtocolHandler", address.AbsoluteUri]
            : [address.AbsoluteUri];
        try
        {
            // Dispose lets go of our handle on the process only; the opener runs on.
            Process.Start(new ProcessStartInfo(Opener, arguments) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception)
        {
            SettingsStore.Current.Tell($"Sorry, no browser could be opened. The page is at {address.AbsoluteUri}");
        }
    }
}
