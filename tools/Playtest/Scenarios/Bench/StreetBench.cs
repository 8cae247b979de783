/*
 * Runs 30 cars and 50 people through the city and times each step, while Recycle keeps moving one
 * of each to a new spot. The placing relies on physics queries against the city, so Launch comes
 * first. A Person switches between a walking body and a loose ragdoll through SetLimp, and both
 * states are part of the load. Step times and allocations are kept by step number, which later
 * separates the steps that follow a recycling from the rest.
 */
using System.Diagnostics;
using Talvane.Content.Animation;
using Talvane.Content.City;

namespace Talvane.Playtest;

/// <summary>Cars and people loose in the real city, crashing, going limp and being pooled.</summary>
public static class StreetBench
{
    private const int Cars = 30;
    private const int People = 50;
    private const int Steps = 1500;
    private const int RecycleInterval = 10;
    private const float Radius = 150f;

    public static void Play(Scenario scenario)
    {
        scenario.Launch(() => _ = new CityScene());
        scenario.FrameTime = Clock.Step;
        YardVehicle[] cars = [.. Enumerable.Range(0, Cars).Select(_ => YardVehicle.Car(Somewhere()))];
        Person[] people = [.. Enumerable.Range(0, People).Select(_ => Person.Make(Somewhere()))];
        foreach (var car in cars)
            car.Drive(torque: 400f, steer: Rng.Shared.Range(-4f, 4f));

        var times = new double[Steps];
        var bytes = new long[Steps];
        // The first half warms up.
        for (int step = -Steps; step < Steps; step++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            scenario.Frames();
            // Warm-up steps are negative and all land in slot 0, which step 0 then overwrites.
            bytes[Math.Max(step, 0)] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            times[Math.Max(step, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Runs after the readings, so its own cost is not measured. What it sets off shows in
            // the next step, where step % 10 is 1.
            if (step % RecycleInterval == 0)
                Recycle(cars, people);
        }

        float lowest = cars.Concat<Component>(people).Min(thing => thing.Transform.Position.Y);
        scenario.Check("nothing has sunk into the ground", lowest > -0.2f, lowest);
        // Only the times are sorted. The bytes must stay in step order, because the figures below
        // pick them by index: 150 steps follow a recycling and 1350 do not.
        Array.Sort(times);
        scenario.Figure("street_step_ms", times[Steps / 2]);
        scenario.Figure("street_step_p99_ms", times[Steps * 99 / 100]);
        scenario.Figure("street_alloc_bytes_per_step", bytes.Where((_, step) => step % RecycleInterval != 1).Average());
        scenario.Figure(
            "street_alloc_bytes_per_recycle",
            bytes.Where((_, step) => step % RecycleInterval == 1).Average()
        );
    }

    private static Vector3 Somewhere()
    {
        while (true)
        {
            var above = new Vector3(Rng.Shared.Range(-Radius, Radius), 300f, Rng.Shared.Range(-Radius, Radius));
            // Drops a ball of radius 3 from high up and accepts the spot only if the first thing
            // hit is near height 0. That rules out roofs and gives some room around the spot. It
            // tries until one passes, so the city must have open ground within the radius.
            if (PhysicsQuery.SphereCast(above, 3f, Vector3.Down, out var hit) && MathF.Abs(hit.Point.Y) < 0.3f)
                return above.WithY(0.3f);
        }
    }

    private static void Recycle(YardVehicle[] cars, Person[] people)
    {
        var car = cars[Rng.Shared.Range(0, Cars)];
        // Switched off while it is moved and on again afterwards, as a pooled object would be. The
        // speed is set once it is active.
        car.Owner.SetActive(false);
        car.Transform.Pose = new Pose(Somewhere(), Rng.Shared.Range(0f, 360f));
        car.Owner.SetActive(true);
        car.Body.Velocity = car.Transform.Forward * 25f;

        var person = people[Rng.Shared.Range(0, People)];
        person.Owner.SetActive(false);
        person.Transform.Pose = new Pose(Somewhere(), Rng.Shared.Range(0f, 360f));
        person.Owner.SetActive(true);
        // One of five values makes the person limp, so about one in five; the others walk, even if
        // they were limp before.
        person.SetLimp(Rng.Shared.Range(0, 5) == 0);
    }

    private sealed class Person : Component
    {
        private Body[] parts = [];
        private Body body = null!;

        public static Person Make(Vector3 feet)
        {
            var body = Yard.Walker(feet);
            var person = body.Owner.Add(
                new Person { body = body, parts = HumanRagdoll.Add(HumanRig.AddBones(body.Owner)) }
            );
            person.SetLimp(false);
            return person;
        }

        /// <summary>
        /// Exactly one side is simulated at a time. Limp makes the walker kinematic with its
        /// collider off and frees the parts; walking does the reverse, but keeps the collider of
        /// parts[0] on as a trigger.
        /// </summary>
        public void SetLimp(bool isLimp)
        {
            body.IsKinematic = isLimp;
            Require<Collider>().Enabled = !isLimp;
            // Puts the hips back at their place in the rig, since OnFrame turns them and a limp
            // spell lets them drift.
            parts[0].Transform.SetLocalPose(HumanRig.Position(HumanBone.Hips), Quaternion.Identity);
            foreach (var part in parts)
            {
                part.IsKinematic = !isLimp;
                part.Require<Collider>().Enabled = isLimp || part == parts[0];
                part.Velocity = Transform.Forward * 20f;
            }
            parts[0].Require<Collider>().IsTrigger = !isLimp;
        }

        protected override void OnFrame()
        {
            // While limp the parts move by physics, so nothing steers them here.
            if (body.IsKinematic)
                return;
            body.Velocity = (Transform.Forward * 5f).WithY(body.Velocity.Y);
            Transform.Rotate(0f, 0.3f, 0f);
            // Turns the hips further than the body each frame, so their trigger keeps moving.
            parts[0].Transform.Rotate(0f, 1f, 0f);
        }
    }
}
