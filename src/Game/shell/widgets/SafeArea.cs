/*
 * On creation, divides the safe area's edges by the screen size to get anchors between 0 and 1,
 * skipping sides that are switched off. An object without a UiRect is logged and destroyed.
 */
namespace Talvane.Game.Shell;

/// <summary>Fits its rectangle's anchors, once, to the part of the screen that notches and corners leave free.</summary>
public sealed class SafeArea : Component
{
    public bool applyTop = true;
    public bool applyBot = true;
    public bool applyRight = true;
    public bool applyLeft = true;

    [RunTime]
    public UiRect? Panel;

    [RunTime]
    public Rect LastSafeArea;

    protected override void OnCreate()
    {
        Panel = Get<UiRect>();
        if (Panel is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Owner.Name);
            Owner.Destroy();
            return;
        }
        Apply(Screen.SafeArea, Screen.Size);
    }

    private void Apply(Rect safe, Vector2 screen)
    {
        if (Panel is null || safe == LastSafeArea)
            return;
        LastSafeArea = safe;
        if (applyLeft)
            Panel.anchorMin.X = safe.X / screen.X;
        if (applyBot)
            Panel.anchorMin.Y = safe.Y / screen.Y;
        // The far edges add the extent: on a 2000 high screen, a safe area from 100 with height
        // 1800 gives anchors 0.05 and 0.95.
        if (applyRight)
            Panel.anchorMax.X = (safe.X + safe.Width) / screen.X;
        if (applyTop)
            Panel.anchorMax.Y = (safe.Y + safe.Height) / screen.Y;
    }
}
