/*
 * Show points the arrow at a target and switches its object on, after which OnFrame raises the
 * opacity to 1, lowers it to 0, and then clears Target and switches the object off. That last step
 * is what makes IsReady true again. A further Show in mid-fade raises the opacity from where it
 * stands.
 */
namespace Talvane.Game.Foundation;

/// <summary>An arrow towards one attacker, which flashes up with each hit and then fades away.</summary>
public sealed class HitIndicator : Component
{
    private const float FadeInSpeed = 3f;
    private const float FadeOutSpeed = 0.5f;

    private Image image = null!;
    private bool isFadeIn;

    public Transform? Target { get; private set; }

    /// <summary>Free for another attacker.</summary>
    public bool IsReady => !Owner.IsActiveSelf;

    public void Show(Transform target)
    {
        Target = target;
        isFadeIn = true;
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        image = this.GetComponentSafe<Image>();
        image.Alpha = 0f;
    }

    protected override void OnFrame()
    {
        if (isFadeIn)
        {
            // Tested before the step, so fading begins only after a frame that started at full
            // opacity. The speeds give a third of a second up and two seconds down.
            isFadeIn = image.Alpha < 1f;
            image.Alpha = Maths.MoveTowards(image.Alpha, 1f, FadeInSpeed * Clock.Delta);
        }
        else if (image.Alpha > 0f)
        {
            image.Alpha = Maths.MoveTowards(image.Alpha, 0f, FadeOutSpeed * Clock.Delta);
        }
        else
        {
            Target = null;
            Owner.SetActive(false);
        }
    }
}
