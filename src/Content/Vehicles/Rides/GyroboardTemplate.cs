/*
 * Builds one gyroboard template for each paint, on the body and modes of StreetVehicleTemplate. A
 * single wheel at the middle carries the ridden board, which lets it turn about its own centre.
 * The controllers, the agent and the motor's sound start disabled and the wheel's holder inactive,
 * so a new board stands on its empty colliders.
 */
using Talvane.Content.Sounds;
using Talvane.Game.Vehicles;
using static Talvane.Content.Vehicles.StreetVehicleTemplate;

namespace Talvane.Content.Vehicles;

/// <summary>The gyroboard: no racer, but it turns on the spot.</summary>
public static class GyroboardTemplate
{
    private static readonly Bounds Post = new(new(-0.25f, 0.3f, 0.28f), new(0.25f, 1.33f, 0.38f));

    /// <summary>One in every paint.</summary>
    public static SceneObject[] All =>
        [
            .. Gyroboard.Paints.Select(
                (paint, index) => Template.Of($"Gyroboard {index + 1}", root => Build(root, paint))
            ),
        ];

    private static void Build(SceneObject root, Color paint)
    {
        BoardModel model = Gyroboard.Build(root, paint);
        var board = new StreetVehicleTemplate(root, VehicleType.Gyroboard, model.Stand, model.Mount);
        Bounds deck = model.ColliderBox;
        // The deck must come before the post, because AddColliders makes the obstacle for walkers
        // from the first box alone.
        board.AddColliders(
            empty: [deck with { Min = deck.Min.WithY(0f) }, Post],
            ridden: new Bounds(deck.Min.WithY(0.3f), deck.Max.WithY(2f)),
            centreOfMassHeight: model.WheelRadius
        );
        // The angular drag of 20, against the bicycle's 3, soon stops a turn that is no longer
        // driven.
        board.SetRiddenBody(mass: 115f, drag: 0.85f, angularDrag: 20f);
        board.AddAgent(speed: 3.2f);
        board.Vehicle.AddGrips(model.LeftGrip!, model.RightGrip!);
        board.Hub.aiGyroboardController = root.Add(new AIGyroboardController { Enabled = false });

        var wheel = new Wheel
        {
            Radius = model.WheelRadius,
            Mass = 3f,
            SpringFrequency = 3.5f,
            DampingRatio = 0.9f,
            SidewaysGrip = 2.6f,
        };
        // The hub lies one radius above the root, which puts the bottom of the wheel at y 0.
        root.Add(
            new PlayerGyroboardController
            {
                wheel = board.AddWheel(Vector3.Up * model.WheelRadius, wheel),
                motorPower = 195f,
                rotationSpeed = 125f,
                Enabled = false,
            }
        );
        // No animator is added to turn the wheels, so the running gear gets the axle and radius as
        // well as the sound.
        root.Add(
            new RunningGear
            {
                whirr = root.Add(Looping(VehicleSounds.ElectricMotorLoop)),
                axle = AddSpinner(model.Axle!),
                wheelRadius = model.WheelRadius,
            }
        );
    }
}
