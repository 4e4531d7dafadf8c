namespace Brevand.Utilities;

/// <summary>Short ways to work on several scene objects at once.</summary>
public static class Extensions
{
    public static void SetActive(this IEnumerable<SceneObject> sceneObjects, bool value)
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.SetActive(value);
    }
}
