using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Ai;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps at the airfield: the hangar's list, boarding, and a take-off with the keys.</summary>
public static class AirfieldSteps
{
    public static Place Hangar => CityPlan.Default.Find(PlaceKind.Hangar);
    public static Place Runway => CityPlan.Default.Find(PlaceKind.Runway);

    /// <summary>The hangar's office, where its list is opened.</summary>
    public static Vector3 Counter => Hangar.Pose.TransformPoint(new Vector3(0f, 0f, -7.5f));

    /// <summary>A point of the runway's centre line, this far past its threshold.</summary>
    public static Vector3 OnRunway(float x) => Runway.Pose.TransformPoint(new Vector3(0f, 0f, x + 340f));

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

        /// <summary>Walks round the wingtip to the handle and gets in.</summary>
        public void Board(AirplaneController plane)
        {
            VehicleComponents hub = plane.Require<VehicleComponents>();
            // Under the wing he would push the airplane along.
            scenario.WalkTo(plane.Transform.TransformPoint(new Vector3(-7f, 0f, -3f)), seconds: 40f);
            scenario.WalkTo(plane.Transform.TransformPoint(new Vector3(-4f, 0f, 4f)));
            scenario.WalkTo(hub.handleTrigger.Position, within: 0.4f);
            scenario.Within(1f, "getting in is on offer", () => scenario.Offers(KeyTable.Vehicle));
            scenario.Press(Key.F);
            scenario.WaitUntilDriving(hub, seconds: 2f);
        }

        /// <summary>From the stand onto the runway and up to 40 m; gives the metres it rolled before it flew.</summary>
        public float TakeOff(AirplaneController plane)
        {
            Vector3 stand = plane.Transform.Position;
            Vector3 lineUp = OnRunway(0f);
            // Out of the stand, across the grass and onto the runway's centre line.
            scenario.Taxi(plane, stand + (lineUp - stand).Flat * 0.9f, throttle: 0.12f);
            scenario.Taxi(
                plane,
                OnRunway(Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - 340f + 40f),
                throttle: 0.1f
            );
            scenario.Shot("lined-up");
            float startX = Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z;
            float airborneAt = float.NaN;
            Vector3 ahead = OnRunway(1500f) + Vector3.Up * 400f;
            scenario.Autopilot(
                plane,
                () => ahead,
                throttle: 1f,
                until: () =>
                {
                    if (float.IsNaN(airborneAt) && plane.Height > 3f)
                        airborneAt = Runway.Pose.InverseTransformPoint(plane.Transform.Position).Z - startX;
                    return plane.Height > 40f;
                },
                seconds: 40f
            );
            return airborneAt;
        }
    }
}
