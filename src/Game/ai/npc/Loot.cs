/*
 * Scatters pickups around a position. Drop makes three independent rolls, for a gun, for money and
 * for a heal box or armor, so one call leaves anything from nothing to three pickups. Each is made
 * by a factory from the service locator and handed to Place, which positions it and schedules its
 * removal.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>What an armed person leaves behind.</summary>
internal static class Loot
{
    private const float GunPercentage = 40f;
    private const float HealBoxPercentage = 25f;
    private const float ArmorPercentage = 15f;
    private const float Spacing = 0.4f;
    private const float Lifetime = 180f;

    public static void Drop(GunType gunType, Vector3 position)
    {
        // The player cannot own the beam, so there is no pickup of it.
        if (Roll() <= GunPercentage && gunType != GunType.Beam)
            Place(
                ServiceLocator.Require<CollectableGunLoadFactory>().Create(gunType),
                position + Vector3.Left * Spacing
            );

        GameConfigScriptableObject gameConfig = ServiceLocator.Require<ConfigContainer>().gameConfig;
        if (Roll() <= gameConfig.killMoneyPercentage)
        {
            int value = Rng.Shared.Range(gameConfig.minKillMoney, gameConfig.maxKillMoney + 1);
            Place(
                ServiceLocator.Require<CollectableMoneyFactory>().Create(value).Owner,
                position + Vector3.Right * Spacing
            );
        }

        // One roll decides between the two, so they never drop together: up to 25 gives the heal
        // box, above 25 and up to 40 the armor, and above 40 neither.
        float roll = Roll();
        if (roll <= HealBoxPercentage)
            Place(ServiceLocator.Require<HealBoxFactory>().Create(), position);
        else if (roll <= HealBoxPercentage + ArmorPercentage)
            Place(ServiceLocator.Require<CollectableArmorFactory>().Create(), position);
    }

    private static float Roll() => Rng.Shared.Range(0f, 100f);

    private static void Place(SceneObject? pickup, Vector3 position)
    {
        pickup?.Transform.Position = position;
        pickup?.Destroy(Lifetime);
    }
}
