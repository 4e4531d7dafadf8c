using Brevand.Runtime.Rendering;

namespace Brevand.Services.Promotion;

/// <summary>One promoted application, ready to be shown.</summary>
public sealed record ItemContainer(Texture sprite, string appName, string appID)
{
    public void btnAction() => StoreLink.Open(appID);
}
