/*
 * Builds one skateboard template for each paint, on the body and modes of StreetVehicleTemplate.
 * Build makes the model, sets the skater's seat on the root, and adds colliders, agent, animation,
 * controller and sounds, with AddController and AddSounds doing the last two. The deck is animated
 * apart from the root, which the physics body moves. The controllers, the animator and its handler
 * start disabled and the wheel's holder inactive, so a new board lies on its empty collider.
 */
using Talvane.Content.Animation;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The skateboard: it ollies over a bench, and flies well clear of the skate park's coping.</summary>
public static class SkateboardTemplate
{
    /// <summary>One unseen wheel under the middle of the deck stands for the four small ones.</summary>
    private const float WheelRadius = 0.15f;

    /// <summary>Short and high, so that the curve of a ramp does not catch it.</summary>
    private static readonly Bounds Skater = new(new(-0.2f, 0.35f, -0.22f), new(0.2f, 1.7f, 0.22f));

    /// <summary>One in every paint of <see cref="Skateboard.Paints"/>, in that order.</summary>
    public static VehiclePrefabId[] All => [.. Skateboard.Paints.Select(Of)];

    /// <summary>
    /// Require relies on the id that Build gives the root through AddId. Ids are numbered from 1
    /// while All counts from 0, so All[4] is "Skateboard 5".
    /// </summary>
    private static VehiclePrefabId Of(Color paint, int index)
    {
        string id = $"Skateboard {index + 1}";
        return Template.Of(id, root => Build(root, id, paint)).Require<VehiclePrefabId>();
    }

    private static void Build(SceneObject root, string id, Color paint)
    {
        BoardModel model = Skateboard.Build(root, paint);
        // Beside the deck and not on it: the deck flips under the skater's feet.
        Transform seat = root.AddChild("Stance", model.Stand.LocalPosition).AddPoint("Seat", Vector3.Zero);
        var board = new StreetVehicleTemplate(root, VehicleType.Skateboard, seat, model.Mount);
        Bounds deck = model.ColliderBox;
        board.Vehicle.AddId(id);
        // Empty, the board rests on its deck box, drawn down to y 0. Ridden, the collider begins
        // at 0.35, which leaves the wheel to meet the ground, and the low centre of mass helps to
        // keep so tall a box upright.
        board.AddColliders(empty: [deck with { Min = deck.Min.WithY(0f) }], ridden: Skater, centreOfMassHeight: 0.08f);
        // With hardly any drag the board rolls on for long after a push, and with no angular drag
        // the body does not slow a turn by itself.
        board.SetRiddenBody(mass: 85f, drag: 0.06f, angularDrag: 0f);
        board.AddAgent(speed: 4f);
        // The AI controller and its place in the hub are the same as the gyroboard's;
        // AISkateboardController is added beside it.
        board.Hub.aiGyroboardController = root.Add(new AIGyroboardController { Enabled = false });
        root.Add<AISkateboardController>();

        // Root motion is off so that the clips do not move the root against the physics body.
        root.Add(
            new Animator
            {
                graph = DeckClips.Graph,
                applyRootMotion = false,
                Enabled = false,
            }
        );
        board.Hub.skateboardAnimatorHandler = root.Add(new SkateboardAnimatorHandler { Enabled = false });
        AddController(board, model.Deck);
        root.Add(
            new RampTracker
            {
                minVertOffset = 0.04f,
                maxVertOffset = 0.12f,
                minVertY = 3.4f,
            }
        );
        root.Add(new SkateboardStuckManager { Enabled = false });
        AddSounds(root);
    }

    private static void AddController(StreetVehicleTemplate board, Transform deck)
    {
        // The spring is stiff but its damping ratio of 1 is critical, so the board settles after a
        // landing without bouncing. The long travel gives it room to do so.
        var wheel = new Wheel
        {
            Radius = WheelRadius,
            Mass = 1f,
            SuspensionTravel = 0.36f,
            SpringFrequency = 7f,
            DampingRatio = 1f,
            ForwardGrip = 1f,
            SidewaysGrip = 0.6f,
        };
        // The top speed of 12 is written again in rotationFix and in SkateboardAudio, so all three
        // need changing to stay equal. The hub is set one WheelRadius up, which puts the bottom of
        // the wheel at y 0.
        board.Vehicle.Root.Add(
            new PlayerSkateboardController
            {
                rootBone = deck,
                wheel = board.AddWheel(Vector3.Up * WheelRadius, wheel),
                motorPower = 80f,
                brakeTorque = 95f,
                maxSpeed = 12f,
                minRotationSpeed = 80f,
                maxRotationSpeed = 170f,
                jumpRotationSpeed = 220f,
                minJumpForce = 220f,
                maxJumpForce = 270f,
                durationBeforeFall = 0.3f,
                bigAirRotationFixSpeed = 30f,
                rotationFix = new()
                {
                    maxSpeed = 12f,
                    minFixSpeed = 60f,
                    maxFixSpeed = 180f,
                    rampMinFixSpeed = 90f,
                    rampMaxFixSpeed = 250f,
                    rampSpeedCoeff = 3f,
                },
                Enabled = false,
            }
        );
    }

    private static void AddSounds(SceneObject root)
    {
        // This loop starts silent and disabled, and is not handed to SkateboardAudio through a
        // field as the jump source is.
        root.Add(StreetVehicleTemplate.Looping(VehicleSounds.BoardRollLoop));
        root.Add(
            new SkateboardAudio
            {
                maxVolume = 0.5f,
                maxSpeed = 12f,
                jumpAudioSource = VehicleTemplate.AddSound(root, VehicleSounds.BoardJump),
                jumpSound = VehicleSounds.BoardJump,
                landSound = VehicleSounds.BoardLand,
                crashSounds = [DestructionSounds.WoodBreak, VehicleSounds.BoardLand],
                Enabled = false,
            }
        );
    }
}
