/*
 * Holds the vehicle models to limits on cost, size and fit. The car theories take a style by name,
 * build it in its first paint on a fresh root and measure the result, once for drawing and once
 * for the people who use it. Two-wheelers are built directly and steered by hand to see which
 * parts follow the handlebar.
 */
using Talvane.Content.Modelling;
using Talvane.Content.Vehicles;

namespace Talvane.Game.Tests.Content.Vehicles;

public sealed class VehicleModelTests : WorldTest
{
    /// <summary>
    /// Height of a seated person from hips to the top of the head; added to the seat's hip height,
    /// it gives the crown.
    /// </summary>
    private const float HipsToCrown = 0.87f;

    public static TheoryData<string> Cars => [.. CarStyles.All.Select(style => style.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarIsCheapToDrawAndItsFarVersionHasTheSameOutline(string name)
    {
        (CarModel car, SceneObject root) = Build(name);
        // Hidden renderers are left out, so they count neither towards the cost nor towards the
        // outline.
        MeshRenderer[] shown = [.. root.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled)];
        Bounds near = shown.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));

        // The bumpers and the bonnet come off on their own, and the bodywork is fine enough to dent smoothly; the far
        // version stays lean.
        Assert.InRange(shown.Length, 1, 11);
        Assert.InRange(shown.Sum(part => part.mesh!.TriangleCount), 1, 3600);
        Assert.InRange(car.Body.farMesh!.TriangleCount, 1, 300);
        // Compares the lengths of the two size vectors' difference, so the far version may differ
        // by half a metre over the three axes together.
        Assert.InRange(Vector3.Distance(near.Size, car.Body.farMesh.Bounds.Size), 0, 0.5f);
        Assert.InRange(near.Min.Y, 0, 0.01f);
        Assert.All(
            shown.SelectMany(part => part.mesh!.Vertices),
            vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f)
        );
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void APersonFitsTheSeatsAndStandsClearOfTheDoorsAsTheyOpenOutwards(string name)
    {
        (CarModel car, _) = Build(name);
        Vector3 crown = car.DriverSeat.Position + Vector3.Up * (CarShape.HipHeight + HipsToCrown);
        // Asks for 7 cm of headroom inside the second collider box, and the next line for a head
        // under the roof.
        Assert.True(car.Shape.ColliderBoxes[1].Contains(crown + Vector3.Up * 0.07f));
        Assert.InRange(crown.Z, car.Shape.RoofRear, car.Shape.RoofFront);
        Assert.True(car.Shape.DriverBox.Min.X < car.Shape.ColliderBoxes[1].Min.X);

        // Side is the sign of X, -1 on the left. Multiplying by it lets one set of checks serve
        // both doors, since outwards is then positive.
        foreach (
            (Transform door, Transform standing, int side) in new[]
            {
                (car.LeftDoor, car.DriverHandle, -1),
                (car.RightDoor, car.PassengerHandle, 1),
            }
        )
        {
            // Turns the left door by +45 degrees and the right one by -45, which swings both away
            // from the body.
            door.Rotate(0, -side * 45, 0);
            Bounds open = door.Get<MeshRenderer>()!.Bounds;
            Assert.True(side * open.Center.X > car.Shape.HalfWidth + 0.2f);
            Assert.True(side * standing.Position.X > car.Shape.HalfWidth + 0.3f);
            // Z runs forwards, so whoever opens the door stands behind its rear edge, out of its
            // swing.
            Assert.True(standing.Position.Z < car.Shape.DoorRear);
        }
    }

    [Fact]
    public void SteeringATwoWheelerMovesItsGripsButLeavesTheFrontHubInPlace()
    {
        TwoWheelerModel[] rides =
        [
            Motorbike.Build(new SceneObject("Motorbike"), Palette.Red),
            Bicycle.Build(new SceneObject("Bicycle"), Palette.Red),
        ];
        foreach (TwoWheelerModel ride in rides)
        {
            Assert.True(ride.RightGrip.Position.IsNear(ride.Shape.RightGrip));
            ride.Handlebar.LocalRotation = Quaternion.Euler(0, 30, 0);

            Assert.True(ride.FrontWheel.Position.IsNear(ride.Shape.FrontHub));
            // A positive turn about the upright axis steers right, which draws the right grip back
            // and pushes the left one forward.
            Assert.True(ride.RightGrip.Position.Z < ride.LeftGrip.Position.Z - 0.1f);
        }
    }

    private static (CarModel Car, SceneObject Root) Build(string name)
    {
        CarStyle style = CarStyles.All.Single(candidate => candidate.Name == name);
        var root = new SceneObject(name);
        return (new CarModel(root, style, style.Paints[0]), root);
    }
}
