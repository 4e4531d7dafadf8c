namespace Brevand.Flick.Shooting;

/// <summary>Keeps an empty object at each point of the computer's last path.</summary>
public sealed class MyMultiSelection : Component
{
    private readonly List<SceneObject> _gos = [];

    public int count => _gos.Count;

    public void Mark(List<Vector3> path)
    {
        _gos.ForEach(static marker => marker.Destroy());
        _gos.Clear();
        foreach (var point in path)
            _gos.Add(new SceneObject("Path point") { Transform = { Position = point } });
    }
}
