namespace Talvane.Engine.Tweening;

/// <summary>Starts and kills tweens. Unless told otherwise, a tween eases out and runs in game time.</summary>
public static class Tweens
{
    /// <summary>The general form: <paramref name="begin"/> reads the start values and returns what applies progress.</summary>
    public static Tween Run(SceneNode? target, float duration, Func<Action<float>> begin) =>
        new ValueTween(target, duration, begin);

    public static Tween To(SceneNode? target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, Maths.LerpUnclamped);

    public static Tween To(SceneNode? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(target, get, set, to, duration, Vector2.Lerp);

    public static Tween To(SceneNode? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(target, get, set, to, duration, Vector3.Lerp);

    public static Tween To(SceneNode? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        To(target, get, set, to, duration, static (from, end, t) => from.LerpTo(end, t));

    /// <summary>A number that belongs to no object.</summary>
    public static Tween Float(float from, float to, float duration, Action<float>? onUpdate) =>
        To(null, () => from, value => onUpdate?.Invoke(value), to, duration);

    public static Tween Delay(float seconds, Action? call) => Float(0, 1, seconds, null).OnComplete(call);

    /// <summary>Kills the tweens of one transform or component, and the sequences that hold any.</summary>
    public static void KillTweens(this SceneNode target) =>
        World.Local<TweenSystem>().Kill(tween => tween.Moves(target));

    public static void KillAll() => World.Local<TweenSystem>().Kill(_ => true);

    private static Tween To<T>(
        SceneNode? target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> mix
    ) =>
        Run(
            target,
            duration,
            () =>
            {
                T from = get();
                return progress => set(progress == 1 ? to : mix(from, to, progress));
            }
        );

    private sealed class ValueTween(SceneNode? target, float duration, Func<Action<float>> begin)
        : Tween(target, duration, Ease.OutQuad)
    {
        private Action<float>? apply;

        private protected override void Apply(float progress) => (apply ??= begin())(progress);
    }
}
