/*
 * Checks what HumanSpawner does with people who are taken away and brought back, above all when
 * they sit in a vehicle. Spawn returns a Resetor, or null when it has nobody of that kind to give,
 * and Despawn makes a person inactive so that a later Spawn can return him. SpawnAllParamedics
 * uses up the rescuers, which makes it certain who comes next, and SeatInNewCar puts someone
 * behind a wheel. Spawner is enabled only in the test that waits for a rider to appear.
 */
using System.Reflection;
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Ai;

public sealed class HumanSpawnerTests : NpcTest
{
    private static HumanSpawner Spawner => ServiceLocator.Require<HumanSpawner>();

    [Fact]
    public void APersonWhoWasDespawnedComesBackVisible()
    {
        List<Resetor> crew = SpawnAllParamedics();
        // The helper stopped when the rescuers ran out, so one more without force gives null.
        Assert.Null(Spawner.Spawn(EnemyType.Rescuer, Ahead(40f), isWalking: false));

        Spawner.Despawn(crew[0].Owner);
        Assert.False(crew[0].Owner.IsActive);
        // He is the only one free, so the same object has to return. This time isWalking is true,
        // which must also switch his walking module on.
        Assert.Same(crew[0], Spawner.Spawn(EnemyType.Rescuer, Ahead(40f), isWalking: true));
        Assert.True(crew[0].Owner.IsActive);
        Assert.Equal(typeof(FreeWalkAIModule), ModuleOf(crew[0].GetInChildren<AITransitions>()!));
    }

    [Fact]
    public void AForcedSpawnOfADriverDestroysHisCar()
    {
        Resetor driver = SpawnAllParamedics()[0];
        VehicleComponents car = SeatInNewCar(driver.Owner);

        // The last argument picks whom to take when force is set, here the seated driver. He must
        // be lifted out of his car, set down at 60 metres and left without a module, as isWalking
        // is false.
        Assert.Same(driver, Spawner.Spawn(EnemyType.Rescuer, Ahead(60f), isWalking: false, force: true, _ => driver));
        RunFrames(2);
        Assert.False(car.Exists());
        Assert.InRange(Vector3.Distance(driver.Transform.Position, Ahead(60f)), 0f, 0.3f);
        Assert.Null(ModuleOf(driver.GetInChildren<AITransitions>()!));
    }

    [Fact]
    public void DespawningSomeoneInThePlayersCarSparesIt()
    {
        Resetor person = Spawner.Spawn(EnemyType.Civil, Ahead(5f), isWalking: false)!;
        VehicleComponents car = SeatInNewCar(person.Owner);
        // The hero gets into the car in which the spawned person sits, so despawning that person
        // must not take the car with it.
        Hero.PlayerObject.Require<CarDriver>().RunDirectlySitting(car);

        Spawner.Despawn(person.Owner);
        RunFrames(2);
        Assert.True(car.Exists() && Hero.PlayerObject.Exists());
    }

    [Fact]
    public void ARiderIsLeftBehindAsAWalkerIs()
    {
        Hero.Transform.Position = CityPlan.Default.Find(PlaceKind.Respawn).Position;
        Spawner.Enabled = true;
        StreetVehicleAIModule? rider = null;
        // Up to 30 seconds for the spawner to produce a rider. The condition stores the one it
        // finds, and the spawner is then switched off so that nobody new disturbs the scene.
        RunUntil(30f, () => (rider = Scene.FindAll<StreetVehicleAIModule>().Find(IsRiding)) is not null, Spawner);
        Spawner.Enabled = false;
        Transform board = rider!.ComponentsRoot.Root;
        float walkersReach = rider.ComponentsRoot.Require<DestroyGameObject>().maxDistance;

        // Five metres beyond the distance at which his own DestroyGameObject gives him up, so he
        // must be left behind even while mounted.
        Hero.Transform.Position = board.Position + Vector3.Right * (walkersReach + 5f);
        RunFrames(2);

        // The board is parked with its rider for the next one.
        Assert.False(board.Owner.IsActive);
        Assert.False(rider.Owner.IsActive);

        Hero.Transform.Position = board.Position + Vector3.Right * 10f;
        // An instance is named after its template plus the copy suffix, which leads back from this
        // board to the template it was made from.
        SceneObject template = Template.All.Single(each => each.Name + Template.CopySuffix == board.Owner.Name);
        // The method is not public, so reflection calls it. It takes the vehicle template, which
        // makes the new person ask for the kind of board that is parked.
        var next = (Resetor)
            typeof(HumanSpawner)
                .GetMethod("Spawn_Internal", BindingFlags.NonPublic | BindingFlags.Instance)!
                .Invoke(Spawner, [EnemyType.Civil, board.Position + Vector3.Left * 4f, template])!;
        RunFrames(2);
        VehicleComponents again = board.Require<VehicleComponents>();
        Assert.True(board.Owner.IsActive);
        // The parked board itself is active again under the new person, so it was reused instead
        // of being made anew.
        Assert.Same(next.Transform, again.driver);
        Assert.Equal(StreetVehicleMode.AI, again.streetVehicleModesHelper!.Mode);
        // Only his rider has it.
        Assert.Single(
            Scene.FindAll<StreetVehicleAIModule>(),
            module => module.Enabled && module.ComponentsRoot.Root == board
        );

        // A mounted person's root hangs under the vehicle; someone on foot has no parent there.
        static bool IsRiding(StreetVehicleAIModule module) =>
            module.Enabled && module.ComponentsRoot.Parent is not null;
    }

    [Fact]
    public void SomeoneThrownOutOfHisSeatWhileCulledComesBackIntoViewAndStandsUp()
    {
        Resetor person = Spawner.Spawn(EnemyType.Civil, Ahead(5f), isWalking: false)!;
        VehicleComponents car = SeatInNewCar(person.Owner);
        var hider = person.Require<hideDistance>();
        // Half a second more than the hider's interval, so that at least one check has run since
        // he was seated.
        RunSeconds(hider.interval + 0.5f);
        Assert.False(hider.Visible);

        car.DriverKitOf(person.Transform)!.HandleKickOutOffVehicle(relocateCharacter: true, relocateForward: false);
        RunSeconds(8f);

        Assert.True(hider.Visible);
        Assert.False(person.Require<RagdollHelper>().Ragdolled);
    }

    private static VehicleComponents SeatInNewCar(SceneObject driver)
    {
        var car = CarKinds.Saloon.Template().Instantiate(Ahead(40f), Quaternion.Identity).Require<VehicleComponents>();
        driver.Require<CarDriver>().RunDirectlySitting(car);
        RunFrames(2);
        return car;
    }

    private static List<Resetor> SpawnAllParamedics()
    {
        List<Resetor> crew = [];
        // Runs until Spawn returns null, so it ends only because the rescuers are limited. Each
        // one stands 2 metres beyond the last to keep them apart.
        while (Spawner.Spawn(EnemyType.Rescuer, Ahead(5f + 2f * crew.Count), isWalking: false) is { } paramedic)
            crew.Add(paramedic);
        return crew;
    }
}
