/*
 * Defines the record together with its starting content, so a new PlayerData is already complete:
 * six characters with only the first unlocked, and fifteen weapon slots of which twelve are
 * filled. In a fresh record, the position of a character or a filled weapon is also its id.
 * IsWhole tells whether a record read back can be indexed that way without gaps, in the form that
 * PlayerPrefHelper.LoadObject takes as its check.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Shell;

/// <summary>The menu's saved record. The names and order of these fields are its stored format.</summary>
public static class FW_PlayerData
{
    public sealed class PlayerData
    {
        /// <summary>
        /// IsWhole demands at least this many, so raising it makes records stored with fewer
        /// characters fail the check.
        /// </summary>
        public const int CharacterCount = 6;

        /// <summary>How many of the weapon slots are filled.</summary>
        public const int WeaponCount = 12;

        /// <summary>
        /// An index into characters, from 0 to 5; IsWhole rejects a record with any other value.
        /// </summary>
        public int currentCharacterId;
        public CharacterData[] characters =
        [
            .. Enumerable
                .Range(0, CharacterCount)
                .Select(id => new CharacterData { characterId = id, isActive = id == 0 }),
        ];
        /// <summary>
        /// Entry n has id n, so the order here must match the ids. The three empty slots at the end
        /// lie beyond WeaponCount and are not checked by IsWhole.
        /// </summary>
        public GunData[] gunDatas =
        [
            Weapon(0, "Pistol", GunType.Pistol, price: 2100, packPrice: 50, packSize: 24),
            Weapon(1, "Revolver", GunType.Revolver, price: 3200, packPrice: 80, packSize: 24),
            Weapon(2, "CQ16", GunType.Cq16, price: 8350, packPrice: 150, packSize: 48),
            Weapon(3, "Carbine", GunType.Carbine, price: 14500, packPrice: 220, packSize: 60),
            Weapon(4, "QK 47", GunType.Qk47, price: 13500, packPrice: 250, packSize: 60),
            Weapon(5, "Shotgun", GunType.Shotgun, price: 15000, packPrice: 200, packSize: 24),
            Weapon(6, "Minigun", GunType.Minigun, price: 165000, packPrice: 600, packSize: 120),
            Weapon(7, "RPG", GunType.Rpg, price: 125000, packPrice: 600, packSize: 5),
            Weapon(8, "Flamethrower", GunType.Flamethrower, price: 1000, packPrice: 300, packSize: 5),
            Weapon(9, "Armor", GunType.Unknown, price: 2000, packPrice: 0, packSize: 0),
            Weapon(10, "Grenade", GunType.Grenade, price: 4000, packPrice: 1000, packSize: 5),
            Weapon(11, "Molotov", GunType.Molotov, price: 2500, packPrice: 600, packSize: 5),
            new(),
            new(),
            new(),
        ];

        /// <summary>Whether every entry that the menu indexes is there. The spare slots may be stored as null.</summary>
        public bool IsWhole() =>
            currentCharacterId is >= 0 and < CharacterCount
            && HasFirst(characters, CharacterCount)
            && HasFirst(gunDatas, WeaponCount);

        /// <summary>
        /// A null array fails, since comparing its missing length gives false, and so does a short
        /// one. A longer array passes: 15 slots are enough when the first 12 are not null.
        /// </summary>
        private static bool HasFirst(object?[]? entries, int count) =>
            entries?.Length >= count && entries.Take(count).All(entry => entry is not null);

        /// <summary>
        /// Derives the three flags from the type, so each filled entry has exactly one set: Grenade
        /// and Molotov are grenades, Unknown is armor and the rest are guns. The ammunition counts
        /// and buyed keep their defaults, 0 and false.
        /// </summary>
        private static GunData Weapon(int id, string label, GunType type, int price, int packPrice, int packSize) =>
            new()
            {
                id = id,
                label = label,
                GunType = type,
                IsGrenade = type is GunType.Grenade or GunType.Molotov,
                IsGun = type is not (GunType.Grenade or GunType.Molotov or GunType.Unknown),
                IsArmor = type is GunType.Unknown,
                price = price,
                upgradePrice = packPrice,
                defaultAmmo = packSize,
            };
    }

    public sealed class CharacterData
    {
        public int characterId;

        /// <summary>Unlocked.</summary>
        public bool isActive;
    }

    public sealed class GunData
    {
        public int id;
        public string label = "";
        public GunType GunType;
        public bool IsGrenade;
        public bool IsGun;
        public bool IsArmor;
        public int price;

        /// <summary>The price of a pack of ammunition.</summary>
        public int upgradePrice;
        public bool buyed;
        public int ammo;
        public int ammoReserve;

        /// <summary>The rounds in a pack, which unlocking gives too.</summary>
        public int defaultAmmo;
    }
}
