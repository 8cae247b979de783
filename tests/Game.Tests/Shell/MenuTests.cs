/*
 * Drives the main menu's weapon shop, its end card and the character selection, and compares what
 * they show with the stored player data. The shop tests load the menu with OpenMenu, show the
 * weapon panel and buy through the rows that Row finds by name. Money or the stored character is
 * set before the step that reads it.
 */
using Talvane.Content.Scenes;
using Talvane.Game.Character;
using Talvane.Game.Shell;
using Talvane.Game.Tests.Ads;
using Talvane.Services.Cards;

namespace Talvane.Game.Tests.Shell;

public sealed class MenuTests : AdsTest
{
    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;

    [Fact]
    public void WhatTheShopIsPaidForReachesThePlayersSave()
    {
        OpenMenu();
        GarageController.instance.ShowWeaponPanel();
        // The first four purchases use up all but 49, one short of the 50 for a pistol refill, so
        // the last two are refused.
        PlayerDataPref.PlayerMoney = 2100 + 50 + 4000 + 2000 + 49;

        foreach (string weapon in new[] { "Pistol", "Pistol", "Grenade", "Armor", "Pistol", "Revolver" })
            Row(weapon).Buy();
        Assert.False(Row("Armor").IsActiveAndEnabled);
        // Loads the menu scene afresh, so the values below must have outlived the shop that made
        // them.
        OpenMenu();

        Assert.Equal(49, PlayerDataPref.PlayerMoney);
        Assert.Equal((true, 48), (Save.guns[GunType.Pistol].buyed, Save.guns[GunType.Pistol].ammoReserve));
        Assert.Equal((5, 1f, false), (Save.guns[GunType.Grenade].ammo, Save.armor, Save.guns[GunType.Revolver].buyed));
        Assert.Equal(48, PlayerDataPref.CurrentPlayerData.gunDatas[0].ammoReserve);
    }

    [Fact]
    public void AnUnlockedWeaponSellsAmmunitionUnderItsUnlockPrice()
    {
        OpenMenu();
        GarageController.instance.ShowWeaponPanel();
        PlayerDataPref.PlayerMoney = 2100;
        MenuWeaponItem pistol = Row("Pistol");
        // Read before the purchase, because the label must still show the unlock price once the
        // row has switched to selling ammunition.
        string unlockPrice = pistol.tmpPrice.text;

        pistol.Buy();
        Assert.Equal((0, "Buy Ammo"), (PlayerDataPref.PlayerMoney, pistol.buyStatus.text));
        Assert.Equal((CommonHelper.FormatNumber(2100), unlockPrice), (pistol.tmpPrice.text, unlockPrice));
    }

    [Fact]
    public void TheEndCardComesWhenAskedForAndGoesByItself()
    {
        OpenMenu();

        GarageController.instance.CallONA();
        // After 10 idle seconds the card can be closed by hand; 6 more remove it without any
        // input.
        Idle(10f);
        AdCard card = Assert.Single(Services.Board.Cards);
        Assert.True(card.CanClose);

        Idle(6f);
        Assert.Empty(Services.Board.Cards);
    }

    /// <summary>
    /// A stored index outside the list, such as 99, falls back to the first character.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(99, 0)]
    public void TheOtherSelectionOpensWithAPreviewOfTheStoredCharacter(int stored, int shown)
    {
        PlayerDataPref.CurrentCharacter = stored;
        SceneLoader.Load(CharacterSelectScene.Name);
        RunFrames(3);

        // Compares only the start, leaving room for a suffix on the spawned object's name.
        Assert.StartsWith(
            Scene.Find<SelectCharacterScene>()!.characterPrefabs[shown].Owner.Name,
            Assert.Single(Scene.FindAll<MenuCharacter>()).Owner.Name
        );
    }

    private static MenuWeaponItem Row(string name) =>
        GarageController.instance.shop.menuWeapons.Single(row => row.Owner.Name == name);

    private static void OpenMenu()
    {
        SceneLoader.Load(MenuScene.Name);
        // The scene needs some frames to come up before its panel manager can be asked for the
        // main menu.
        RunFrames(5);
        ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.MainMenu);
    }
}
