namespace Talvane.Engine.Graphics;

/// <summary>A component that puts something in the picture while it is enabled.</summary>
public abstract class Drawable : Component
{
    public Material material = Material.Plain;

    /// <summary>Nothing is drawn when the bounds are farther than this from the camera, at the default detail.</summary>
    public float drawDistance = float.PositiveInfinity;

    /// <summary>A world-space box around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Its place in the stage's list, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal int Layer => Owner.Layer;

    internal virtual bool HasContent => true;

    internal virtual bool CastsShadow => false;

    /// <summary>Whether it lies flat on another surface.</summary>
    internal virtual bool IsMark => false;

    internal abstract void Draw(DrawList list, in Bounds bounds, float distance);

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
