using System.Text.RegularExpressions;
using Brevand.Runtime.Web;

namespace Brevand.Services;

/// <summary>Links to an application's page in the store.</summary>
public static partial class StoreLink
{
    private const string Prefix = "market://details?id=";
    private const string IdPlaceholder = "{id}";

    public static bool IsApplicationId(string id) => PlainId().IsMatch(id);

    public static void Open(string applicationId) => Engine.Current.Links.Open(Prefix + applicationId);

    /// <summary>
    /// What a browser should open for a link: a web address as it is, a store link's page, or null for
    /// nothing.
    /// </summary>
    public static Uri? ToWebAddress(string link, string storePage)
    {
        if (!link.StartsWith(Prefix, StringComparison.Ordinal))
            return WebAddress.Parse(link);

        var id = link[Prefix.Length..];
        return IsApplicationId(id) ? WebAddress.Parse(storePage.Replace(IdPlaceholder, id, StringComparison.Ordinal)) : null;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9_.]{0,254}\z")]
    private static partial Regex PlainId();
}
