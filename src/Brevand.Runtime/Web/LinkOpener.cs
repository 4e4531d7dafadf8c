namespace Brevand.Runtime.Web;

/// <summary>Passes the links that the player follows on to the host, which knows what can open them.</summary>
public sealed class LinkOpener
{
    public event Action<string>? Requested;

    public void Open(string link) => Requested?.Invoke(link);
}
