namespace Brevand.Data;

/// <summary>A record that is known by a text key.</summary>
public class HashedEntry
{
    public string key { get; set; } = "";
}
