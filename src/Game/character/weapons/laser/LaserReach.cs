namespace Talvane.Game.Character;

/// <summary>Ends a laser's rays and its damage volume at the first solid thing in their way.</summary>
public sealed class LaserReach : Component
{
    private const int BlockingLayers = Layers.Solids & ~(1 << Layers.Player);

    /// <summary>How far the volume reaches into what it hits, so that the two overlap.</summary>
    private const float Bite = 0.2f;

    public float range = 60f;
    public LineRenderer[] rays = [];
    public BoxCollider volume = null!;

    /// <summary>Shown where the beam strikes, facing out of the surface.</summary>
    public SceneObject burn = null!;

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        bool strikes = LineOfFire.Cast(new(Transform.Position, Transform.Forward), out Hit hit, range, BlockingLayers);
        float length = strikes ? hit.Distance : range;
        foreach (LineRenderer ray in rays)
            ray.points[^1] = Vector3.Forward * length;
        volume.Size = volume.Size with { Z = length + Bite };
        volume.Center = Vector3.Forward * (volume.Size.Z / 2f);
        if (strikes)
            burn.Transform.SetPose(hit.Point + hit.Normal * Bite / 2f, Quaternion.Look(hit.Normal));
        burn.SetActive(strikes);
    }
}
