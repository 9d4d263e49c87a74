/*
 * Finds the value between time-ordered keys and hands it to a delegate that writes it to the
 * target component.
 */
namespace Plover.Engine.Animation;

internal sealed class KeyedChannel<TComponent, T>(
    string path, Action<TComponent, T> write, Func<T, T, float, T> blend, Keyframe<T>[] keys) : AnimationChannel(path)
    where TComponent : Component
{
    public override Component? FindTarget(Transform root) =>
        (Path.Length == 0 ? root : root.Find(Path))?.Get<TComponent>();

    public override void Apply(Component target, float time) => write((TComponent)target, ValueAt(time));

    private T ValueAt(float time)
    {
        // AnimationClip.Add refuses an empty array, so keys[0] exists.
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
            {
                var (from, to) = (keys[next - 1], keys[next]);
                // Here from.Time <= time < to.Time, so keys sharing a time never divide by zero;
                // keys at 1 and 3 give 0.25 at 1.5.
                return blend(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
