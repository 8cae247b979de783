/*
 * Checks the crimes that a police car brings its driver. Putting a car into Player mode starts the
 * job, and after a short wait CrimeObjectives has a current crime, which the tests then replace,
 * solve or draw directly. The crimes are shared by all police cars through one service, so a job
 * that ends must not switch off the crime of the next one.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

public sealed class PoliceJobTests : CityTest
{
    private static CrimeObjectives Crimes => ServiceLocator.Require<CrimeObjectives>();

    private static VehicleModesHandler PoliceCar(float x)
    {
        VehicleComponents car = CarKinds.Police.Template().Instantiate().Require<VehicleComponents>();
        // Set 30 metres ahead of the hero; x keeps two cars in the same test apart.
        car.Transform.Position = Hero.Transform.Position + new Vector3(x, 0f, 30f);
        return car.Require<VehicleModesHandler>();
    }

    [Fact]
    public void EveryCrimeIsDrawnOnceBeforeAnyRepeats()
    {
        int all = Crimes.GetAllInChildren<GameplayObjective>(includeInactive: true).Count;
        Assert.True(all >= 3);
        HashSet<GameplayObjective> drawn = [];
        // As many draws as there are crimes must give that many different ones, so a single repeat
        // leaves the set too small.
        for (int i = 0; i < all; i++)
        {
            Crimes.ActivateRandomObjective(_ => { });
            drawn.Add(Crimes.CurrentObjective!);
            Crimes.DeactivateObjective();
        }
        Assert.Equal(all, drawn.Count);
        Assert.Null(Crimes.CurrentObjective);
    }

    [Fact]
    public void AJobTakenOverByAnotherPoliceCarKeepsItsCrimeRunning()
    {
        VehicleModesHandler first = PoliceCar(-4f);
        first.SetMode(VehicleMode.Player);
        RunSeconds(4.2f);
        GameplayObjective replaced = Crimes.CurrentObjective!;
        Assert.True(replaced.IsActive);

        // The first car is left just before the second is taken, so the end of the old job
        // overlaps the wait for the new crime.
        first.SetMode(VehicleMode.Empty);
        PoliceCar(4f).SetMode(VehicleMode.Player);
        RunSeconds(4.2f);

        GameplayObjective crime = Crimes.CurrentObjective!;
        Assert.NotSame(replaced, crime);
        Assert.True(crime.IsActive && !replaced.IsActive);
        Assert.Contains(Scene.Find<MissionLabel>(includeInactive: true)!.Require<Label>().text, crime.ShortDecription);
    }

    [Fact]
    public void TheRewardIsReadWhenTheCrimeIsDealtWith()
    {
        PoliceCar(0f).SetMode(VehicleMode.Player);
        RunSeconds(4.2f);
        GameplayObjective crime = Crimes.CurrentObjective!;
        Vector3 at = ((INavigationItem)crime).Position;
        // The crime does not hand out its victim here, so the nearest Health to its marker is
        // taken.
        Health target = Scene.FindAll<Health>().MinBy(health => Vector3.Distance(health.Transform.Position, at))!;
        (Crimes.rewardEliminate, Crimes.rewardDestroyVehicle) = (1234, 1234);
        int money = PlayerDataPref.PlayerMoney;

        target.ApplyDamage(target.maxHealth * 10f, DamageTypes.Shot);
        RunUntil(5f, () => !crime.IsActive, crime.Owner);

        Assert.Equal(money + 1234, PlayerDataPref.PlayerMoney);
        Assert.Null(Crimes.CurrentObjective);
    }
}
