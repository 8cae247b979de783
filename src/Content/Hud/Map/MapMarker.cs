namespace Talvane.Content.Hud;

/// <summary>Keeps a marker the same size on the screen, on either map and at any zoom.</summary>
public sealed class MapMarker : Component
{
    /// <summary>In canvas units.</summary>
    public float size;
    public bool isUpright;

    private SpriteRenderer sprite = null!;
    private MapLens lens = null!;

    protected override void OnStart()
    {
        sprite = this.GetComponentSafe<SpriteRenderer>();
        lens = ServiceLocator.Require<MapLens>();
    }

    protected override void OnLateFrame()
    {
        sprite.size = new Vector2(size * lens.MetresPerUnit);
        if (isUpright)
            Transform.Rotation = lens.Upright;
    }
}
