/*
 * Builds the two airplanes that fly the air traffic's routes, as templates handed out through All.
 * Build gives them the same model, sounds, propeller and exhaust effects as the hangar's
 * airplanes, but no wheels, seats, health or flight physics. A kinematic body is carried along by
 * a SplineFollower, while AirplaneAIController sets the attitude. The follower is added disabled
 * and Build does not start it.
 */
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Vehicles;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>The airplanes of the air traffic: a regional jet and a high-winged twin, flown along their routes.</summary>
public static class TrafficAirplanes
{
    public static readonly AirplaneLook Heron = new(
        "Heron",
        Body: White,
        Stripe: Blue,
        Tail: Navy,
        Length: 24f,
        Radius: 1.45f,
        Span: 24f,
        Chord: 3.8f,
        Sweep: 3.4f,
        WingZ: 2.6f,
        HighWing: false,
        Gear: 1.95f,
        Props: [],
        Exhausts: [new(-4.4f, 2.05f, -1.9f), new(4.4f, 2.05f, -1.9f)]
    );

    /// <summary>
    /// The propellers turn clear of the body: hubs 2.9 out less a radius of 1.35 leaves 1.55,
    /// against a body radius of 1.05.
    /// </summary>
    public static readonly AirplaneLook Puffin = new(
        "Puffin",
        Body: Cream,
        Stripe: Teal,
        Tail: Red,
        Length: 16.5f,
        Radius: 1.05f,
        Span: 19f,
        Chord: 2f,
        Sweep: 0.3f,
        WingZ: 2.4f,
        HighWing: true,
        Gear: 1.9f,
        Props: [new(-2.9f, 4.55f, 3.1f), new(2.9f, 4.55f, 3.1f)],
        Exhausts: [],
        PropRadius: 1.35f
    );

    /// <summary>
    /// Every read runs both Template.Of calls and makes a new array, so keep the result rather than
    /// reading it repeatedly.
    /// </summary>
    public static AirplaneAIController[] All =>
        [
            Template
                .Of(Heron.Name, root => Build(root, Heron, AircraftSounds.JetLoop, topSpeed: 72f))
                .Require<AirplaneAIController>(),
            Template
                .Of(Puffin.Name, root => Build(root, Puffin, AircraftSounds.PropellerLoop, topSpeed: 58f))
                .Require<AirplaneAIController>(),
        ];

    /// <param name="topSpeed">In m/s, along a route; each route point asks for a share of it.</param>
    private static void Build(SceneObject root, AirplaneLook look, AudioClip engine, float topSpeed)
    {
        root.Tag = Tags.Vehicle;
        root.Layer = Layers.Impact;
        var model = new AirplaneModel(root, look);
        // Plain boxes for hull, wing and fin, on children of the root that carries the body.
        foreach (Bounds box in (Bounds[])[look.Hull, look.Wing, look.Fin])
            root.AddChild("Solid").Add(new BoxCollider { Center = box.Center, Size = box.Size });
        // Kinematic and without gravity, so the route moves it and knocks do not push it off; the
        // mass does not slow it.
        root.Add(
            new Body
            {
                Mass = 20000f,
                IsKinematic = true,
                UseGravity = false,
            }
        );
        // Before the controller, which then sets the attitude over the follower's.
        root.Add(
            new SplineFollower
            {
                speed = topSpeed,
                endBehaviour = SplineEnd.Stop,
                orientToPath = false,
                Enabled = false,
            }
        );
        root.Add<AirplaneAIController>();
        AirplaneTemplate.AddAudio(root, engine);
        // The blades give way to the blur between throttles of 0.15 and 0.4, set here where the
        // hangar's airplanes keep the animator's defaults.
        foreach ((Transform blades, Transform blur) in model.Propellers)
        {
            root.Add(
                new AirplanePropellerAnimator
                {
                    m_PropellorModel = blades,
                    m_PropellorBlur = blur,
                    m_PropellorBlurTextures = AirplaneModel.BlurTextures,
                    m_ThrottleBlurStart = 0.15f,
                    m_ThrottleBlurEnd = 0.4f,
                }
            );
        }
        // A plume narrower than the body: for Heron 1.45 * 0.8 = 1.16, where the hangar's jet
        // passes its full radius.
        foreach (Transform nozzle in model.Nozzles)
        {
            AirplaneModel
                .AddExhaust(nozzle, look.Radius * 0.8f)
                .Owner.Add(new AirplaneJetEffect { minColour = Color.Hex(0x6F8FFF).WithAlpha(0.5f) });
        }
    }
}
