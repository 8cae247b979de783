/*
 * Runs two countdowns that OnEnable sets anew. In each frame DieDown shrinks the flames and embers
 * and quietens the sound, at a pace scaled by multip, until the flames reach their last size.
 * Cas10 meanwhile counts down the glow, and at its end the overlay is removed and the mesh updater
 * disabled. Acid skips all of this.
 */
namespace Talvane.Game.Foundation;

/// <summary>Lets the fire on a skeleton die down, and then takes the glow off its bones. Acid does not fade.</summary>
public sealed class RedSkeletonEffect : Component
{
    private const float GlowSeconds = 10f;
    private const float FirstFlameSize = 2f;
    private const float LastFlameSize = 0.5f;
    private const float FirstEmberSize = 0.15f;
    private const float FirstGravity = -0.2f;

    // Changes in each second.
    private const float FlameShrink = 0.25f;
    private const float EmberShrink = 0.01f;
    private const float VolumeFade = 0.16f;
    private const float LiftFade = 0.015f;

    public MeshEffectUpdater? meshUpdater;
    public SceneObject? EffectMesh;

    /// <summary>The flames, then the embers.</summary>
    public ParticleEmitter[] Fire = [];

    /// <summary>How fast the fire dies down.</summary>
    public float multip = 1f;
    public bool IsAcid;

    private ModelRenderer? RendererMesh;
    private AudioSource? Audio;
    private float Cas10;
    private bool End;

    public void destroyEffects() => RendererMesh?.overlay = null;

    protected override void OnCreate() => Audio = Get<AudioSource>();

    protected override void OnEnable()
    {
        RendererMesh = EffectMesh?.Get<ModelRenderer>();
        End = IsAcid;
        if (IsAcid)
            return;
        meshUpdater?.Enabled = true;
        if (EffectMesh is not null)
            meshUpdater?.UpdateMeshEffect(EffectMesh);
        (Fire[0].gravity, Fire[0].startSize, Fire[1].startSize) = (FirstGravity, FirstFlameSize, FirstEmberSize);
        Cas10 = GlowSeconds;
        Audio?.volume = 1f;
    }

    protected override void OnFrame()
    {
        if (IsAcid)
            return;
        // At multip 1 the flames take (2 - 0.5) / 0.25 = 6 seconds, in which the embers go from
        // 0.15 to 0.09, gravity from -0.2 to -0.11 and volume from 1 to 0.04.
        if (Fire[0].startSize > LastFlameSize)
            DieDown(Clock.Delta * multip);
        // Not scaled by multip, so the glow lasts 10 seconds however fast the flames shrink.
        Cas10 -= Clock.Delta;
        // End lets the steps below run only once for each enabling.
        if (RendererMesh is null || End || Cas10 > 0f)
            return;
        destroyEffects();
        meshUpdater?.Enabled = false;
        End = true;
    }

    private void DieDown(float seconds)
    {
        Fire[0].startSize -= FlameShrink * seconds;
        Fire[1].startSize -= EmberShrink * seconds;
        // The cap at 0 keeps the lift from turning into a fall.
        Fire[0].gravity = MathF.Min(0f, Fire[0].gravity + LiftFade * seconds);
        Audio?.volume = MathF.Max(0f, Audio.volume - VolumeFade * seconds);
    }
}
