/*
 * Keeps one dog's progress in public fields that other code changes directly; a change reaches the
 * preferences only when Save runs. The base class's Save and Load call SaveData and LoadData here,
 * then raise their events. Each field has an entry of its own below the entity key.
 */
namespace Talvane.Game.Foundation;

/// <summary>The progress of one companion dog.</summary>
public sealed class DogSaveEntity(string parentKey, string key) : AbstractSaveEntity(parentKey, key)
{
    /// <summary>
    /// Saving, loading and deleting share these names, so changing one leaves values already stored
    /// under the old name unread.
    /// </summary>
    private const string NameKey = "name";
    private const string SlotKey = "slot";
    private const string ExperienceKey = "experience";
    private const string LevelKey = "level";
    private const string IsDeadKey = "isDead";
    private const string IsOwnedKey = "isOwned";

    public string name = "";
    public DogSlot slot;
    public int experience;
    public int level;
    public bool isDead;
    public bool isOwned;

    public DogSlot Slot
    {
        get => slot;
        set => slot = value;
    }

    /// <summary>
    /// The same text ends the entity key, so a dog whose ID changes starts with no stored progress.
    /// </summary>
    public string SettingsID { get; } = key;

    public override void Delete() => DeleteParam(NameKey, SlotKey, ExperienceKey, LevelKey, IsDeadKey, IsOwnedKey);

    public override void Dump() =>
        Log.Info(
            string.Format(
                "Entity Key: {0} SettingsID {1} experience: {2}, Level: {3}, isDead: {4}, IsOwned: {5}, Name: {6}, Slot: {7}",
                EntityKey,
                SettingsID,
                experience,
                level,
                isDead,
                isOwned,
                name,
                (int)slot
            )
        );

    protected override void SaveData(bool includeChildren)
    {
        SaveParam(NameKey, name);
        // Stored as the enum's number, Secondary as 2, so reordering DogSlot would change what
        // existing saves mean.
        SaveParam(SlotKey, (int)slot);
        SaveParam(ExperienceKey, experience);
        SaveParam(LevelKey, level);
        SaveParam(IsDeadKey, isDead);
        SaveParam(IsOwnedKey, isOwned);
    }

    protected override void LoadData()
    {
        name = GetString(NameKey);
        slot = (DogSlot)GetInt(SlotKey);
        experience = GetInt(ExperienceKey);
        level = GetInt(LevelKey);
        isDead = GetBool(IsDeadKey);
        isOwned = GetBool(IsOwnedKey);
    }
}
