using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Ai;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps in the airfield's hangar.</summary>
public static class AirfieldSteps
{
    public static Place Hangar => CityPlan.Default.Find(PlaceKind.Hangar);

    /// <summary>The hangar's office, where its list is opened.</summary>
    public static Vector3 Counter => Hangar.Pose.TransformPoint(new Vector3(0f, 0f, -7.5f));

    private static PanelsManager Panels => ServiceLocator.Require<PanelsManager>();

    extension(Scenario scenario)
    {
        /// <summary>At the hangar's office, presses E and waits for its list of airplanes.</summary>
        public AirplaneSelectionPanel OpenTheHangarsList()
        {
            scenario.Within(2f, "using the hangar is on offer", () => scenario.Offers(KeyTable.Interact));
            scenario.Shot("hangar");
            // A blow, from the police if he is wanted, makes him miss a press.
            for (int press = 1; ; press++)
            {
                scenario.Press(Key.E);
                bool isOpen = scenario.PassUntil(1f, () => Panels.CompareActivePanel(PanelType.AirplaneSelection));
                if (isOpen || press == 3)
                {
                    scenario.Check("the hangar's list opens", isOpen, Panels.ActivePanel?.GetPanelType());
                    break;
                }
            }
            scenario.Pass(0.3f);
            scenario.Shot("hangar-list");
            return Scene.Find<AirplaneSelectionPanel>()!;
        }

        /// <summary>Closes the hangar's list with its Back button.</summary>
        public void CloseTheHangarsList(AirplaneSelectionPanel panel)
        {
            scenario.Click(panel.buttonBack);
            scenario.Within(1f, "the list closes", () => Panels.CompareActivePanel(PanelType.Game));
        }

        /// <summary>
        /// From the hangar's office, has the first airplane of its list put on a stand, buying it first unless he owns
        /// it, and closes the list.
        /// </summary>
        public AirplaneController PlaceFirstAirplane()
        {
            AirplaneSelectionPanel panel = scenario.OpenTheHangarsList();
            AirplaneItemControl first = panel.Items[0];
            if (first.state != AirplaneItemControl.EState.Spawn)
            {
                int money = PlayerDataPref.PlayerMoney;
                scenario.Click(first.buttonBuy);
                scenario.Pass(0.3f);
                scenario.CheckEqual(
                    "the price leaves his pocket",
                    money - first.ShopInfo.price,
                    PlayerDataPref.PlayerMoney
                );
                scenario.Check(
                    "he owns it",
                    ServiceLocator.Require<SaveEntities>().PlayerSave.buyedAirplanes.Contains(first.ID.tid)
                );
                scenario.Shot("hangar-bought");
            }
            int before = PlayerDataPref.PlayerMoney;
            scenario.Click(first.buttonSpawn);
            scenario.Pass(0.3f);
            scenario.CheckEqual("placing it is free", before, PlayerDataPref.PlayerMoney);
            AirplaneSpawner spawner = ServiceLocator.Require<AirplaneSpawner>();
            scenario.Check("an airplane stands on the apron", spawner.Spawned.Count > 0);
            scenario.Check("and the list says so", scenario.Shows("is waiting on the apron"));
            scenario.CloseTheHangarsList(panel);
            return spawner.Spawned[^1];
        }
    }
}
