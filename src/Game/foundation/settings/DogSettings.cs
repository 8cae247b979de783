namespace Talvane.Game.Foundation;

/// <summary>The companion dogs and how they gain levels.</summary>
public sealed class DogSettings : DataAsset
{
    /// <summary>The experience at which each level begins, in rising order.</summary>
    public int[] expTable = [];

    public DogSettingsItem[] Dogs { get; init; } = [];

    /// <summary>The dog that every player is given.</summary>
    public string DefaultDogID { get; init; } = "";
    public int ExpPerKill { get; init; }

    /// <summary>A dog that dies loses this times its level times its experience.</summary>
    public float DeathPenalty { get; init; } = 0.2f;

    public DogSettingsItem? this[string dogID] => GetItem(dogID);

    public DogSettingsItem? GetItem(string itemID) => Array.Find(Dogs, dog => dog.ID == itemID);

    public int GetLevel(int experience) => Math.Max(Array.FindLastIndex(expTable, start => experience >= start), 0);

    public int GetMaxLevel() => expTable.Length;
}
