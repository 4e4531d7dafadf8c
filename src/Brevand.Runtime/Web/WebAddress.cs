using System.Net.NetworkInformation;

namespace Brevand.Runtime.Web;

/// <summary>The only kind of address that is ever fetched or opened: http or https.</summary>
public static class WebAddress
{
    /// <summary>Null for any other text, such as a file's path or another scheme.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Whether this machine has a network on which the address could be.</summary>
    public static bool IsReachable(string text) =>
        Parse(text) is { } address && (address.IsLoopback || NetworkInterface.GetIsNetworkAvailable());
}
