/*
 * Lets a crate fall asleep inside a trigger and compares the trigger's reports with the physics
 * steps counted by the same component.
 */
namespace Talvane.Playtest;

/// <summary>A trigger goes on reporting a body that has fallen asleep in it.</summary>
public static class SleeperCase
{
    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        var crate = Yard.Thing(new BoxCollider(), Vector3.Up, mass: 20f);
        var zone = new SceneObject("Zone");
        // The zone reaches 2 m from the origin each way, so the crate is inside it from the start.
        zone.Add(new BoxCollider { Size = new Vector3(4f), IsTrigger = true });
        var counter = zone.Add<Counter>();
        Yard.Watch(crate, new Vector3(4f, 3f, -5f));

        scenario.Within(3f, "a crate falls asleep", () => crate.IsSleeping);
        scenario.Pass(2f);
        // Equality needs exactly one report a step. Had they stopped at sleep, Stays would lag by
        // two seconds of steps.
        scenario.CheckEqual("the number of stays", counter.Steps, counter.Stays);
    }

    private sealed class Counter : Component, ITriggerListener
    {
        public int Steps { get; private set; }
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;

        protected override void OnStep() => Steps++;
    }
}
