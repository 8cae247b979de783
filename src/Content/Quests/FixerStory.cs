/*
 * Lists one giver's quests and scripts the steps of each. CityQuests reads Quests, makes an object
 * for each sheet and has the sheet write its steps through a QuestScript, which is when the
 * private methods here run. They therefore lay down a whole quest while the scene is set up, in
 * the order in which it is to be played, and cannot react to what the player does later.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using static Talvane.Content.Quests.Spots;

namespace Talvane.Content.Quests;

/// <summary>
/// Big Ludo's quests, played once each: how the harbour was taken back from Baron Crabbe. The first five teach
/// moving, fighting, driving, climbing and shopping, and the first four pay for the pistol that the fifth asks for.
/// </summary>
internal static class FixerStory
{
    /// <summary>
    /// These speakers carry on from the name numbers 2000 and 2001 of the two givers in CityQuests.
    /// </summary>
    private const int Waiter = 2002;
    private const int Bookkeeper = 2003;
    private const int Docker = 2004;

    /// <summary>
    /// Each FirstText is 20 above the one before, and a script's own texts stay inside its twenty:
    /// high-tide starts at 2240 and uses 2242 to 2250. A quest that outgrew its twenty would run
    /// into the texts of the next.
    /// </summary>
    public static QuestSheet[] Quests { get; } =
    [
        new("paper-chase", FirstText: 2100, Reward: 300, PaperChase),
        new("sticky-fingers", FirstText: 2120, Reward: 500, StickyFingers),
        new("learner-plates", FirstText: 2140, Reward: 700, LearnerPlates),
        new("birds-eye-view", FirstText: 2160, Reward: 800, BirdsEyeView),
        new("proper-tools", FirstText: 2180, Reward: 1500, ProperTools),
        new("the-witness", FirstText: 2200, Reward: 3000, TheWitness),
        new("an-honest-day", FirstText: 2220, Reward: 2500, AnHonestDay),
        new("high-tide", FirstText: 2240, Reward: 12000, HighTide),
    ];

    private static void PaperChase(QuestScript quest)
    {
        quest.GoTo(Plaza(-9f, 24f), line: 2102, says: 2103);
        quest.Collect(QuestItems.Page, [Plaza(10f, 34f), Plaza(2f, 36f), Plaza(-10f, 35f)], line: 2104, says: 2105);
        quest.Meet(new ObjectiveDeliverTo(), Plaza(12f, 14f), line: 2106, says: 2107);
        quest.Say(2108, Waiter);
    }

    private static void StickyFingers(QuestScript quest)
    {
        quest.Defeat(new ObjectiveKillTarget(), Plaza(-13f, 22f), line: 2122, says: 2123);
        // Clears the wanted level between the two fights, so that what the first one stirred up
        // does not carry over into the second.
        quest.SetWantedLevel(0);
        quest.Defeat(new ObjectiveKillTarget { isWalking = true }, Plaza(6f, 36f), line: 2124, says: 2125);
        quest.SetWantedLevel(0);
        quest.Say(2126);
    }

    private static void LearnerPlates(QuestScript quest)
    {
        quest.TakeCar(CarKinds.Hatchback, Bay(4, 2, North, 22f), line: 2142, says: 2143);
        // Each crossing differs from the one before by one step in one index, so the route runs
        // from neighbour to neighbour. It ends at (5, 2), where the parking step below takes over.
        quest.Drive(
            [Crossing(4, 3), Crossing(4, 4), Crossing(5, 4), Crossing(5, 3), Crossing(5, 2)],
            line: 2144,
            says: 2145
        );
        quest.Park(near: Crossing(5, 2), line: 2146, says: 2147);
    }

    private static void BirdsEyeView(QuestScript quest)
    {
        quest.GoTo(RoofOver(Plaza(64f, 12f)), line: 2162, says: 2163, within: 5f);
        quest.Collect(QuestItems.Camera, [RoofOver(Plaza(98f, 13f))], line: 2164, says: 2165);
        quest.GoTo(Plaza(0f, 10f), line: 2166, says: 2167, within: 6f);
        quest.Say(2168);
    }

    private static void ProperTools(QuestScript quest)
    {
        quest.Buy(GunType.Pistol, line: 2182, says: 2183);
        // Nothing is said until he is out of the shop.
        quest.GoTo(GunShop(outside: 8f), line: 2187, within: 3f);
        // Text 2184 is used after 2187: the numbers need only be the right ones for their steps,
        // not rise in the order of play.
        quest.WreckCar(CarKinds.Van, Bay(4, 3, North, 24f), line: 2184, says: 2185);
        quest.SetWantedLevel(0);
        quest.Say(2186);
    }

    private static void TheWitness(QuestScript quest)
    {
        quest.TakeCar(CarKinds.Saloon, Bay(4, 2, North, 22f), line: 2202, says: 2203);
        quest.PickUp(Bay(4, 4, East, 60f), line: 2204);
        // Naming the Bookkeeper gives text 2206 to that speaker, while the closing 2207 names
        // none.
        quest.DropOff(Bay(5, 2, East, 60f), Of(PlaceKind.PoliceStation), line: 2205, says: 2206, Bookkeeper);
        quest.Say(2207);
    }

    private static void AnHonestDay(QuestScript quest)
    {
        quest.Earn(50, line: 2222, says: 2223);
        quest.Say(2224);
    }

    private static void HighTide(QuestScript quest)
    {
        var tipOff = new ObjectiveTalkTo();
        var baron = new ObjectiveKillTarget { enemyType = EnemyType.Police, isLaserImmunity = true };
        // The plan has a giver's place at the docks, but neither giver in CityQuests stands there,
        // so the meeting can use it.
        quest.Meet(tipOff, Of(PlaceKind.QuestGiver, "Docks"), line: 2242, says: 2243);
        quest.Say(2244, Docker);
        quest.WreckTank(Bay(7, 3, North, 24f), line: 2245);
        quest.Defeat(baron, Of(PlaceKind.TankSpot, "Container yard"), line: 2246, says: 2247);
        // The level is raised only once the baron is beaten and cleared only once the plaza is
        // reached, so the 60-second run is made while wanted. Clearing it any earlier would take
        // the chase out of the run.
        quest.SetWantedLevel(3);
        quest.GoTo(Plaza(0f, 10f), line: 2248, says: 2249, within: 8f, seconds: 60f);
        quest.SetWantedLevel(0);
        quest.Say(2250);
    }
}
