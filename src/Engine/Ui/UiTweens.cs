namespace Talvane.Engine.Ui;

/// <summary>Tweens of widgets; scale and tilt are the transform's.</summary>
public static class UiTweens
{
    public static Tween TweenSize(this UiRect rect, Vector2 to, float duration) =>
        Tweens.To(rect, () => rect.size, size => rect.size = size, to, duration);

    /// <summary>Moves the pivot in relation to the anchors.</summary>
    public static Tween TweenPosition(this UiRect rect, Vector2 to, float duration) =>
        Tweens.To(rect, () => rect.position, position => rect.position = position, to, duration);

    /// <summary>Moves along one axis (0 is x), leaving the other free.</summary>
    public static Tween TweenPositionAxis(this UiRect rect, int axis, float to, float duration) =>
        Tweens.To(rect, () => rect.position[axis], value => rect.position[axis] = value, to, duration);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tweens.To(graphic, () => graphic.color, color => graphic.color = color, to, duration);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration);

    public static Tween TweenAlpha(this UiGroup group, float to, float duration) =>
        Tweens.To(group, () => group.alpha, alpha => group.alpha = alpha, to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tweens.To(image, () => image.fillAmount, amount => image.fillAmount = amount, to, duration);

    /// <summary>Types a text in at an even pace, in place of the old one; a colour tag is never cut in two.</summary>
    public static Tween TweenText(this Label label, string to, float duration) =>
        Tweens.Run(label, duration, () => progress => label.text = RichText.Beginning(to, progress)).With(Ease.Linear);
}
