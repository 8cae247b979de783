namespace Talvane.Engine.Graphics;

/// <summary>A lamp that lights what is around it, or a sun that shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    public Color color = Color.White;
    public float intensity = 1f;

    /// <summary>The distance at which a lamp's light has died away.</summary>
    public float range = 8f;

    /// <summary>Takes the place of the sky's own sun.</summary>
    public bool isSun;

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
