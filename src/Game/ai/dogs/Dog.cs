/*
 * Joins a designer record, a save entity and an AI controller into one dog. Initialize must come
 * first, because it fills the fields that the other methods work on. Experience raises the level
 * through RegisterKill and SetLevel, and the level sets health, damage and scale in SetupStats.
 * When the dead state sends the Died message, OnDogDied calls RegisterDeath, which takes
 * experience and saves; Revive undoes the death but not the loss. Spawn, Despawn and Respawn
 * switch the object and the controller together.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>One companion dog: who it is, how strong its level makes it, and its saved progress.</summary>
public sealed class Dog : BaseBehaviour
{
    [RunTime]
    public DogSettingsItem Settings { get; private set; } = null!;

    [RunTime]
    public string Name { get; private set; } = "";

    [RunTime]
    public float Damage { get; private set; }

    [RunTime]
    public float Speed { get; private set; }

    [RunTime]
    public Health Health { get; private set; } = null!;

    /// <summary>The player's object, whom the dog belongs to.</summary>
    [RunTime]
    public SceneObject OwnerObject { get; private set; } = null!;

    /// <summary>-1 until the saved level is applied.</summary>
    [RunTime]
    public int Level { get; private set; } = -1;

    [RunTime]
    public DogSpot Spot { get; private set; } = null!;

    [RunTime]
    public bool IsSpawned { get; private set; }

    private DogSaveEntity saveEntity = null!;
    private DogAIController aiController = null!;
    private Transform model = null!;
    private PlayerModel player = null!;

    public bool IsAlive => !Health.Dead();
    public bool IsPrimary => saveEntity.Slot == DogSlot.Primary;
    public bool IsEquipped => saveEntity.Slot != DogSlot.None;
    public bool IsOwned => saveEntity.isOwned;
    public DogSlot Slot => saveEntity.Slot;
    public DogSaveEntity SaveEntity => saveEntity;
    public DogAIController AIController => aiController;

    private static DogSettings DogSettings => SettingsManager.DogSettings;

    public void Initialize(DogSettingsItem settings, DogSaveEntity dogSave, DogSpot spot, PlayerModel playerModel)
    {
        // SetLevel ignores a level that is not above the present one, so without this a dog
        // initialized again with a lower or equal saved level would keep its old stats.
        Level = -1;
        (Settings, saveEntity, Spot, player) = (settings, dogSave, spot, playerModel);
        OwnerObject = player.PlayerObject;
        Health = this.GetComponentSafe<Health>();
        aiController = this.GetComponentSafe<DogAIController>();
        model = GetInChildren<Animator>(includeInactive: true)?.Transform ?? Transform;
        Name = saveEntity.name.Length > 0 ? saveEntity.name : settings.Name;

        // Has to follow the assignments above, since the controller and its states read Settings
        // while they are set up.
        aiController.Initialize();
        SetLevel(saveEntity.level);
        // SetLevel has just filled the health, so a dog saved as dead is put back to dead
        // afterwards.
        if (saveEntity.isDead)
            Health.Kill(DamageTypes.None);
        if (
            Get<Collider>() is { } collider
            && OwnerObject.Exists()
            && OwnerObject.Get<Collider>() is { } playerCollider
        )
            CollisionRules.Ignore(collider, playerCollider);
        ServiceLocator.SubscibeMessage(MessageID.Dog.Died, this, OnDogDied);
    }

    public void Deinitialize() => ServiceLocator.Messages.Unsubscribe(MessageID.Dog.Died, this, OnDogDied);

    // The shop makes its dogs afresh each time it opens, and a dog made for it must not go on hearing of deaths.
    protected override void OnDestroy() => Deinitialize();

    /// <summary>
    /// Levels only go up: at level 3, a call with 3 or 2 does nothing. The stats come before Heal,
    /// so that the dog is filled to its new maximum.
    /// </summary>
    public void SetLevel(int newLevel)
    {
        if (Level >= newLevel || Level >= DogSettings.GetMaxLevel())
            return;
        Level = newLevel;
        SetupStats();
        Heal();
    }

    public void RegisterKill()
    {
        saveEntity.experience += DogSettings.ExpPerKill;
        int newLevel = DogSettings.GetLevel(saveEntity.experience);
        if (Level < newLevel)
        {
            SetLevel(newLevel);
            saveEntity.level = newLevel;
        }
        saveEntity.Save();
    }

    /// <summary>Costs a share of the experience that grows with the level, but never below none.</summary>
    public void RegisterDeath()
    {
        int experience = saveEntity.experience;
        // The cast drops the fraction of the loss. With a penalty of 0.25, level 2 and 101
        // experience, the loss is 50.5, cut to 50, and 51 remain. At level 0 nothing is lost.
        saveEntity.experience = Math.Max(experience - (int)(DogSettings.DeathPenalty * Level * experience), 0);
        saveEntity.isDead = true;
        saveEntity.Save();
    }

    public void Revive()
    {
        saveEntity.isDead = false;
        saveEntity.Save();
        // Called directly, because Heal leaves a dead dog as it is.
        Health.ResetHealth(1f);
        ServiceLocator.SendMessage(MessageID.Dog.Revived, this);
    }

    public void Heal()
    {
        if (IsAlive)
            Health.ResetHealth(1f);
    }

    public void SetModelScale(float scale) => model.LocalScale = new Vector3(scale);

    public void ResetScale() => SetModelScale(1f);

    public void Spawn()
    {
        Position = Spot.Position;
        SetActive(true);
        aiController.Spawn(Spot.Position);
        IsSpawned = true;
    }

    public void Despawn()
    {
        aiController.Despawn();
        SetActive(false);
        IsSpawned = false;
    }

    /// <summary>
    /// Unlike Spawn, this also clears the target and the saved death. The controller warps the dog
    /// to its spot, so Position is not set here.
    /// </summary>
    public void Respawn()
    {
        SetActive(true);
        aiController.Respawn();
        Revive();
        IsSpawned = true;
    }

    public void AttackTargetInDirection() => aiController.AttackTargetsInDirection();

    private void SetupStats()
    {
        Speed = Settings.WalkSpeed;
        Health.maxHealth = Scaled(Settings.MinHealth, Settings.MaxHealth);
        Damage = Scaled(Settings.MinDamage, Settings.MaxDamage);
        float scale = Scaled(Settings.MinScale, Settings.MaxScale);
        SetModelScale(scale);
        Log.Info(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "DogID [{0}] Level Set [{1}] Health [{2}] Damage [{3}] Scale [{4}]",
                Settings.ID,
                Level,
                Health.maxHealth,
                Damage,
                scale
            )
        );
    }

    /// <summary>
    /// A straight line from min at level 0 to max at the top level. From 100 to 200 with a top
    /// level of 10, level 5 gives 100 / 10 * 5 + 100 = 150.
    /// </summary>
    private float Scaled(float min, float max) => (max - min) / DogSettings.GetMaxLevel() * Level + min;

    private void OnDogDied(object sender, object? data)
    {
        // The message reaches each subscribed dog, so a dog must check that the death is its own.
        if (data == this)
            RegisterDeath();
    }
}
