/*
 * Hands out rewards through RewardManager and checks the names it lists, the guns in the save and
 * the reward selection panel. Each assignment adds to the Rewards list, so later checks look at
 * its growing contents.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Ads;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Services;

namespace Talvane.Game.Tests.Progression;

public sealed class RewardTests : CityTest
{
    private static RewardManager Manager => ServiceLocator.Require<RewardManager>();

    [Fact]
    public void ARandomGunComesWithOneLoadAndAnOwnedOneIsOnlyRefilled()
    {
        // The list is taken before the reward but holds the live save entries, so the purchase
        // flag set by the manager shows up in it.
        List<GunSaveEntity> guns =
        [
            .. ServiceLocator.Require<SaveEntities>().PlayerSave.guns.Values.Where(gun => gun.IsGun),
        ];
        Manager.AssignRewardToPlayer(RewardManager.RandomGun);
        GunSaveEntity won = Assert.Single(guns, gun => gun.buyed);
        IWeapon weapon = Hero.ShotController.GetWeapon(won.GunType)!;
        Assert.Equal([$"{weapon.GetGunName()} + Ammo"], Manager.Rewards);
        Assert.True(weapon.GetAmmo() > 0 && weapon.GetAmmoReserve() == weapon.GetAmmoCommonReserve());

        // With all guns owned there is no new one to win, so the second entry has to be
        // ammunition.
        guns.ForEach(gun => gun.buyed = true);
        Manager.AssignRandomWeapon();
        Assert.StartsWith("Ammo for ", Manager.Rewards[1]);
    }

    [Fact]
    public void AnArmyVehicleIsDrawnOnlyWhenThereIsOne()
    {
        // At a chance of 1 the army draw is certain whenever there is a vehicle to draw. The first
        // reward falls back to the sports car because there is none.
        Manager.armyRewardChance = 1f;
        Manager.AssignRewardToPlayer(RewardManager.LostItemsAndVehicle);
        Manager.armyVehicles = [CarKinds.Pickup.Template().Owner];
        Manager.AssignRewardToPlayer(RewardManager.LostItemsAndVehicle);

        Assert.Equal([CarKinds.Sports.Style.Name, CarKinds.Pickup.Style.Name], Manager.Rewards);
    }

    [Fact]
    public void TheSelectionSaysUnavailableOnlyWhileNoVideoIsReady()
    {
        // The advertising settings must be replaced before the city loads, so that it starts with
        // no video ready.
        LoadCity(prepare: () => StandIns.Current.RemoteTexts[RemoteConfig.AdsKey] = "{}");
        Manager.ShowRewardSelectionScreen();
        RewardSelectioPanel panel = Scene.Find<RewardSelectioPanel>()!;
        Assert.Equal((false, true), Shown());

        AdsManager.ignoreReward = true;
        // Raises the change by hand after rewards are allowed without a video, and the open panel
        // has to switch its texts in response.
        Manager.DataChanged!(0, RewardState.Ready);
        Assert.Equal((true, false), Shown());

        panel.buttonCancel.Click();
        Assert.NotNull(Scene.Find<RespawnPanel>());

        (bool Header, bool Unavailable) Shown() =>
            (panel.textHeader.Owner.IsActive, panel.textUnavailable.Owner.IsActive);
    }
}
