/*
 * Fills the city with the targets of the police job. AddTo makes one object, hands it to a
 * QuestScript along with the city, declares three people to defeat and three cars to wreck through
 * that script, and then puts CrimeObjectives on the same object.
 */
using Talvane.Content.City;
using Talvane.Content.Quests;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Progression;
using Talvane.Game.Traffic;
using static Talvane.Content.Quests.Spots;

namespace Talvane.Content.Jobs;

/// <summary>The crimes that a police car is sent to, spread over the city so that each is a drive away.</summary>
public static class PoliceJobs
{
    public static void AddTo(CityScene city)
    {
        var crimes = new SceneObject("Crimes");
        var script = new QuestScript(crimes, city);
        // A person is placed on the pavement beside a bay, while a car to wreck takes the bay
        // itself. The line numbers run on from 5030 to 5035, one to a target.
        script.Defeat(new ObjectiveKillTarget(), PavementBeside(Bay(2, 4, East, 40f)), line: 5030);
        script.Defeat(new ObjectiveKillTarget { isWalking = true }, PavementBeside(Bay(6, 1, North, 30f)), line: 5031);
        script.Defeat(
            new ObjectiveKillTarget { enemyType = EnemyType.Police },
            PavementBeside(Bay(1, 1, East, 50f)),
            line: 5032
        );
        script.WreckCar(CarKinds.Sports, Bay(5, 4, North, 30f), line: 5033);
        script.WreckCar(CarKinds.Van, Bay(2, 2, East, 40f), line: 5034);
        script.WreckCar(CarKinds.Saloon, Bay(6, 3, North, 20f), line: 5035);
        crimes.Add<CrimeObjectives>();
    }
}
