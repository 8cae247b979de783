/*
 * Keeps three kinds of harm on one human. Heat adds up toward a burn and cools again each frame.
 * StartFire, called by Heat or from outside, opens a burn of fire or acid, which OnFrame then
 * drives through Burn until StopFire closes it. An electric shock runs beside this on its own
 * timer. OnCreate must have run first, since it finds the Health that takes the damage.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>A human's heat, burns by fire or acid, and electric shocks: their damage, looks and yells.</summary>
public sealed class HumanFireManager : Component, IResetable
{
    private const float YellDelay = 1.5f;
    private const float HeatDamage = 2f;
    private const float PlayerHeatDamage = 1f;
    private const float HitDamage = 25f;
    private const float PlayerHitDamage = 12.5f;
    /// <summary>
    /// Per second, so full heat is gone after 1 / 0.2 = 5 seconds without more.
    /// </summary>
    private const float CoolingRate = 0.2f;
    private const float BurnTime = 11f;
    private const float HitInterval = 2f;
    private const float FreshHitShare = 0.3f;
    private const float YellingShare = 0.8f;
    private const float ElectricityTime = 2f;
    private const float MeshCheckDelay = 0.3f;

    public AudioClipsScriptableObject yellClips = null!;
    public AudioSource audioSource = null!;
    public MeshEffectUpdater rendererUpdater = null!;
    public MeshEffectUpdater acidRendererUpdater = null!;
    public MeshEffectUpdater? electricRendererUpdater;
    public ParticlesGroup particlesGroup = null!;

    /// <summary>Never played from here: it belongs below the acid effect's object, and starts with that.</summary>
    public ParticlesGroup acidParticlesGroup = null!;
    public ParticlesGroup? electricParticlesGroup;

    /// <summary>What the effects are laid over.</summary>
    public SceneObject mesh = null!;

    /// <summary>Takes the place of the player's mesh if that turns out to be hidden.</summary>
    public SceneObject? mesh2;
    public ClothesManager? clothesManager;

    private readonly DurationTimer stopTimer = new();
    private readonly DurationTimer hitTimer = new();
    private readonly DurationTimer yellDelayTimer = new();
    private readonly DurationTimer electricityTimer = new();
    private Health health = null!;
    /// <summary>
    /// Kept for the whole burn, so that later hits are still credited to whoever lit it last.
    /// </summary>
    private SceneObject? agressor;
    private bool isPlayer;
    private float heat;
    /// <summary>
    /// Not cleared when a burn ends, so it means something only while IsBurning.
    /// </summary>
    private bool typeIsAcid;

    public bool IsBurning => stopTimer.InProgress();
    public bool IsBurningByAcid => IsBurning && typeIsAcid;
    public bool IsElectrified => electricityTimer.InProgress();
    public bool HasElectricEffects => electricParticlesGroup.Exists() && electricRendererUpdater.Exists();

    /// <summary>The worn shirt, unless that is no more than the costume itself.</summary>
    private SceneObject EffectTarget =>
        clothesManager?.GetWearedItem(ClothesKind.Shirt)?.Get<ModelRenderer>()?.Owner ?? mesh;

    /// <summary>Hurts a little, and sets the body alight once the heat adds up to 1.</summary>
    public void Heat(float amount, SceneObject? agressor)
    {
        // Three quick calls of 0.4 make about 1.2: the third starts the fire, and heat is cut back
        // to 1. Each deals 0.8 damage, or 0.4 to the player, burning or not.
        heat += amount;
        if (heat >= 1f)
            StartFire(agressor, acidType: false);
        heat = Maths.Clamp01(heat);
        health.ApplyDamage(amount * (isPlayer ? PlayerHeatDamage : HeatDamage), DamageTypes.Burn, agressor);
    }

    /// <summary>Starts a burn, or extends the one in progress.</summary>
    public void StartFire(SceneObject? agressor, bool acidType)
    {
        bool wasBurning = IsBurning;
        typeIsAcid = acidType;
        this.agressor = agressor;
        stopTimer.Run(BurnTime);
        // A burn in progress has taken the new type, agressor and full 11 seconds by now; its hit
        // rhythm and effects go on undisturbed.
        if (wasBurning)
            return;

        // Makes the first hit fall at the next Burn instead of 2 seconds later, unless a hit timer
        // still running is within its first 0.3, which is 0.6 seconds.
        if (!hitTimer.Running() || hitTimer.GetProgress() > FreshHitShare)
            hitTimer.FakeDone(1f);
        particlesGroup.Play();
        Hide(acidType ? rendererUpdater : acidRendererUpdater);
        Show(acidType ? acidRendererUpdater : rendererUpdater);
        Yell();
    }

    public void StopFire()
    {
        stopTimer.Stop();
        hitTimer.Stop();
        yellDelayTimer.Stop();
        agressor = null;
        particlesGroup.Stop();
        // Its object stays active, so that the last flames burn out.
        rendererUpdater.Clear();
        rendererUpdater.Enabled = false;
        Hide(acidRendererUpdater);
    }

    public void StartElectricity(SceneObject? agressor, float damage)
    {
        // Without both electric effects a shock is ignored altogether, its damage included.
        if (!HasElectricEffects)
            return;
        Show(electricRendererUpdater!);
        electricParticlesGroup!.Play();
        electricityTimer.Run(ElectricityTime);
        health.ApplyDamage(damage, DamageTypes.Electricity, agressor);
    }

    public void StopElectricity()
    {
        if (!HasElectricEffects)
            return;
        Quench(electricParticlesGroup!);
        Hide(electricRendererUpdater!);
        electricityTimer.Stop();
    }

    public void ResetStates()
    {
        heat = 0f;
        StopFire();
        StopElectricity();
        // StopFire leaves the fire effect's object active, so a full reset has to hide it and
        // clear the particles as well.
        Hide(rendererUpdater);
        Quench(particlesGroup);
        Quench(acidParticlesGroup);
    }

    protected override void OnCreate()
    {
        health = this.GetComponentSafe<Health>();
        isPlayer = Owner.Tag == Tags.Player;
        ResetStates();
        if (isPlayer)
            CallLater(MeshCheckDelay, PreferShownMesh);
    }

    protected override void OnFrame()
    {
        heat = Maths.Clamp01(heat - CoolingRate * Clock.Delta);
        if ((particlesGroup.Awaken || acidParticlesGroup.Awaken) && !IsBurning)
        {
            Quench(particlesGroup);
            Quench(acidParticlesGroup);
        }
        UpdateElectricEffects();
        // Running, not InProgress: a timer that has run out must still get into Burn once, where
        // StopFire is called.
        if (stopTimer.Running())
            Burn();
    }

    private static void Quench(ParticlesGroup particles)
    {
        particles.Stop();
        particles.Clear();
    }

    private static void Hide(MeshEffectUpdater effect)
    {
        effect.Clear();
        effect.Enabled = false;
        effect.Owner.SetActive(false);
    }

    private void Show(MeshEffectUpdater effect)
    {
        effect.Owner.SetActive(true);
        effect.UpdateMeshEffect(EffectTarget);
        effect.Enabled = true;
    }

    private void PreferShownMesh()
    {
        if (!mesh.IsActiveSelf && mesh2.Exists())
            mesh = mesh2;
    }

    private void UpdateElectricEffects()
    {
        if (!HasElectricEffects)
            return;
        if (electricParticlesGroup!.Awaken && !IsElectrified)
            Quench(electricParticlesGroup);
        if (electricityTimer.Done())
            StopElectricity();
    }

    private void Burn()
    {
        // No new yell starts after 0.8 of the burn, 8.8 of its 11 seconds.
        if (!audioSource.IsPlaying && !health.Dead() && stopTimer.GetProgress() < YellingShare)
            YellAgain();
        // Hits fall at about 0, 2, 4, 6, 8 and 10 seconds, six in a single burn: 150 damage, or 75
        // for the player. The hit comes before the check for the end, because StopFire forgets the
        // agressor.
        if (hitTimer.Done())
        {
            hitTimer.Run(HitInterval);
            int damageType = typeIsAcid ? DamageTypes.Acid : DamageTypes.Burn;
            health.ApplyDamage(isPlayer ? PlayerHitDamage : HitDamage, damageType, agressor);
        }
        if (stopTimer.Done())
            StopFire();
    }

    // The player hears his own yells loudest, so he draws breath between them.
    private void YellAgain()
    {
        // For the player, the first call in a silence starts the 1.5 second wait, those in between
        // do nothing, and the one that finds it done yells. Others yell at once.
        if (!isPlayer || yellDelayTimer.Done())
        {
            // Stopped so that the next silence begins a new wait.
            yellDelayTimer.Stop();
            Yell();
        }
        else if (!yellDelayTimer.Running())
        {
            yellDelayTimer.Run(YellDelay);
        }
    }

    private void Yell() => audioSource.PlayOneShot(yellClips.GetRandomClip());
}
