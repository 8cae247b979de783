namespace Talvane.Game.Foundation;

/// <summary>The companion dogs and how they gain levels.</summary>
public sealed class DogSettings : DataAsset
{
    public DogSettingsItem[] dogs = [];

    /// <summary>The dog that every player is given.</summary>
    public string defaultDogID = "";
    public int expPerKill;

    /// <summary>A dog that dies loses this times its level times its experience.</summary>
    public float deathPenalty = 0.2f;

    /// <summary>The experience at which each level begins, in rising order.</summary>
    public int[] expTable = [];

    public DogSettingsItem[] Dogs => dogs;
    public string DefaultDogID => defaultDogID;
    public int ExpPerKill => expPerKill;
    public float DeathPenalty => deathPenalty;

    public DogSettingsItem? this[string dogID] => GetItem(dogID);

    public DogSettingsItem? GetItem(string itemID) => Array.Find(dogs, dog => dog.id == itemID);

    public int GetLevel(int experience) => Math.Max(Array.FindLastIndex(expTable, start => experience >= start), 0);

    public int GetMaxLevel() => expTable.Length;
}
