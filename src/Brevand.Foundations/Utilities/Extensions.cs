namespace Brevand.Utilities;

public static class Extensions
{
    public static void SetActive(this IEnumerable<SceneObject> sceneObjects, bool value)
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.SetActive(value);
    }
}
