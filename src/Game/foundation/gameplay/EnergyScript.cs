/*
 * Drains and refills an energy level: the Consume methods all end in ConsumeEnergy, which stops at
 * 0, while OnFrame refills through Recover, which stops at the maximum.
 */
namespace Talvane.Game.Foundation;

/// <summary>The player's energy, which refills by itself. Speeds and costs are in energy a second.</summary>
public sealed class EnergyScript : Component
{
    public float maxEnergy = 1f;
    public float recoverySpeed = 0.08f;
    public float fastRunCost = 0.13f;
    public float laserCost = 0.35f;
    public float flyCost = 0.13f;

    [RunTime]
    public float currentEnergy;

    private bool initialized;

    /// <summary>As a fraction of the maximum.</summary>
    public float GetCurrentEnergy()
    {
        // A reader such as EnergyBar may ask before OnCreate has run; the flag then keeps OnCreate
        // from filling the energy a second time.
        if (!initialized)
            Init();
        return currentEnergy / maxEnergy;
    }

    public void ConsumeEnergy(float amount) => currentEnergy = MathF.Max(currentEnergy - amount, 0f);

    public void ConsumeFastRunEnergy(float deltaTime) => ConsumeEnergy(fastRunCost * deltaTime);

    public void ConsumeLaserEnergy(float deltaTime) => ConsumeEnergy(laserCost * deltaTime);

    public void ConsumeFlyEnergy(float deltaTime) => ConsumeEnergy(flyCost * deltaTime);

    public void Recover(float amount) => currentEnergy = MathF.Min(currentEnergy + amount, maxEnergy);

    /// <summary>
    /// Exact equality works because Recover caps with maxEnergy itself.
    /// </summary>
    public bool Full() => currentEnergy == maxEnergy;

    /// <summary>Changes the maximum and keeps the fraction.</summary>
    public void SetMaxEnergySmoothly(float maxEnergy)
    {
        // Must precede the write to the field, whose old value it divides by: 0.5 of 1 becomes 1
        // of 2.
        currentEnergy *= maxEnergy / this.maxEnergy;
        this.maxEnergy = maxEnergy;
    }

    public void Init()
    {
        initialized = true;
        currentEnergy = maxEnergy;
    }

    protected override void OnCreate()
    {
        if (!initialized)
            Init();
    }

    protected override void OnFrame() => Recover(recoverySpeed * Clock.Delta);
}
