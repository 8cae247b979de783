/*
 * Lists four quests as sheets, each pairing its text keys and reward with the method that writes
 * its steps. The methods run only when a sheet's Write is called with a QuestScript, and the order
 * of their calls is the order of play. Each quest's keys start 20 after the last one's: the first
 * is the name, the second the description, and the steps use those from the third on.
 */
using Talvane.Content.Vehicles;
using static Talvane.Content.Quests.Spots;

namespace Talvane.Content.Quests;

/// <summary>Pippa Quill's quests, which are there again on every visit to the city: her paper always needs filling.</summary>
internal static class ReporterStories
{
    private static readonly Pose OutsideTheMarket = Bay(3, 1, North, 20f);

    public static QuestSheet[] Quests { get; } =
    [
        new("stop-the-presses", FirstText: 2300, Reward: 1500, StopThePresses),
        new("stakeout", FirstText: 2320, Reward: 1600, Stakeout),
        new("slow-news-day", FirstText: 2340, Reward: 2000, SlowNewsDay),
        new("motoring-column", FirstText: 2360, Reward: 1800, MotoringColumn),
    ];

    private static void StopThePresses(QuestScript quest)
    {
        quest.TakeCar(CarKinds.Sports, OutsideTheMarket, line: 2302, says: 2303);
        quest.Drive(
            [Crossing(3, 2), Crossing(3, 3), Crossing(1, 3), Crossing(1, 1), Crossing(1, 0), Crossing(4, 0)],
            line: 2304,
            seconds: 80f
        );
        quest.Say(2305);
    }

    private static void Stakeout(QuestScript quest)
    {
        Pose lookout = Bay(3, 2, North, 24f);
        quest.TakeCar(CarKinds.Saloon, OutsideTheMarket, line: 2322, says: 2323);
        quest.Drive([lookout], line: 2324);
        // Waits at the bay where the drive has just ended. The van then starts in the lane on the
        // same stretch, at 50 from the crossing against the lookout's 24, so it is 26 further on.
        quest.Wait(lookout, seconds: 10f, line: 2325);
        quest.Follow(CarKinds.Van, Lane(3, 2, North, 50f), seconds: 45f, line: 2326, says: 2327);
        quest.Say(2328);
    }

    private static void SlowNewsDay(QuestScript quest)
    {
        quest.TakeCar(CarKinds.Pickup, OutsideTheMarket, line: 2342, says: 2343);
        quest.Smash(props: 6, line: 2344);
        // The wanted level comes before the timed run, so that the run is made under it, and the
        // last step sets it back to 0.
        quest.SetWantedLevel(2);
        quest.GoTo(Bay(1, 3, East, 40f), line: 2345, says: 2346, within: 10f, seconds: 50f);
        quest.SetWantedLevel(0);
    }

    private static void MotoringColumn(QuestScript quest)
    {
        quest.DeliverCars(2, Bay(3, 1, West, 30f), says: 2362);
        quest.Say(2363);
    }
}
