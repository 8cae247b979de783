/*
 * Creates the player's own copies of three abilities and runs them against one store of energy.
 * Each frame it passes the current pose to the animator, stops the storm and shield when energy is
 * spent, handles the shield key and then charges for what runs. The storm and shock wave start
 * through their own methods, and the storm strikes only once its animation event arrives. Other
 * code asks here whether movement, blows or damage are blocked.
 */
namespace Talvane.Game.Character;

/// <summary>The player's three magic abilities, and the energy that they cost.</summary>
public sealed class MagicShield : Component, IDamageBlocker
{
    private const float SpentEnergy = 0.05f;

    public LightningStormAbility attackAbilityPrefab = null!;
    public Ability defenseAbilityPrefab = null!;
    public Ability shockWaveAbilityPrefab = null!;

    /// <summary>Where the shock wave breaks.</summary>
    public Transform hammerHead = null!;

    private readonly int enemyLayerMask = 1 << Layers.Enemy;
    private LightningStormAbility attackAbility = null!;
    private Ability defenseAbility = null!;
    private Ability shockWaveAbility = null!;
    private EnergyScript energy = null!;
    private PlayerAnimatorHandler animatorHandler = null!;

    /// <summary>
    /// Armor reads this through DefenseRunning and lets no damage through while it is true.
    /// </summary>
    public bool ShieldActivated => defenseAbility.IsRunning;
    public bool DefenseRunning => ShieldActivated;
    /// <summary>
    /// Only the storm can root the player; a shield with CanMove off refuses blows but does not
    /// stop him walking.
    /// </summary>
    public bool IsMovementBlocked => attackAbility is { IsRunning: true, CanMove: false };

    /// <summary>Whether blows are refused, so that they cannot break a pose.</summary>
    public bool IsInjuryBlockRequest => GetRunningAbility() is { CanMove: false };

    public bool GetIsMovementBlocked() => IsMovementBlocked;

    public bool GetIsInjuryBlockRequest() => IsInjuryBlockRequest;

    public bool IsDamageBlocked(float damage) => ShieldActivated;

    /// <summary>The storm before the shield; never the shock wave.</summary>
    public Ability? GetRunningAbility()
    {
        if (attackAbility.IsRunning)
            return attackAbility;
        return defenseAbility.IsRunning ? defenseAbility : null;
    }

    /// <summary>
    /// Falls to 0 before the ability ends if its CastTime runs out first.
    /// </summary>
    public int GetAnimParam() => GetRunningAbility()?.AnimParam ?? 0;

    public void ActivateShield()
    {
        if (CanStart(defenseAbility))
            defenseAbility.Activate(Vector3.Zero);
    }

    /// <summary>False without the energy, or with no enemy in reach.</summary>
    public bool ActivateLightningStorm()
    {
        Vector3 position = Transform.Position;
        // Energy is tested before the physics query, so a storm that cannot start costs no search.
        // The radius is the one the storm's trigger uses, so an enemy counted here is about within
        // its reach.
        if (
            !CanStart(attackAbility)
            || PhysicsUtils.GetNumberOfObjectsInRadius(position, attackAbility.Radius, enemyLayerMask) == 0
        )
            return false;
        attackAbility.Activate(position);
        return true;
    }

    public void ActivateShockWave()
    {
        if (CanStart(shockWaveAbility))
            shockWaveAbility.Activate(hammerHead.Position);
    }

    /// <summary>An animation event.</summary>
    public void OnStormAnimationReady() => attackAbility.ActivateEffect();

    protected override void OnCreate()
    {
        energy = this.GetComponentSafe<EnergyScript>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        attackAbility = Learn(attackAbilityPrefab);
        defenseAbility = Learn(defenseAbilityPrefab);
        shockWaveAbility = Learn(shockWaveAbilityPrefab);
    }

    protected override void OnFrame()
    {
        // Sent before the changes below, so a shield raised or dropped in this frame alters the
        // pose in the next one.
        animatorHandler.MagicShield = GetAnimParam();
        if (energy.GetCurrentEnergy() < SpentEnergy)
        {
            // The shock wave is left to run its course.
            defenseAbility.Deactivate();
            attackAbility.Deactivate();
        }
        if (InputUtils.MagicShield.IsDown)
            ToggleShield();
        // Charged last, so an ability pays from the frame in which it starts. If storm and shield
        // run together, only the storm's drain is taken.
        if (GetRunningAbility() is { } ability)
            energy.ConsumeEnergy(ability.EnergyDrain * Clock.Delta);
    }

    private T Learn<T>(T template)
        where T : Ability
    {
        T ability = template.Instantiate(Transform);
        // Initialize sets the caster and switches the copy off, so it must come before any
        // activation.
        ability.Initialize(Owner);
        return ability;
    }

    /// <summary>
    /// Reaching the minimum exactly is enough: 0.3 in store starts an ability that needs 0.3.
    /// </summary>
    private bool CanStart(Ability ability) =>
        !ability.IsRunning && energy.GetCurrentEnergy() >= ability.MinEnergyRequired;

    private void ToggleShield()
    {
        // Dropping the shield needs no energy; only raising it goes through CanStart.
        if (defenseAbility.IsRunning)
            defenseAbility.Deactivate();
        else
            ActivateShield();
    }
}
