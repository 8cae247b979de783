namespace Talvane.Game.Foundation;

/// <summary>Lets a skeleton crackle for a while each time it appears.</summary>
public sealed class ElectrifiedSkeletonEffect : Component
{
    public SceneObject effectMesh = null!;

    /// <summary>On an object of its own, which is switched off with the effect.</summary>
    public MeshEffectUpdater meshUpdater = null!;
    public float effectDuration = 5f;

    private float duration;

    protected override void OnEnable()
    {
        duration = effectDuration;
        meshUpdater.Owner.SetActive(true);
        meshUpdater.Enabled = true;
        meshUpdater.UpdateMeshEffect(effectMesh);
    }

    protected override void OnFrame()
    {
        if (duration <= 0f)
            return;
        duration -= Clock.Delta;
        if (duration > 0f)
            return;
        meshUpdater.Clear();
        meshUpdater.Enabled = false;
        meshUpdater.Owner.SetActive(false);
    }
}
