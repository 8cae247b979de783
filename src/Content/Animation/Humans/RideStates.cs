/*
 * Adds a nested state machine to the base layer for each of four vehicles. AddMachine makes what
 * they share: the ways in from standing or falling, throwing out a driver, and getting off.
 * AddRide completes it with one riding state, while AddSkating adds rolling, pushing, jumping and
 * landing. A "Use" parameter with the vehicle's name leads in when on and out when off.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Content.Animation;

/// <summary>The states of getting on a two-wheeler or a board, riding it and getting off.</summary>
internal static class RideStates
{
    private const string Mirror = "MirrorGetInVehicle";
    private const string ThrowOut = "ThrowOutDriver";
    private const string InAir = "SkaterInAir";
    private const string Skating = "SkateboardGrounded";
    private const string Pushing = "SkateboardPush";
    private const float Fade = 0.1f;

    /// <summary>
    /// These must match the state names in LocomotionStates. FrontFlip is left out, so he has to
    /// finish a flip before he can mount.
    /// </summary>
    private static readonly string[] OnFoot = ["Grounded", "Airborne"];

    public static void AddTo(GraphBuilder graph)
    {
        // Both two-wheelers share this tree, so the parameter and not the state decides which
        // seated pose shows.
        var astride = BlendTree.Along("SitOnBicycleBlend", (0f, RideClips.RideMotorbike), (1f, RideClips.RideBicycle));
        AddRide(graph, "Bike", "SittingOnBike", RideClips.GetOnMotorbike, astride, RideClips.GetOffMotorbike);
        AddRide(graph, "Bicycle", "SittingOnBicycle", RideClips.GetOnBicycle, astride, RideClips.GetOffBicycle)
            .MirrorBy(Mirror);
        AddRide(
            graph,
            "Gyroboard",
            "StandingOnGyroboard",
            RideClips.GetOnGyroboard,
            RideClips.RideGyroboard,
            RideClips.GetOffGyroboard
        );
        AddSkating(graph);
    }

    /// <summary>Returns the state of getting on.</summary>
    private static StateBuilder AddRide(
        GraphBuilder graph,
        string kind,
        string riding,
        Motion on,
        Motion ride,
        Motion off
    )
    {
        StateMachine machine = AddMachine(graph, kind, off);
        machine.State(riding, DraggedClips.From(ride)).To($"GetOff{kind}", Fade, When.Off($"Use{kind}"));
        // Getting on has no way out of its own: if use ends meanwhile, he still passes through the
        // riding state before getting off.
        return machine.State($"GetOn{kind}", on).Then(riding, Fade);
    }

    /// <summary>The ways in and out, which every kind shares.</summary>
    private static StateMachine AddMachine(GraphBuilder graph, string kind, Motion off)
    {
        // The caller must add the GetOn state that the links below name. For "Bicycle" that is
        // "GetOnBicycle" in "BicycleMachine".
        string use = $"Use{kind}";
        // The narrower link comes first, since the plain one below also holds whenever this one
        // does.
        graph.Base.Link(OnFoot, $"{kind}Machine.{ThrowOut}", Fade, When.On(use), When.On(ThrowOut));
        graph.Base.Link(OnFoot, $"{kind}Machine.GetOn{kind}", Fade, When.On(use));

        StateMachine machine = graph.Base.Machine($"{kind}Machine");
        // After the throw he returns to the ground if use has ended, and otherwise gets on.
        StateBuilder throwOut = machine
            .State(ThrowOut, kind == "Gyroboard" ? RideClips.PullRiderBack : RideClips.PullRiderAside)
            .Then("Grounded", Fade, at: 1f, When.Off(use))
            .Then($"GetOn{kind}", Fade);
        if (kind == "Bicycle")
            throwOut.MirrorBy(Mirror);
        machine.State($"GetOff{kind}", off).Then("Grounded", Fade, at: 0.9f);
        return machine;
    }

    private static void AddSkating(GraphBuilder graph)
    {
        StateMachine machine = AddMachine(graph, "Skateboard", SkaterClips.GetOff);
        // Unlike the other vehicles, getting on waits for "StartSkateboard" and can be called off
        // before it.
        machine
            .State("GetOnSkateboard", SkaterClips.GetOn)
            .To("GetOffSkateboard", Fade, When.Off("UseSkateboard"))
            .To(Skating, Fade, When.On("StartSkateboard"));

        Riding(Skating, DraggedClips.From(EitherWay(SkaterClips.RollTailFirst, SkaterClips.Roll)))
            .To(Pushing, Fade, When.On("SkaterPush"));
        Riding(Pushing, EitherWay(SkaterClips.PushTailFirst, SkaterClips.Push)).Then(Skating, Fade);
        Riding("SkateboardJump", SkaterClips.Jump).Then("SkateboardFall", Fade);
        Riding("SkateboardFall", SkaterClips.Fall).To("SkateboardLand", 0.04f, When.Off(InAir));
        // Leaving at 0.6 of 0.3 s, or 0.18 s, keeps the deepest crouch, at 0.1 s, in view.
        Riding("SkateboardLand", SkaterClips.Land).Then(Skating, Fade, at: 0.6f);

        // Gives each riding state the tag and the way off, so a new one made through here cannot
        // lack them.
        StateBuilder Riding(string name, Motion motion) =>
            machine
                .State(name, motion)
                .Tag(SkateboardDriver.RidingTag)
                .To("GetOffSkateboard", Fade, When.Off("UseSkateboard"));
    }

    private static BlendTree EitherWay(Motion tailFirst, Motion noseFirst) =>
        BlendTree.Along("SkaterDirection", (-1f, tailFirst), (0f, noseFirst));
}
