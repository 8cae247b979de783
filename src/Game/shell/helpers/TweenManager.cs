/*
 * Starts tweens on widgets, sprites, transforms, rectangles and cameras, mostly returning them so
 * that callers can chain or kill them. The overloads funnel down: a form with a start value writes
 * it and goes on to the form without one, and a velocity form divides the distance by the velocity
 * to get a duration. That order matters, because the distance is measured from the value present
 * at that moment. Private helpers place values and drive single axes for the X and Y members. The
 * float tweens and the ready-made effects near the end offer no choice of unscaled time.
 */
namespace Talvane.Game.Shell;

/// <summary>
/// The library's tween vocabulary. A "time" form takes a duration and a "velocity" form works it out from the
/// distance; a form with a start value writes that value first.
/// </summary>
public sealed class TweenManager : DataAsset
{
    /// <summary>
    /// Ins asks for the asset by this name at each access, so the asset and the constant must be
    /// renamed together.
    /// </summary>
    public const string AssetName = "Tween manager";

    public static TweenManager Ins => Resources.Require<TweenManager>(AssetName);

    public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        image.TweenFill(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenFillImageTime(Image image, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        // The fill jumps to the start during this call, before the tween takes its first step.
        image.fillAmount = start;
        return TweenFillImageTime(image, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The velocity is fill per second: from 0.25 to 1 at 0.5 takes 0.75 / 0.5 = 1.5 seconds. The
    /// absolute distance lets a positive velocity serve both directions. The velocity must not be
    /// zero, since float division would then give an infinite duration, or NaN over no distance.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenFillImageTime(image, to, MathF.Abs(to - image.fillAmount) / velocity, isUsingUnscaleTime);

    public Tween TweenFillImageVelocity(
        Image image,
        float start,
        float to,
        float velocity,
        bool isUsingUnscaleTime = false
    )
    {
        // Has to come before the next call, which measures the distance from the current fill.
        image.fillAmount = start;
        return TweenFillImageVelocity(image, to, velocity, isUsingUnscaleTime);
    }

    /// <summary>
    /// Accepts a Graphic rather than only an Image, which lets the label forms below reuse it.
    /// </summary>
    public Tween TweenChangeAlphaImage(Graphic image, float to, float duration, bool isUsingUnscaleTime = false) =>
        image.TweenAlpha(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenChangeAlphaImage(
        Graphic image,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    )
    {
        image.Alpha = start;
        return TweenChangeAlphaImage(image, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenColorImage(Graphic image, Color to, float duration, bool isUsingUnscaleTime = false) =>
        image.TweenColor(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenColorImage(Graphic image, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
    {
        image.color = start;
        return TweenColorImage(image, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// A label is passed on as a Graphic, so a change to TweenColorImage reaches label colours too.
    /// </summary>
    public Tween TweenerColorText(Label text, Color to, float duration, bool isUsingUnscaleTime = false) =>
        TweenColorImage(text, to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        TweenColorImage(text, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Shares the graphic fade in the same way, so labels and images fade alike.
    /// </summary>
    public Tween TweenChangeAlphaText(Label text, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenChangeAlphaImage(text, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(
        Label text,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    ) => TweenChangeAlphaImage(text, start, to, duration, isUsingUnscaleTime);

    /// <summary>Types the text in.</summary>
    public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false) =>
        text.TweenText(st, duration).With(Ease.Linear).Unscaled(isUsingUnscaleTime);

    /// <summary>
    /// The rate is seconds per letter, so a larger value types more slowly: 20 characters at 0.05
    /// take 1 second. Length counts spaces and markup as well.
    /// </summary>
    public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(
        UiGroup group,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    ) => group.TweenAlpha(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(
        UiGroup group,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    )
    {
        // The group takes this alpha at once, so a popup faded in from 0 is not seen at its old
        // alpha first.
        group.alpha = start;
        return TweenChangeAlphaCanvasGroup(group, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The setter touches only the alpha, so the sprite's tint can be changed by other code while
    /// the fade runs.
    /// </summary>
    public Tween TweenChangeAlphaSpriteRend(
        SpriteRenderer sprite,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    ) =>
        Tweens
            .To(sprite, () => sprite.color.A, value => sprite.color.A = value, to, duration)
            .Unscaled(isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(
        SpriteRenderer sprite,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    )
    {
        // Written first so that the tween's getter finds this alpha as its starting point.
        sprite.color.A = start;
        return TweenChangeAlphaSpriteRend(sprite, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The whole colour is written at each step, alpha included, so running this beside
    /// TweenChangeAlphaSpriteRend makes both write the alpha.
    /// </summary>
    public Tween TweenColorSpriteRend(
        SpriteRenderer sprite,
        Color start,
        Color to,
        float duration,
        bool isUsingUnscaleTime = false
    )
    {
        sprite.color = start;
        return Tweens
            .To(sprite, () => sprite.color, value => sprite.color = value, to, duration)
            .Unscaled(isUsingUnscaleTime);
    }

    public Tween TweenScaleTime(Transform trans, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
        trans.TweenScale(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenScaleTime(
        Transform trans,
        Vector3 start,
        Vector3 to,
        float duration,
        bool isUsingUnscaleTime = false
    )
    {
        trans.LocalScale = start;
        return TweenScaleTime(trans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// One number serves for all three axes: 2 means (2, 2, 2).
    /// </summary>
    public Tween TweenScaleTime(Transform trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, new Vector3(to), duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(
        Transform trans,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    ) => TweenScaleTime(trans, new Vector3(start), new Vector3(to), duration, isUsingUnscaleTime);

    /// <summary>
    /// Equivalent to the TweenScaleTime form that takes a single number; both end in the vector
    /// form.
    /// </summary>
    public Tween TweenScale(Transform trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, new Vector3(to), duration, isUsingUnscaleTime);

    public Tween TweenScale(Transform trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, new Vector3(start), new Vector3(to), duration, isUsingUnscaleTime);

    /// <summary>
    /// The target copies X and Z from the scale at the time of the call: (2, 1, 2) with a Y of 3
    /// heads for (2, 3, 2). The tween runs on the whole vector, so X and Z are held to those values
    /// rather than left free.
    /// </summary>
    public Tween TweenScaleY(Transform trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, trans.LocalScale.WithY(to), duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Transform trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        // Only Y jumps to the start; X and Z stay as they are and are copied into the target by
        // the next call.
        trans.LocalScale = trans.LocalScale.WithY(start);
        return TweenScaleY(trans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The distance is taken from X alone, which suits a scale that is equal on its axes: from 0.5
    /// to 1 at 2 per second takes 0.25 seconds. On an uneven scale Y and Z finish in the time that
    /// X needs.
    /// </summary>
    public Tween TweenScaleVelocity(Transform trans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScale(trans, to, MathF.Abs(to - trans.LocalScale.X) / velocity, isUsingUnscaleTime);

    public Tween TweenScaleVelocity(
        Transform trans,
        float start,
        float to,
        float velocity,
        bool isUsingUnscaleTime = false
    )
    {
        // Evens out the axes, so that the distance measured on X holds for Y and Z too.
        trans.LocalScale = new Vector3(start);
        return TweenScaleVelocity(trans, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenSizeDelta(UiRect rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        rect.TweenSize(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenSizeDelta(UiRect rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false)
    {
        rect.size = start;
        return TweenSizeDelta(rect, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The width is copied at the time of the call and becomes part of the target: (300, 100) with
    /// a height of 250 heads for (300, 250).
    /// </summary>
    public Tween TweenSizeDeltaY(UiRect rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenSizeDelta(rect, rect.size with { Y = to }, duration, isUsingUnscaleTime);

    /// <summary>
    /// Positions are relative to the parent unless the caller passes false for isLocal.
    /// </summary>
    public Tween TweenMoveTime(
        Transform trans,
        Vector3 to,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => trans.TweenPosition(to, duration, isLocal).Unscaled(isUsingUnscaleTime);

    public Tween TweenMoveTime(
        Transform trans,
        Vector3 start,
        Vector3 to,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    )
    {
        // The start must be written in the same space that the tween moves in, so both get the
        // same isLocal.
        Place(trans, start, isLocal);
        return TweenMoveTime(trans, to, duration, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// The distance is the straight line in the chosen space: from (0, 0, 0) to (3, 4, 0) at 10 per
    /// second is 5 / 10 = 0.5 seconds.
    /// </summary>
    public Tween TweenMoveVelocity(
        Transform trans,
        Vector3 to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) =>
        TweenMoveTime(
            trans,
            to,
            Vector3.Distance(PositionOf(trans, isLocal), to) / velocity,
            isLocal,
            isUsingUnscaleTime
        );

    public Tween TweenMoveVelocity(
        Transform trans,
        Vector3 start,
        Vector3 to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    )
    {
        // Placed first, or the duration would be worked out from where the transform stood before.
        Place(trans, start, isLocal);
        return TweenMoveVelocity(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenMoveVelocityX(
        Transform trans,
        float to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => MoveAxis(trans, 0, to, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// The argument is evaluated before the call, so PlaceAxis has already moved the transform when
    /// MoveAxis measures the distance. It returns the same transform to make this nesting possible.
    /// </summary>
    public Tween TweenMoveVelocityX(
        Transform trans,
        float start,
        float to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => MoveAxis(PlaceAxis(trans, 0, start, isLocal), 0, to, velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(
        Transform trans,
        float to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => MoveAxis(trans, 1, to, velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(
        Transform trans,
        float start,
        float to,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => MoveAxis(PlaceAxis(trans, 1, start, isLocal), 1, to, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// Unscaled is declared to return a Tween, so the cast regains the Sequence; it relies on
    /// Unscaled giving back a Sequence when called on one.
    /// </summary>
    public Sequence TweenJumpTime(
        Transform trans,
        Vector3 to,
        float jumpPower,
        int numJump,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => (Sequence)trans.TweenJump(to, jumpPower, numJump, duration, isLocal).Unscaled(isUsingUnscaleTime);

    public Sequence TweenJumpTime(
        Transform trans,
        Vector3 start,
        Vector3 to,
        float jumpPower,
        int numJump,
        float duration,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    )
    {
        trans.Position = start;
        return TweenJumpTime(trans, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);
    }

    public Sequence TweenJumpVelocity(
        Transform trans,
        Vector3 to,
        float jumpPower,
        int numJump,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) =>
        TweenJumpTime(
            trans,
            to,
            jumpPower,
            numJump,
            Vector3.Distance(trans.Position, to) / velocity,
            isLocal,
            isUsingUnscaleTime
        );

    public Sequence TweenJumpVelocity(
        Transform trans,
        Vector3 start,
        Vector3 to,
        float jumpPower,
        int numJump,
        float velocity,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    )
    {
        trans.Position = start;
        return TweenJumpVelocity(trans, to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenRotate(
        Transform trans,
        Vector3 to,
        float duration,
        RotateMode mode,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    ) => trans.TweenRotation(to, duration, mode, isLocal).Unscaled(isUsingUnscaleTime);

    public Tween TweenRotate(
        Transform trans,
        Vector3 start,
        Vector3 to,
        float duration,
        RotateMode mode,
        bool isLocal = true,
        bool isUsingUnscaleTime = false
    )
    {
        // Start and target are Euler angles in the same space, chosen by isLocal for both.
        Turn(trans, start, isLocal);
        return TweenRotate(trans, to, duration, mode, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenShake(
        Transform trans,
        float duration,
        float strength = 1f,
        int vibrato = 10,
        float randomness = 90f,
        bool snapping = false,
        bool fadeOut = true,
        bool isUsingUnscaleTime = false
    ) => trans.TweenShake(duration, strength, vibrato, randomness, snapping, fadeOut).Unscaled(isUsingUnscaleTime);

    /// <summary>
    /// Works on the rectangle's own two-dimensional position, which is why the anchor forms have no
    /// isLocal.
    /// </summary>
    public Tween TweenMoveAnchorTime(UiRect rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        rect.TweenPosition(to, duration).Unscaled(isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(
        UiRect rect,
        Vector2 start,
        Vector2 to,
        float duration,
        bool isUsingUnscaleTime = false
    )
    {
        rect.position = start;
        return TweenMoveAnchorTime(rect, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// Both axes arrive together, since the time comes from the straight line: (0, 0) to (60, 80)
    /// at 50 per second is 100 / 50 = 2 seconds.
    /// </summary>
    public Tween TweenMoveAnchorVelocity(UiRect rect, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenMoveAnchorTime(rect, to, Vector2.Distance(rect.position, to) / velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(
        UiRect rect,
        Vector2 start,
        Vector2 to,
        float velocity,
        bool isUsingUnscaleTime = false
    )
    {
        // The distance is read from this position in the next call, so it must be set first.
        rect.position = start;
        return TweenMoveAnchorVelocity(rect, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenMoveAnchorTimeX(UiRect rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        MoveAnchorAxis(rect, 0, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeX(
        UiRect rect,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    ) => MoveAnchorAxis(PlaceAnchorAxis(rect, 0, start), 0, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Only the X distance sets the time: from -200 to 100 at 600 per second takes 0.5 seconds,
    /// whatever Y is.
    /// </summary>
    public Tween TweenMoveAnchorVelocityX(UiRect rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
        MoveAnchorAxis(rect, 0, to, AnchorAxisSeconds(rect, 0, to, velocity), isUsingUnscaleTime);

    /// <summary>
    /// The start is in place before the inner method runs, because arguments are evaluated first;
    /// the duration therefore covers start to target.
    /// </summary>
    public Tween TweenMoveAnchorVelocityX(
        UiRect rect,
        float start,
        float to,
        float velocity,
        bool isUsingUnscaleTime = false
    ) => TweenMoveAnchorVelocityX(PlaceAnchorAxis(rect, 0, start), to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(UiRect rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        MoveAnchorAxis(rect, 1, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(
        UiRect rect,
        float start,
        float to,
        float duration,
        bool isUsingUnscaleTime = false
    ) => MoveAnchorAxis(PlaceAnchorAxis(rect, 1, start), 1, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The axis is named twice, for the tween and for the measuring, and the two must agree or the
    /// time would come from the other axis.
    /// </summary>
    public Tween TweenMoveAnchorVelocityY(UiRect rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
        MoveAnchorAxis(rect, 1, to, AnchorAxisSeconds(rect, 1, to, velocity), isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(
        UiRect rect,
        float start,
        float to,
        float velocity,
        bool isUsingUnscaleTime = false
    ) => TweenMoveAnchorVelocityY(PlaceAnchorAxis(rect, 1, start), to, velocity, isUsingUnscaleTime);

    public Tween TweenOrthoCameraSize(Camera camera, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tweens
            .To(camera, () => camera.orthographicSize, value => camera.orthographicSize = value, to, duration)
            .Unscaled(isUsingUnscaleTime);

    /// <summary>
    /// Begins at the camera's current size: from 5 to 8 at 2 per second takes 1.5 seconds.
    /// </summary>
    public Tween TweenOrthoCameraSizeVelocity(
        Camera camera,
        float to,
        float velocity,
        bool isUsingUnscaleTime = false
    ) => TweenOrthoCameraSize(camera, to, MathF.Abs(to - camera.orthographicSize) / velocity, isUsingUnscaleTime);

    /// <summary>
    /// No object is changed here; the running value reaches the caller only through onUpdate.
    /// </summary>
    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate) =>
        Tweens.Float(from, to, duration, onUpdate);

    /// <summary>
    /// Both ends are given, so no current value is read: 10 to 4 at 3 per second takes 2 seconds.
    /// </summary>
    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate) =>
        TweenFloatTime(from, to, MathF.Abs(from - to) / velocity, onUpdate);

    /// <summary>
    /// Computes one value at once and starts no tween. The interpolation is unclamped so that an
    /// ease which overshoots can pass the target: an eased 1.1 between 0 and 10 gives 11.
    /// </summary>
    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        Maths.LerpUnclamped(from, to, ease.Evaluate(lifetimePercentage));

    /// <summary>
    /// The curve is sampled in its own time, so the fraction is stretched by its duration: 0.5 on a
    /// curve lasting 2 is read at 1. Values beyond 0 to 1 pass the ends here too.
    /// </summary>
    public float TweenEasedValue(float from, float to, float lifetimePercentage, Curve curve) =>
        Maths.LerpUnclamped(from, to, curve.Evaluate(lifetimePercentage * curve.Duration));

    public Tween TweenDelay(float delayTime, Action? callback, bool isUsingUnscaleTime = false) =>
        Tweens.Delay(delayTime, callback).Unscaled(isUsingUnscaleTime);

    /// <summary>
    /// Takes null, so a caller can pass a field that has not held a tween yet.
    /// </summary>
    public void KillTween(Tween? tween) => tween?.Kill();

    /// <summary>
    /// Goes to the shared Tweens, so it is not limited to one object or one caller.
    /// </summary>
    public void KillAllTween() => Tweens.KillAll();

    /// <summary>
    /// The object drops to zero scale at once, then OutBack carries it a little beyond full size
    /// before it settles.
    /// </summary>
    public Tween ScaleToShow(Transform obj) => TweenScale(obj, start: 0f, to: 1f, duration: 0.4f).With(Ease.OutBack);

    /// <summary>
    /// InBack swells the object slightly before it shrinks. The object is not deactivated here; it
    /// ends at zero scale.
    /// </summary>
    public Tween ScaleToHide(Transform obj) => TweenScale(obj, start: 1f, to: 0f, duration: 0.4f).With(Ease.InBack);

    /// <summary>
    /// The middle swing, from 15 to -15 degrees, is twice as long as the outer ones and gets twice
    /// the time, which keeps the average speed even. The whole takes 0.4 seconds and ends upright,
    /// whatever the tilt was before.
    /// </summary>
    public Sequence ShakeFail(Transform trans) =>
        new Sequence().Then(Tilt(trans, 15f, 0.1f)).Then(Tilt(trans, -15f, 0.2f)).Then(Tilt(trans, 0f, 0.1f));

    /// <summary>
    /// The callback comes after both steps, 0.3 seconds in. The scale ends at 1 whatever it was
    /// before, and no tween is returned for the caller to hold.
    /// </summary>
    public void ScaleConfirm(Transform trans, Action? onComplete = null) =>
        new Sequence().Then(trans.TweenScale(1.35f, 0.2f)).Then(trans.TweenScale(1f, 0.1f)).OnComplete(onComplete);

    public Sequence JumpTo(Transform trans, Vector3 to) => trans.TweenJump(to, height: 3f, hops: 1, duration: 0.5f);

    public void FallToGroundAnim(Transform trans)
    {
        // Ends earlier tweens on this transform first, so that landing again in mid-effect does
        // not leave two sequences driving one scale.
        trans.KillTweens();
        // Squashes, stretches and settles in 0.25 seconds; X grows by as much as Y shrinks, and
        // the reverse.
        new Sequence()
            .Then(trans.TweenScale(new Vector3(1.1f, 0.9f, 1f), 0.1f))
            .Then(trans.TweenScale(new Vector3(0.9f, 1.1f, 1f), 0.1f))
            .Then(trans.TweenScale(1f, 0.05f));
    }

    /// <summary>
    /// Must read the same space that Place writes, since velocity forms place the start and then
    /// measure from here.
    /// </summary>
    private static Vector3 PositionOf(Transform trans, bool isLocal) => isLocal ? trans.LocalPosition : trans.Position;

    private static void Place(Transform trans, Vector3 position, bool isLocal)
    {
        if (isLocal)
            trans.LocalPosition = position;
        else
            trans.Position = position;
    }

    // The X and Y members differ only in the axis, 0 or 1, that these take.
    private static Tween MoveAxis(Transform trans, int axis, float to, float velocity, bool isLocal, bool unscaled)
    {
        // Measured on the one axis only, so offsets on the other two do not lengthen the move.
        float seconds = MathF.Abs(to - PositionOf(trans, isLocal)[axis]) / velocity;
        return trans.TweenPositionAxis(axis, to, seconds, isLocal).Unscaled(unscaled);
    }

    private static Transform PlaceAxis(Transform trans, int axis, float start, bool isLocal)
    {
        Vector3 position = PositionOf(trans, isLocal);
        // Replacing one component of the vector just read keeps the other two as they were when
        // Place writes it back.
        position[axis] = start;
        Place(trans, position, isLocal);
        return trans;
    }

    private static Tween MoveAnchorAxis(UiRect rect, int axis, float to, float duration, bool unscaled) =>
        rect.TweenPositionAxis(axis, to, duration).Unscaled(unscaled);

    /// <summary>
    /// From a position of 40 to 100 at 120 per second is 60 / 120 = 0.5 seconds.
    /// </summary>
    private static float AnchorAxisSeconds(UiRect rect, int axis, float to, float velocity) =>
        MathF.Abs(to - rect.position[axis]) / velocity;

    private static UiRect PlaceAnchorAxis(UiRect rect, int axis, float start)
    {
        // Changes one component in place, so the rectangle keeps its position on the other axis.
        rect.position[axis] = start;
        return rect;
    }

    private static void Turn(Transform trans, Vector3 angles, bool isLocal)
    {
        if (isLocal)
            trans.LocalEulerAngles = angles;
        else
            trans.EulerAngles = angles;
    }

    /// <summary>
    /// The X and Y angles are steered to 0 along with the tilt about Z, so a transform turned on
    /// those axes loses that turn.
    /// </summary>
    private static Tween Tilt(Transform trans, float degrees, float duration) =>
        trans.TweenRotation(new Vector3(0f, 0f, degrees), duration, local: true);
}
