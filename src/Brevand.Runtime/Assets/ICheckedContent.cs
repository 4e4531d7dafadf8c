namespace Brevand.Runtime.Assets;

/// <summary>Content with rules beyond its shape, which are checked when its file is read.</summary>
public interface ICheckedContent
{
    void Check(ContentCheck check);
}
