using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>The mark in the middle of the view, through which the rope and the guns aim.</summary>
internal static class CrosshairWidget
{
    public static SceneObject AddTo(UiRect parent)
    {
        UiRect mark = parent.Box("Crosshair", At.Size(26f, 26f));
        mark.Owner.Tag = Tags.CrossHair;
        mark.Icon(Icons.Crosshair, At.Fill(), Color.White.WithAlpha(0.85f));
        return mark.Owner;
    }
}
