namespace Brevand.Runtime.Tweening;

/// <summary>
/// The ways to start a <see cref="Tween"/>. A transform's tween starts from wherever it is when the tween begins.
/// </summary>
public static class Tweens
{
    public static Tween TweenValue(this Component owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween TweenPosition(this Component owner, Transform target, Vector3 to, float seconds) =>
        From(owner, seconds, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenRotation(this Component owner, Transform target, Quaternion to, float seconds) =>
        From(owner, seconds, () => target.Rotation, (from, t) => target.Rotation = Rotations.Slerp(from, to, t));

    private static Tween From<T>(Component owner, float seconds, Func<T> read, Action<T, float> blend) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return t => blend(from, t);
        });
}
