/*
 * Builds one bicycle template for each paint. Build makes the visible model first, because the
 * seat, mounts, grips and pedals that the later steps wire up are parts of it, and then lets
 * StreetVehicleTemplate make the shared body and modes. The player's controller, the AI controller
 * and the agent start disabled and the wheels start inactive, so a new bicycle rests on its empty
 * colliders until something switches them on.
 */
using Talvane.Content.Sounds;
using Talvane.Game.Vehicles;
using static Talvane.Content.Vehicles.StreetVehicleTemplate;

namespace Talvane.Content.Vehicles;

/// <summary>The bicycle: brisk, nimble, and at home on the pavement.</summary>
public static class BicycleTemplate
{
    /// <summary>One in every paint.</summary>
    public static SceneObject[] All =>
        [.. Bicycle.Paints.Select((paint, index) => Template.Of($"Bicycle {index + 1}", root => Build(root, paint)))];

    private static TwoWheelerShape Shape => Bicycle.Shape;

    private static void Build(SceneObject root, Color paint)
    {
        TwoWheelerModel model = Bicycle.Build(root, paint);
        var bicycle = new StreetVehicleTemplate(root, VehicleType.Bicycle, model.Seat, model.LeftMount);
        Bounds frame = Shape.ColliderBox;
        // With the wheels inactive the box itself must stand on the ground, so it is drawn down to
        // y 0. Ridden, it keeps the frame's own underside and grows up to 1.7 to take in the
        // rider.
        bicycle.AddColliders(
            empty: [frame with { Min = frame.Min.WithY(0f) }],
            ridden: frame with
            {
                Max = frame.Max.WithY(1.7f),
            },
            centreOfMassHeight: 0.45f
        );
        bicycle.AddRightHandle(model.RightMount);
        bicycle.SetRiddenBody(mass: 100f, drag: 0.5f, angularDrag: 3f);
        bicycle.AddAgent(speed: 4.5f);
        bicycle.Vehicle.AddGrips(model.LeftGrip, model.RightGrip);
        bicycle.Hub.leftPedal = model.LeftPedal;
        bicycle.Hub.rightPedal = model.RightPedal;
        bicycle.Hub.sittingBlend = 1f;
        bicycle.Hub.aIBicycleController = root.Add(new AIBicycleController { Enabled = false });
        AddDriveModel(root, bicycle);
        AddMovingParts(root, model);
    }

    /// <summary>
    /// AddWheel also enters each wheel in the modes' wheelHubs, the rear one first. The rear has
    /// more sideways grip than the front, 3.6 to 2, so the bicycle tends to run wide sooner than
    /// spin.
    /// </summary>
    private static void AddDriveModel(SceneObject root, StreetVehicleTemplate bicycle) =>
        root.Add(
            new PlayerBicycleController
            {
                backWheel = bicycle.AddWheel(Shape.RearHub, NewWheel(sidewaysGrip: 3.6f)),
                frontWheel = bicycle.AddWheel(Shape.FrontHub, NewWheel(sidewaysGrip: 2f)),
                motorPower = 105f,
                breakTorque = 80f,
                tresholdStopSpeed = 1.5f,
                maxSteerAngle = 17f,
                Enabled = false,
            }
        );

    private static void AddMovingParts(SceneObject root, TwoWheelerModel model)
    {
        // Cranks can be null in the model type that the motorbike shares, so the bicycle's model
        // has to supply them.
        root.Add(
            new BicycleAnimator
            {
                wheelDiameter = Shape.WheelRadius,
                pedalsRatio = 0.3f,
                frontWheel = AddSpinner(model.FrontWheel),
                backWheel = AddSpinner(model.BackWheel),
                pedals = AddSpinner(model.Cranks!),
                handles = model.Handlebar,
            }
        );
        // Only the sound is set, as the animator already has the wheels. The loop starts disabled
        // and at volume 0.
        root.Add(new RunningGear { whirr = root.Add(Looping(VehicleSounds.FreewheelLoop)) });
    }

    private static Wheel NewWheel(float sidewaysGrip) =>
        new()
        {
            Radius = Shape.WheelRadius,
            Mass = 2f,
            SpringFrequency = 3.2f,
            DampingRatio = 0.8f,
            SidewaysGrip = sidewaysGrip,
            Leverage = 0.15f,
        };
}
