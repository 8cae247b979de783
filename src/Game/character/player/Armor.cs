namespace Talvane.Game.Character;

/// <summary>Body armour, which takes damage before health does. Its level lives in the player's save.</summary>
public sealed class Armor : Component
{
    public SceneObject armorMesh = null!;

    /// <summary>The damage that a full armour absorbs.</summary>
    public float damageCapacity = 200f;

    private PlayerSaveEntity playerSave = null!;
    private MagicShield? magicShield;

    /// <summary>From 0 to 1.</summary>
    [RunTime]
    public float CurrentArmor { get; set; }

    /// <summary>Returns the damage that gets through.</summary>
    public float AbsorbDamage(float damage)
    {
        if (magicShield?.DefenseRunning == true)
            return 0f;
        if (CurrentArmor == 0f)
            return damage;
        float left = CurrentArmor - damage / damageCapacity;
        playerSave.armor = CurrentArmor = MathF.Max(left, 0f);
        playerSave.Save(includeChildren: false);
        ShowMesh();
        return damageCapacity * MathF.Max(-left, 0f);
    }

    protected override void OnCreate()
    {
        magicShield = Get<MagicShield>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        CurrentArmor = playerSave.armor;
        playerSave.OnSave += FollowSave;
    }

    protected override void OnStart() => ShowMesh();

    protected override void OnDestroy() => playerSave.OnSave -= FollowSave;

    private void FollowSave(AbstractSaveEntity entity)
    {
        if (playerSave.armor == CurrentArmor)
            return;
        CurrentArmor = playerSave.armor;
        ShowMesh();
    }

    private void ShowMesh() => armorMesh.SetActive(CurrentArmor > 0f);
}
