/*
 * Tries three ragdolls in one yard: dropped, pushed over and dragged. For each, Limp builds and
 * releases the parts, HoldsTogether watches the joints while it moves, and ComesToRest waits for
 * sleep and checks how it lies. The first part is the hips, which the camera follows and the
 * script drags.
 */
using Talvane.Content.Animation;

namespace Talvane.Playtest;

/// <summary>The human ragdoll, dropped from a height and dragged by its hips.</summary>
public static class RagdollCase
{
    private const float MaxGap = 0.1f;

    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        Body[] dropped = Limp(Vector3.Up * 10f, Quaternion.Euler(20f, 0f, 10f));
        Yard.Watch(dropped[0], new Vector3(4f, 2f, -5f));
        HoldsTogether(scenario, dropped, 2f, () => { });
        ComesToRest(scenario, dropped, "dropped");

        Body[] felled = Limp(Vector3.Right * 5f, Quaternion.Identity);
        Yard.Watch(felled[0], new Vector3(4f, 2f, -3f));
        felled[0].AddForce(Vector3.Back * 150f, ForceKind.Impulse);
        // The time is short so that the picture after it catches the body still falling.
        HoldsTogether(scenario, felled, 0.45f, () => { });
        Yard.Shot(scenario, "falling", felled[0].Transform.Position, new Vector3(2.5f, 0.5f, 0f));
        ComesToRest(scenario, felled, "felled");

        Body[] dragged = Limp(Vector3.Left * 5f, Quaternion.Identity);
        var hips = dragged[0];
        Yard.Watch(hips, new Vector3(5f, 2f, -4f));
        // Two seconds at 30 m/s is about 60 m, so passing 45 m shows that the hips were not held
        // back much.
        HoldsTogether(scenario, dragged, 2f, () => hips.Velocity = new Vector3(0f, hips.Velocity.Y, 30f));
        scenario.Check("it has been dragged", hips.Transform.Position.Z > 45f, hips.Transform.Position);
        Yard.Shot(scenario, "dragging", hips.Transform.Position, new Vector3(2.5f, 0.8f, 0f));
        ComesToRest(scenario, dragged, "dragged");
    }

    private static Body[] Limp(Vector3 position, Quaternion rotation)
    {
        var human = new SceneObject("Human");
        Body[] parts = HumanRagdoll.Add(HumanRig.AddBones(human));
        // The pose is set before the parts stop being kinematic, so physics takes over from the
        // intended position.
        human.Transform.SetPose(position, rotation);
        foreach (var part in parts)
        {
            Yard.Paint(part.Require<Collider>(), Yard.Signal).Enabled = true;
            part.IsKinematic = false;
        }
        return parts;
    }

    private static void HoldsTogether(Scenario scenario, Body[] parts, float seconds, Action script)
    {
        // A joint that only turns leaves its part's local position unchanged, so any shift from
        // these starting values is a gap. Call this right after Limp, before the joints have been
        // strained.
        Vector3[] sockets = [.. parts.Select(part => part.Transform.LocalPosition)];
        float widest = 0f;
        Yard.During(
            scenario,
            seconds,
            () =>
            {
                script();
                // Starts at 1 because the hips travel with the whole body and have no joint to
                // measure.
                for (int i = 1; i < parts.Length; i++)
                    widest = MathF.Max(widest, Vector3.Distance(sockets[i], parts[i].Transform.LocalPosition));
            }
        );
        scenario.Check("every joint holds", widest < MaxGap, widest);
    }

    private static void ComesToRest(Scenario scenario, Body[] parts, string how)
    {
        scenario.Within(
            12f,
            $"the {how} ragdoll comes to rest",
            () => parts.All(part => part.IsSleeping),
            () => (parts.Max(part => part.Velocity.Length()), parts.Max(part => part.AngularVelocity.Length()))
        );
        float[] heights = [.. parts.Select(part => part.WorldCenterOfMass.Y)];
        // The lower limit catches a part that sank into the floor, the upper one a body left
        // propped up.
        scenario.Check(
            "it lies on the ground",
            heights.Min() > 0f && heights.Max() < 0.6f,
            (heights.Min(), heights.Max())
        );
        Yard.Shot(scenario, how, parts[0].Transform.Position, new Vector3(1.5f, 1.6f, 0.6f));
    }
}
