using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>A marker that can be dragged about, and that reads out where an overlay placed on it would go.</summary>
public sealed class UIDragObject : Component, IDragHandler
{
    public UiRect rect = null!;
    public Label tmp = null!;
    public Vector2 off;

    private UiRect rt = null!;
    private Canvas canvas = null!;

    public void OnDrag(PointerEvent drag) =>
        rt.Transform.Position = canvas.Transform.TransformPoint(
            new Vector3(canvas.Rect.ScreenToLocal(drag.Position), 0f)
        );

    protected override void OnCreate()
    {
        rt = Require<UiRect>();
        canvas = GetInParents<Canvas>()!;
    }

    protected override void OnFrame()
    {
        Vector2 place = CommonHelper.ObjectToOverlayPos(rect);
        tmp.text = $"{place.X:F2},{place.Y:F2}";
    }
}
