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

    extension(Scenario scenario)
    {
        /// <summary>From the hangar's office, has the first airplane of its list put on a stand, buying it if need be.</summary>
        public AirplaneController PlaceFirstAirplane()
        {
            PanelsManager panels = ServiceLocator.Require<PanelsManager>();
            scenario.Within(1f, "using the hangar is on offer", () => scenario.Offers(KeyTable.Interact));
            scenario.Press(Key.E);
            scenario.Within(
                1f,
                "the hangar's list opens",
                () => panels.CompareActivePanel(PanelType.AirplaneSelection)
            );
            scenario.Pass(0.3f);
            var panel = Scene.Find<AirplaneSelectionPanel>()!;
            AirplaneItemControl first = panel.Items[0];
            if (first.state != AirplaneItemControl.EState.Spawn)
            {
                scenario.Click(first.buttonBuy);
                scenario.Pass(0.3f);
            }
            scenario.Click(first.buttonSpawn);
            scenario.Pass(0.3f);
            scenario.Click(panel.buttonBack);
            scenario.Within(1f, "the list closes", () => panels.CompareActivePanel(PanelType.Game));
            AirplaneSpawner spawner = ServiceLocator.Require<AirplaneSpawner>();
            scenario.Check("an airplane stands on the apron", spawner.Spawned.Count > 0);
            return spawner.Spawned[^1];
        }
    }
}
