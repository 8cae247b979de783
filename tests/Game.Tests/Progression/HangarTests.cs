/*
 * Buys, places and brings back airplanes through the selection panel, then checks the player's
 * money, each row's state, the spawner's list and the map pins. Tests get the panel from Open, or
 * through the shopping zone's Interact, and then call the panel's handlers or tap keys. A row goes
 * from Buy to Spawn once it is paid for, and from Spawn to Respawn once its airplane stands
 * outside. The money is a static value that the handlers draw on, so tests set it before buying.
 */
using Talvane.Content.Shops;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Progression;

public sealed class HangarTests : CityTest
{
    /// <summary>
    /// Runs two frames after showing the panel, so callers read its rows only once it has been
    /// updated. The cast throws if a different panel comes back.
    /// </summary>
    private static AirplaneSelectionPanel Open()
    {
        var panel = (AirplaneSelectionPanel)
            ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.AirplaneSelection)!;
        RunFrames(2);
        return panel;
    }

    private static Color PriceColor(AirplaneItemControl row) => row.textPrice!.color;

    [Fact]
    public void APriceEqualToTheMoneyCanBePaidAndIsNotShownRed()
    {
        AirplaneSelectionPanel panel = Open();
        AirplaneItemControl kestrel = panel.Items[0];
        // The normal colour is read from the row instead of being written out, which works only
        // while the starting money covers the price.
        Color affordable = PriceColor(kestrel);
        PlayerDataPref.PlayerMoney = kestrel.ShopInfo.price;
        panel.RefreshItems();
        Assert.Equal(affordable, PriceColor(kestrel));

        // One below the price is the closest amount that cannot pay. Together with the exact price
        // above, it pins the comparison: equal is enough, one less is red.
        PlayerDataPref.PlayerMoney = kestrel.ShopInfo.price - 1;
        panel.RefreshItems();
        Assert.Equal(new Color(1f, 0f, 0f, 1f), PriceColor(kestrel));

        PlayerDataPref.PlayerMoney = kestrel.ShopInfo.price;
        panel.OnItemBuy(kestrel);
        Assert.Equal((0, AirplaneItemControl.EState.Spawn), (PlayerDataPref.PlayerMoney, kestrel.state));
        Assert.Contains(AirplaneTemplate.KestrelId, ServiceLocator.Require<SaveEntities>().PlayerSave.buyedAirplanes);
    }

    [Fact]
    public void TheArrowsChooseACardAndEnterPressesItsButtonAlone()
    {
        AirplaneSelectionPanel panel = Open();
        (AirplaneItemControl kestrel, AirplaneItemControl swift) = (panel.Items[0], panel.Items[1]);
        // The sum of both prices makes a double purchase visible: after the first Enter exactly
        // Swift's price must be left, whereas buying both would leave 0.
        PlayerDataPref.PlayerMoney = kestrel.ShopInfo.price + swift.ShopInfo.price;

        // Left at the start has to end on the first card, not wrap round to the far end.
        Tap(Key.Left);
        Assert.Same(kestrel, panel.SelectedItem);
        Tap(Key.Enter);
        Assert.Equal(
            (AirplaneItemControl.EState.Spawn, AirplaneItemControl.EState.Buy, swift.ShopInfo.price),
            (kestrel.state, swift.state, PlayerDataPref.PlayerMoney)
        );

        // Two presses to the right must still end on Swift, so the second may not carry the
        // selection past it or back to Kestrel.
        Tap(Key.D);
        Tap(Key.Right);
        Assert.Same(swift, panel.SelectedItem);
        Assert.Equal((false, true), (kestrel.selectionMarks[0].IsActiveSelf, swift.selectionMarks[0].IsActiveSelf));
        Tap(Key.Enter);
        Assert.Equal((AirplaneItemControl.EState.Spawn, 0), (swift.state, PlayerDataPref.PlayerMoney));

        // Kestrel is already bought, so the same key now places it, while Swift, no longer
        // selected, has to stay at Spawn.
        Tap(Key.A);
        Tap(Key.Enter);
        Assert.Equal(
            (AirplaneItemControl.EState.Respawn, AirplaneItemControl.EState.Spawn),
            (kestrel.state, swift.state)
        );
    }

    [Fact]
    public void APlacedAirplaneHasOnePinUntilTheHeroGetsInAndOneAgainOnceBroughtBack()
    {
        AirplaneSelectionPanel panel = Open();
        AirplaneItemControl kestrel = panel.Items[0];
        PlayerDataPref.PlayerMoney = 100000;
        panel.OnItemBuy(kestrel);
        panel.OnItemSpawn(kestrel);
        RunFrames(3);
        // Fetched once and compared again after each return, so the counts of one below also need
        // bringing back to move this same object instead of creating another.
        Transform placed = Assert.Single(ServiceLocator.Require<AirplaneSpawner>().Spawned).Transform;
        // Compares roots, so a pin aimed at some child of the airplane is counted as well.
        int Pins() => Marker.instance!.Markers.Count(pin => pin.target.Root == placed);
        // Nobody has boarded yet, so the first pin still exists and bringing the airplane back
        // must not add a second.
        panel.OnItemRespawn(kestrel);
        RunFrames(3);
        Assert.Equal(1, Pins());

        Board<AirplaneDriver>(placed.Require<VehicleComponents>());
        RunFrames(2);
        Assert.Equal(0, Pins());

        Hero.PlayerObject.Require<AirplaneDriver>().Stop();
        RunFrames(2);
        // Boarding removed the pin, so the first return has to create one. The second follows a
        // single frame later and must not create another.
        panel.OnItemRespawn(kestrel);
        RunFrames(1);
        panel.OnItemRespawn(kestrel);
        RunFrames(3);
        Assert.Equal(1, Pins());
    }

    [Fact]
    public void PlacingSaysWhereTheAirplaneWentUntilTheListIsOpenedAgain()
    {
        AirplaneSelectionPanel panel = Open();
        AirplaneItemControl kestrel = panel.Items[0];
        Label note = panel.Require<HangarPlacedNote>().note;
        PlayerDataPref.PlayerMoney = 100000;
        panel.OnItemBuy(kestrel);
        Assert.Equal("", note.text);
        panel.OnItemSpawn(kestrel);
        Assert.Equal("The Kestrel is waiting on the apron: follow its pin.", note.text);

        ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Game);
        RunFrames(2);
        // The label and row were fetched at the first opening and are used again here, so the test
        // relies on the panel being reused and its note cleared.
        panel = Open();
        Assert.Equal("", note.text);
        panel.OnItemRespawn(kestrel);
        Assert.Contains("Kestrel", note.text);
    }

    // The hangar's own marker shows at the desk too, and a pin of its own there would read as a second airplane.
    [Fact]
    public void AtTheDeskThePlacedAirplaneHasTheOnlyPin()
    {
        AirplaneShoppingZone hangar = Scene.FindAll<AirplaneShoppingZone>()[0];
        Hero.Transform.Position = hangar.Transform.Position;
        RunFrames(3);
        // Makes sure the hangar's marker is showing before pins are counted. Markers must then
        // hold the airplane's pin alone.
        Assert.True(hangar.MarkerShown);

        AirplaneSelectionPanel panel = Open();
        AirplaneItemControl kestrel = panel.Items[0];
        PlayerDataPref.PlayerMoney = kestrel.ShopInfo.price;
        panel.OnItemBuy(kestrel);
        panel.OnItemSpawn(kestrel);
        RunFrames(3);

        MarkerInfor pin = Assert.Single(Marker.instance!.Markers);
        Assert.Same(ServiceLocator.Require<AirplaneSpawner>().Spawned[0].Transform, pin.target.Root);
    }

    [Fact]
    public void WithEveryStandTakenPlacingKeepsItsOfferAndABringingBackCostsNothing()
    {
        AirplaneSelectionPanel panel = Open();
        AirplaneItemControl kestrel = panel.Items[0];
        PlayerDataPref.PlayerMoney = 100000;
        panel.OnItemBuy(kestrel);
        // Read after the purchase, so only a charge for the failed placing or the return would
        // change it.
        int money = PlayerDataPref.PlayerMoney;
        // Puts a cube 4 units wide, centred one unit above the ground point, on every stand, so
        // the spawner finds no free place.
        foreach (SpawnPoint stand in ServiceLocator.Require<AirplaneSpawner>().GetAllInChildren<SpawnPoint>())
        {
            var block = new SceneObject("Block") { Layer = Layers.Impact };
            block.Transform.Position = stand.Position + Vector3.Up;
            block.Add(new BoxCollider { Size = new Vector3(4f) });
        }
        RunFrames(2);

        panel.OnItemSpawn(kestrel);
        Assert.Equal(AirplaneItemControl.EState.Spawn, kestrel.state);
        // Nothing was ever placed, so this call has no airplane to bring back and must neither
        // charge nor spawn.
        panel.OnItemRespawn(kestrel);
        Assert.Equal(money, PlayerDataPref.PlayerMoney);
        Assert.Empty(ServiceLocator.Require<AirplaneSpawner>().Spawned);
    }

    [Fact]
    public void ThePricesReadAsWrittenAndTheHangarOpensAgainAfterAnotherPanelTookItsPlace()
    {
        var panels = ServiceLocator.Require<PanelsManager>();
        AirplaneShoppingZone hangar = Scene.FindAll<AirplaneShoppingZone>()[0];
        // Enters through the zone and not through Open, because it is the zone's Interact that has
        // to work a second time.
        hangar.Interact();
        RunFrames(2);
        var panel = (AirplaneSelectionPanel)panels.ActivePanel!;
        AirplaneItemControl kestrel = panel.Items[0];
        // Prices are a dollar sign and bare digits: 5000 reads "$5000", with no group separator.
        Assert.Equal(
            ("$5000", "$500", "$800"),
            (kestrel.textPrice!.text, kestrel.textRespawnPrice!.text, kestrel.textRepairPrice!.text)
        );

        // An arrest, say, while the list is open.
        panels.ShowPanel(PanelType.Game);
        RunFrames(1);
        // The panel was replaced without its Back button being used, so the zone must not go on
        // treating the list as open.
        hangar.Interact();
        RunFrames(1);
        Assert.True(panels.CompareActivePanel(PanelType.AirplaneSelection));
        panel.OnButtonBackClicked();
        RunFrames(1);
        Assert.True(panels.CompareActivePanel(PanelType.Game));
    }
}
