namespace Talvane.Engine.Tweening;

/// <summary>How a rotation tween reads its angles.</summary>
public enum RotateMode
{
    /// <summary>To the angles, the short way round.</summary>
    Fast,

    /// <summary>To the angles as written, whole turns included.</summary>
    FastBeyond360,

    /// <summary>By the angles, about the world's axes.</summary>
    WorldAxisAdd,

    /// <summary>By the angles, about the object's own axes.</summary>
    LocalAxisAdd,
}

/// <summary>Tweens of an object's place, turn and size; in world space unless <c>local</c> is set.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration, bool local = false) =>
        Tweens.To(transform, () => transform.Place(local), place => transform.SetPlace(place, local), to, duration);

    /// <summary>Moves along one axis (0 is x), leaving the others free.</summary>
    public static Tween TweenPositionAxis(
        this Transform transform,
        int axis,
        float to,
        float duration,
        bool local = false
    ) =>
        Tweens.To(
            transform,
            () => transform.Place(local)[axis],
            value => transform.SetPlace(transform.Place(local).WithElement(axis, value), local),
            to,
            duration
        );

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, to, duration);

    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    public static Tween TweenRotation(
        this Transform transform,
        Vector3 angles,
        float duration,
        RotateMode mode = RotateMode.Fast,
        bool local = false
    ) =>
        Tweens.Run(
            transform,
            duration,
            () =>
            {
                var turnAt = PlanTurn(local ? transform.LocalRotation : transform.Rotation, angles, mode);
                return local
                    ? progress => transform.LocalRotation = turnAt(progress)
                    : progress => transform.Rotation = turnAt(progress);
            }
        );

    /// <summary>Travels to a place in hops that each rise by the height.</summary>
    public static Sequence TweenJump(
        this Transform transform,
        Vector3 to,
        float height,
        int hops,
        float duration,
        bool local = false
    )
    {
        Action<float> Begin()
        {
            Vector3 from = transform.Place(local);
            return progress =>
            {
                float hop = progress * Math.Max(hops, 1) % 1;
                transform.SetPlace(
                    Vector3.Lerp(from, to, progress) + Vector3.Up * (4 * height * hop * (1 - hop)),
                    local
                );
            };
        }

        return new Sequence().Then(Tweens.Run(transform, duration, Begin).With(Ease.Linear));
    }

    /// <summary>Jolts about the local position and ends back on it.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from straight back across the last.</param>
    /// <param name="snapping">Keeps to whole units.</param>
    public static Tween TweenShake(
        this Transform transform,
        float duration,
        float strength = 1,
        int vibrato = 10,
        float randomness = 90,
        bool snapping = false,
        bool fadeOut = true
    )
    {
        Action<float> Begin()
        {
            Vector3 rest = transform.LocalPosition;
            Vector3[] jolts = PlanJolts(Math.Max((int)(vibrato * duration), 2), strength, randomness, fadeOut);
            return progress =>
            {
                float along = Maths.Clamp01(progress) * (jolts.Length - 1);
                int index = Math.Min((int)along, jolts.Length - 2);
                Vector3 place = rest + Vector3.Lerp(jolts[index], jolts[index + 1], along - index);
                transform.LocalPosition = snapping ? Vector3.Round(place) : place;
            };
        }

        return Tweens.Run(transform, duration, Begin).With(Ease.Linear);
    }

    private static Func<float, Quaternion> PlanTurn(Quaternion start, Vector3 angles, RotateMode mode)
    {
        Vector3 from = start.EulerAngles;
        var shortWay = new Vector3(
            Maths.DeltaAngle(from.X, angles.X),
            Maths.DeltaAngle(from.Y, angles.Y),
            Maths.DeltaAngle(from.Z, angles.Z)
        );
        return mode switch
        {
            RotateMode.FastBeyond360 => progress => Quaternion.Euler(Vector3.Lerp(from, angles, progress)),
            RotateMode.WorldAxisAdd => progress => Quaternion.Euler(angles * progress) * start,
            RotateMode.LocalAxisAdd => progress => start * Quaternion.Euler(angles * progress),
            _ => progress => Quaternion.Euler(from + shortWay * progress),
        };
    }

    // The first and last offsets stay zero.
    private static Vector3[] PlanJolts(int count, float strength, float randomness, bool fadeOut)
    {
        var jolts = new Vector3[count + 1];
        Vector3 direction = Rng.Shared.OnUnitSphere;
        for (int i = 1; i < count; i++)
        {
            jolts[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / count : 1);
            direction =
                Quaternion.AngleAxis(Rng.Shared.Range(-randomness, randomness), Rng.Shared.OnUnitSphere) * -direction;
        }

        return jolts;
    }

    private static Vector3 Place(this Transform transform, bool local) =>
        local ? transform.LocalPosition : transform.Position;

    private static void SetPlace(this Transform transform, Vector3 place, bool local)
    {
        if (local)
            transform.LocalPosition = place;
        else
            transform.Position = place;
    }
}
