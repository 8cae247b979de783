using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>The hit points of a person or a vehicle. Death is signalled once in a life; revival raises nothing.</summary>
public sealed class Health : Component, IResetable
{
    private const float NeverHit = -1f;
    private const float ShareLeftBySquash = 0.4f;

    public float maxHealth = 500f;

    private IDamageBlocker? damageBlocker;
    private Armor? armor;
    private Transform targetBone = null!;
    private float points;
    private float lastDamageTime = NeverHit;
    private bool initialized;

    public delegate void DamageEventHandler(float damage, int damageType, SceneObject? agressor);

    /// <summary>Raised for every accepted hit with what got through the armour, even if that is nothing.</summary>
    public event DamageEventHandler? OnDamage;
    public event Action? OnDie;

    /// <summary>In points; 0 is dead. Writing it raises nothing.</summary>
    public float currentHealth
    {
        get => Init().points;
        set => Init().points = value;
    }

    public int DeathDamageType { get; private set; }
    public bool IsLaserImmunity { get; set; }
    public bool IsSquashed { get; private set; }

    public void ApplyDamage(float damage, int damageType, SceneObject? agressor = null)
    {
        if (damageType == DamageTypes.Laser && IsLaserImmunity)
            return;
        if (damageBlocker?.IsDamageBlocked(damage) == true || Dead())
            return;

        if (armor.Exists())
            damage = armor.AbsorbDamage(damage);
        points -= damage;
        lastDamageTime = Clock.Time;
        Enabled = true;
        OnDamage?.Invoke(damage, damageType, agressor);
        if (points <= 0f)
            Die(damageType);
    }

    /// <summary>Kills outright, past armour and shields, without a damage event.</summary>
    public void Kill(int deathDamageType)
    {
        if (!Dead())
            Die(deathDamageType);
    }

    public void Heal(float amount)
    {
        if (!Dead())
            points = MathF.Min(points + amount, maxHealth);
    }

    public void Squash(bool isCritical, int damageType)
    {
        IsSquashed = true;
        float spared = isCritical ? 0f : maxHealth * ShareLeftBySquash;
        ApplyDamage(MathF.Max(currentHealth - spared, 0f), damageType);
    }

    public bool Dead() => currentHealth == 0f;

    /// <summary>As a fraction of the maximum.</summary>
    public float GetCurrentHealth() => currentHealth / maxHealth;

    public float GetCurrentHealthNumeric() => currentHealth;

    /// <summary>The point that weapons aim at.</summary>
    public Transform GetTargetBone() => Init().targetBone;

    public bool AttackedRecently(float interval) =>
        lastDamageTime != NeverHit && Clock.Time - interval < lastDamageTime;

    /// <summary>Sets health to a fraction of the maximum, which revives the dead.</summary>
    public void ResetHealth(float ammount) => currentHealth = maxHealth * ammount;

    public void ResetStates()
    {
        lastDamageTime = NeverHit;
        DeathDamageType = DamageTypes.None;
        points = maxHealth;
    }

    protected override void OnStart() => Init();

    private Health Init()
    {
        if (initialized)
            return this;
        initialized = true;
        points = maxHealth;
        armor = Get<Armor>();
        damageBlocker = Get<IDamageBlocker>();
        targetBone = Get<Animator>()?.GetBone(HumanBone.Hips) ?? Transform;
        return this;
    }

    private void Die(int damageType)
    {
        points = 0f;
        DeathDamageType = damageType;
        OnDie.SafeInvoke();
    }
}
