/*
 * Holds the player's own values and owns the child entities for garages, weapons and dogs. The
 * constructor builds all the children under this entity's key, and loading, deleting and dumping
 * then run through the whole list, while saving can leave the children out. Nothing is read until
 * Load is called, and changes in memory are stored only by Save.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Everything that the player owns and has done, money aside.</summary>
public sealed class PlayerSaveEntity : AbstractSaveEntity
{
    public const string GunKeyPrefix = "Gun@";

    private const int GarageCount = 4;

    /// <summary>
    /// This order, followed by the grenades and the sticky rocket, becomes the order of guns.
    /// </summary>
    public readonly GunType[] GunTypes =
    [
        GunType.Pistol,
        GunType.Revolver,
        GunType.Cq16,
        GunType.Qk47,
        GunType.Carbine,
        GunType.Shotgun,
        GunType.Minigun,
        GunType.Rpg,
        GunType.Flamethrower,
    ];
    public readonly GunType[] GrenadeTypes = [GunType.Grenade, GunType.Molotov];
    public int bankDeposit;
    public int characterIndex;
    public int colorIndex;

    /// <summary>From 0 to 1.</summary>
    public float armor;
    public HashSet<string> buyedClothes = [];
    public HashSet<string> wearedClothes = [];
    public HashSet<string> finishedQuests = [];
    public HashSet<string> buyedAirplanes = [];

    /// <summary>In the order in which the player switches through them.</summary>
    public readonly OrderedDictionary<GunType, GunSaveEntity> guns = [];
    public readonly GarageSaveEntity[] garages;
    public readonly List<DogSaveEntity> dogs;

    /// <summary>
    /// Filled once in the constructor; a dog added to the public list later would not be saved or
    /// loaded with the rest.
    /// </summary>
    private readonly List<AbstractSaveEntity> children;

    public PlayerSaveEntity(string parentKey, string key)
        : base(parentKey, key)
    {
        // Their keys end in garage0 to garage3, so the index ties each garage to its stored
        // entries.
        garages =
        [
            .. Enumerable.Range(0, GarageCount).Select(index => new GarageSaveEntity(EntityKey, $"garage{index}")),
        ];
        // The enum member's name is part of the key, as in Gun@Pistol, so renaming a member loses
        // its stored weapon. StickyRocket is in neither array, so it is not marked as a grenade,
        // yet it still counts as no gun and is owned by default.
        foreach (GunType type in GunTypes.Concat(GrenadeTypes).Append(GunType.StickyRocket))
            guns.Add(type, new GunSaveEntity(EntityKey, GunKeyPrefix + type, type, GrenadeTypes.Contains(type)));
        dogs = [.. SettingsManager.DogSettings.Dogs.Select(dog => new DogSaveEntity(EntityKey, dog.ID))];
        children = [.. garages, .. guns.Values, .. dogs];
    }

    /// <summary>
    /// Null, with an error logged, for a type that has no entry.
    /// </summary>
    public GunSaveEntity? GetGunSave(GunType gunType)
    {
        if (!guns.TryGetValue(gunType, out GunSaveEntity? gun))
            Log.Error($"Gun type '{gunType}' is unsupported.");
        return gun;
    }

    /// <summary>
    /// Null when no dog has this ID, and nothing is logged.
    /// </summary>
    public DogSaveEntity? GetDogSave(string settingsID) => dogs.Find(dog => dog.SettingsID == settingsID);

    public override void Delete()
    {
        DeleteParam("characterIndex", "colorIndex", "armor", "bankDeposit");
        DeleteParam("buyedClothes", "wearedClothes", "finishedQuests", "buyedAirplanes");
        children.ForEach(child => child.Delete());
    }

    public override void Dump()
    {
        Log.Info(
            $"{EntityKey} characterIndex: {characterIndex}, colorIndex: {colorIndex}, armor: {armor}, "
                + $"buyedClothes: {buyedClothes.Count}, wearedClothes: {wearedClothes.Count}, "
                + $"finishedQuests: {finishedQuests.Count}, bankDeposit: {bankDeposit}, "
                + $"buyedAirplanes: {buyedAirplanes.Count}"
        );
        children.ForEach(child => child.Dump());
    }

    protected override void SaveData(bool includeChildren)
    {
        SaveParam("characterIndex", characterIndex);
        SaveParam("colorIndex", colorIndex);
        SaveParam("armor", armor);
        SaveParam("buyedClothes", buyedClothes);
        SaveParam("wearedClothes", wearedClothes);
        SaveParam("finishedQuests", finishedQuests);
        SaveParam("bankDeposit", bankDeposit);
        SaveParam("buyedAirplanes", buyedAirplanes);
        // Goes through Save, not SaveData, so that each child raises its own OnSave; this entity's
        // event follows after them.
        if (includeChildren)
            children.ForEach(child => child.Save());
    }

    protected override void LoadData()
    {
        characterIndex = GetInt("characterIndex");
        colorIndex = GetInt("colorIndex");
        armor = GetFloat("armor");
        // Loading puts new sets in place of the old ones, so a reference taken before a load no
        // longer sees the current set.
        buyedClothes = GetStringHashSet("buyedClothes");
        wearedClothes = GetStringHashSet("wearedClothes");
        finishedQuests = GetStringHashSet("finishedQuests");
        bankDeposit = GetInt("bankDeposit");
        buyedAirplanes = GetStringHashSet("buyedAirplanes");
        children.ForEach(child => child.Load());
    }
}
