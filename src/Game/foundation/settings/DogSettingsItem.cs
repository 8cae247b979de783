namespace Talvane.Game.Foundation;

/// <summary>One companion dog. Its health, size and bite run from the minimum to the maximum with its level.</summary>
public sealed class DogSettingsItem : SettingsItem
{
    /// <summary>The dog's template, with its <c>Dog</c> component.</summary>
    public SceneObject prefab = null!;
    public string name = "Dog";
    public int price;
    public float minHealth = 100f;
    public float maxHealth = 1000f;

    /// <summary>Metres a second.</summary>
    public float walkSpeed = 2f;
    public float runSpeed = 6f;
    public float minScale = 0.6f;
    public float maxScale = 1.2f;

    /// <summary>Metres.</summary>
    public float attackRange = 1f;
    public float minDamage = 50f;
    public float maxDamage = 100f;

    public SceneObject Prefab => prefab;
    public string Name => name;
    public int Price => price;
    public float MinHealth => minHealth;
    public float MaxHealth => maxHealth;
    public float WalkSpeed => walkSpeed;
    public float RunSpeed => runSpeed;
    public float MinScale => minScale;
    public float MaxScale => maxScale;
    public float AttackRange => attackRange;
    public float MinDamage => minDamage;
    public float MaxDamage => maxDamage;
}
