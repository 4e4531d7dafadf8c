using Brevand.Runtime.Web;

namespace Brevand.Services.Promotion;

/// <summary>One promoted application, as a descriptor names it.</summary>
public sealed record AppItem(string AppTitle, string IconUrl, string Id)
{
    public string appID => Id;

    /// <summary>Whether it may be fetched and linked to. An entry that is not keeps its index, and is never shown.</summary>
    public bool IsSound => StoreLink.IsApplicationId(Id) && WebAddress.Parse(IconUrl) is not null;
}
