/*
 * Turns the looks of civilians, gangsters and uniformed people into data sheets, in one list for
 * each group that is filled once. A look's place in its list decides the guns of passers-by and
 * gangsters.
 */
using Talvane.Content.People;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;

namespace Talvane.Content.Population;

/// <summary>The data sheets of everyone in the streets.</summary>
public static class Npcs
{
    /// <summary>One passer-by in so many has a pistol in his pocket.</summary>
    private const int ArmedEvery = 4;

    /// <summary>
    /// Must stay above Gang: static initialisers run from top to bottom, and Gangster reads this
    /// table while Gang is being filled.
    /// </summary>
    private static readonly GunSheet[][] GangGuns =
    [
        [Guns.Pistol, Guns.Qk47],
        [Guns.Revolver, Guns.Shotgun],
        [Guns.Beam],
    ];

    public static IReadOnlyList<NpcSheet> Passersby { get; } = [.. Civilians.All.Select(Passerby)];
    public static IReadOnlyList<NpcSheet> Gang { get; } = [.. Gangsters.All.Select(Gangster)];
    public static IReadOnlyList<NpcSheet> Police { get; } = [.. Uniformed.Police.Select(Policeman)];
    public static IReadOnlyList<NpcSheet> Paramedics { get; } = [.. Uniformed.Paramedics.Select(Paramedic)];

    /// <summary>
    /// Looks 3, 7, 11 and so on are armed, counting from 0.
    /// </summary>
    private static NpcSheet Passerby(HumanLook look, int index) =>
        new(NpcRole.Civilian, look) { Guns = index % ArmedEvery == ArmedEvery - 1 ? [Guns.Pistol] : [] };

    /// <summary>
    /// The rows of guns repeat, so look 3 gets the first row again.
    /// </summary>
    private static NpcSheet Gangster(HumanLook look, int index) =>
        new(NpcRole.Gangster, look)
        {
            Health = 160f,
            Temperament = AITemperament.Brave,
            Fists = FightAILevel.Gangster,
            Guns = GangGuns[index % GangGuns.Length],
            SecondsPerPull = 0.9f,
        };

    private static NpcSheet Policeman(HumanLook look) =>
        new(NpcRole.Policeman, look)
        {
            Health = 140f,
            Temperament = AITemperament.Policeman,
            Fists = FightAILevel.Gangster,
            Guns = [Guns.Pistol, Guns.Revolver, Guns.Cq16],
            SecondsPerPull = 1f,
        };

    /// <summary>
    /// Keeps the sheet's defaults: health of 100, a fearful temperament and no guns.
    /// </summary>
    private static NpcSheet Paramedic(HumanLook look) => new(NpcRole.Paramedic, look);
}
