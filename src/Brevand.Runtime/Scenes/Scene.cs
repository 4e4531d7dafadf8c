/*
 * Forwards to the scene graph of the current engine, which holds all the state.
 */
namespace Brevand.Runtime.Scenes;

/// <summary>Short ways to the running engine's <see cref="SceneGraph"/>.</summary>
public static class Scene
{
    public static string Name => Graph.SceneName;

    /// <summary>
    /// Looked up on each use, so no graph is held here.
    /// </summary>
    private static SceneGraph Graph => Engine.Current.Scenes;

    /// <inheritdoc cref="SceneGraph.Load(string)"/>
    public static Task Load(string name) => Graph.Load(name);

    /// <inheritdoc cref="SceneGraph.Load(SceneDefinition)"/>
    public static Task Load(SceneDefinition scene) => Graph.Load(scene);

    /// <inheritdoc cref="SceneGraph.Find"/>
    public static T? Find<T>(bool includeInactive = false) where T : class => Graph.Find<T>(includeInactive);

    /// <summary>
    /// Fills a new list, root by root and depth first; unless asked otherwise, an inactive object
    /// is skipped with its descendants.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Graph.FindAll<T>(includeInactive);

    /// <inheritdoc cref="SceneGraph.Assemble"/>
    public static SceneGraph.AssemblyScope Assemble() => Graph.Assemble();
}
