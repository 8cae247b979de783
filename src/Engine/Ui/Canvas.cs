namespace Talvane.Engine.Ui;

/// <summary>The root of a tree of widgets that covers the window; a canvas inside another is only a rectangle.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The canvas is scaled so that this much of it always fits, and grows beyond it on the other axis.</summary>
    public Vector2 referenceSize = new(1280, 720);

    /// <summary>Higher is drawn later and reached first by the pointer.</summary>
    public int sortOrder;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / referenceSize.X, Screen.Height / referenceSize.Y);

    internal bool IsRoot => Transform.Parent?.GetInParents<Canvas>(includeInactive: true) is null;

    internal void FitToScreen()
    {
        Vector2 screen = Screen.Size;
        float scale = MathF.Max(ScaleFactor, 1e-3f);
        Transform.SetPose(new Vector3(screen * Rect.pivot, 0), Quaternion.Identity);
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Rect.Resize(screen / scale);
    }

    protected override void OnEnable() => World.Local<CanvasStack>().Add(this);

    protected override void OnDisable() => World.Local<CanvasStack>().Remove(this);
}
