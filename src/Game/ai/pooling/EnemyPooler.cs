/*
 * Picks the pool that matches an EnemyType and passes pops, pushes and counts on to it. The
 * reservation is only a flag and a type that the availability queries subtract; it sets no
 * particular human aside, so callers have to ask before they pop.
 */
namespace Talvane.Game.Ai;

/// <summary>
/// The scene service over the three human pools. Its one reservation keeps the last human of a kind for a vehicle
/// whose spawn position is still being searched.
/// </summary>
public sealed class EnemyPooler : Component
{
    public HumanPooler civilPooler = null!;
    public HumanPooler policePooler = null!;
    public HumanPooler rescuerPooler = null!;

    private bool reserved;
    private EnemyType reservedType;

    public HumanPooler? GetPooler(EnemyType type)
    {
        HumanPooler? pooler = type switch
        {
            EnemyType.Civil => civilPooler,
            EnemyType.Police => policePooler,
            EnemyType.Rescuer => rescuerPooler,
            _ => null,
        };
        if (pooler is null)
            Log.Info($"Not Supported EnemyType {type}");
        return pooler;
    }

    /// <summary>Ignores the reservation.</summary>
    public Resetor? Pop(EnemyType type) => GetPooler(type)?.Pop();

    /// <summary>
    /// Finds the pool by ownership, not by type; whatever neither the police nor the rescuer pool
    /// owns goes to the civil one unchecked.
    /// </summary>
    public void Push(Resetor enemyResetor)
    {
        if (policePooler.OwningItem(enemyResetor))
            policePooler.Push(enemyResetor);
        else if (rescuerPooler.OwningItem(enemyResetor))
            rescuerPooler.Push(enemyResetor);
        else
            civilPooler.Push(enemyResetor);
    }

    public bool HasCiviles(bool includeReserved) => HasAvailableItem(includeReserved, EnemyType.Civil);

    public bool HasPolices(bool includeReserved) => HasAvailableItem(includeReserved, EnemyType.Police);

    public bool HasRescuers(bool includeReserved) => HasAvailableItem(includeReserved, EnemyType.Rescuer);

    /// <summary>
    /// A second reservation replaces the first, whatever its type.
    /// </summary>
    public void ReserveItem(EnemyType type) => (reserved, reservedType) = (true, type);

    public void ClearReservation() => reserved = false;

    /// <summary>
    /// With one civil parked and Civil reserved, 1 &gt; 1 says no, but including the reserved one 1
    /// &gt; 0 says yes. An unsupported type gives a null count, which compares as false.
    /// </summary>
    public bool HasAvailableItem(bool includeReserved, EnemyType type) =>
        GetPooler(type)?.Count() > (!includeReserved && reserved && reservedType == type ? 1 : 0);
}
