using Talvane.Content.People;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;

namespace Talvane.Content.Population;

/// <summary>What a person is in the city.</summary>
public enum NpcRole
{
    Civilian,
    Gangster,
    Policeman,
    Paramedic,
}

/// <summary>The data sheet of one kind of person.</summary>
public sealed record NpcSheet(NpcRole Role, HumanLook Look)
{
    public float Health { get; init; } = 100f;

    /// <summary>A civilian's is drawn anew for each life.</summary>
    public AITemperament Temperament { get; init; } = AITemperament.Fearful;
    public FightAILevel Fists { get; init; } = FightAILevel.Lame;

    /// <summary>A civilian keeps the first; anyone else draws one for each life.</summary>
    public GunSheet[] Guns { get; init; } = [];
    public float SecondsPerPull { get; init; } = 1.3f;
}
