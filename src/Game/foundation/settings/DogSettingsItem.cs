namespace Talvane.Game.Foundation;

/// <summary>One companion dog. Its health, size and bite run from the minimum to the maximum with its level.</summary>
public sealed class DogSettingsItem : SettingsItem
{
    public string Name { get; init; } = "Dog";
    public int Price { get; init; }
    public float MinHealth { get; init; } = 100f;
    public float MaxHealth { get; init; } = 1000f;
    public float WalkSpeed { get; init; } = 2f;
    public float RunSpeed { get; init; } = 6f;
    public float MinScale { get; init; } = 0.6f;
    public float MaxScale { get; init; } = 1.2f;
    public float AttackRange { get; init; } = 1f;
    public float MinDamage { get; init; } = 50f;
    public float MaxDamage { get; init; } = 100f;
}
