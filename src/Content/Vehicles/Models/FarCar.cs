/*
 * Draws a simplified car, wheels included, into a single mesh from the same style and shape as the
 * detailed one. The body is a loft through six cross-sections, the cabin is flat walls with dark
 * panes laid over them, and the wheels, lamps and bumpers are a few plain solids. Draw calls the
 * three steps in turn; they share no state beyond the mesh, and small offsets between their
 * surfaces decide which one shows.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>A whole car in one small mesh, for when it is far away.</summary>
internal static class FarCar
{
    // Slightly inside the near version, since its doors and wheels are dropped a little later.
    private const float Shrink = 0.015f;

    public static void Draw(MeshBuilder mesh, CarStyle style, Color paint)
    {
        DrawBody(mesh, style, paint);
        DrawCabin(mesh, style, paint);
        DrawWheelsAndLamps(mesh, style);
    }

    private static void DrawBody(MeshBuilder mesh, CarStyle style, Color paint)
    {
        const int doorBand = 2;
        CarShape shape = style.Shape;
        // Ordered from tail to nose, and Paint relies on the positions: band n lies between
        // stations n and n + 1, so band 0 is behind the cabin and band 2 is the door. A station
        // added before the cowl would shift those numbers.
        float[] stations =
        [
            shape.Tail,
            shape.CabinRear,
            shape.DoorRear,
            shape.Cowl,
            (shape.Cowl + shape.Nose) / 2,
            shape.Nose,
        ];
        Vector3[] Ring(float z)
        {
            (float x, float top) = (shape.HalfWidthAt(z) - Shrink, shape.TopAt(z));
            return Outlines
                .Symmetric(new(x, shape.Sill), new(x, top - 0.12f), new(x - CarShape.GlassInset, top + 0.02f))
                .Upright(Vector3.Forward * z);
        }
        // The ring has six points, so edge 2 is the top, which becomes the wooden bed behind the
        // cabin, and edge 5 is the underside, which gets no colour. The remaining edges take the
        // door colour in the door band and the paint elsewhere.
        Color? Paint(int band, int point) =>
            point switch
            {
                5 => null,
                2 when band == 0 && shape.HasBed => Palette.DarkWood,
                _ => band == doorBand ? style.Doors ?? paint : paint,
            };
        mesh.Loft(Array.ConvertAll(stations, Ring), Paint);
        if (style.SideStripe is { } stripe)
        {
            // Half the shrink puts the stripe 0.0075 outside the body's widest sides, which are
            // drawn in by 0.015.
            float x = shape.HalfWidth - Shrink / 2;
            mesh.BoxBetween(
                new(-x, shape.Belt - 0.27f, shape.Tail + 0.1f),
                new(x, shape.Belt - 0.12f, shape.Cowl),
                stripe,
                Sides.Left | Sides.Right
            );
        }
    }

    private static void DrawCabin(MeshBuilder mesh, CarStyle style, Color paint)
    {
        CarShape shape = style.Shape;
        void Wall(Vector3[] corners, Vector3 outwards) => mesh.Face(corners, outwards, style.Pillars ?? paint);
        void Pane(Vector3[] corners, Vector3 outwards) =>
            mesh.Face(CarCabin.Opening(corners, outwards, 0.055f, -0.015f), outwards, Palette.DarkGlass);

        foreach (
            (float z, Vector3 outwards) in new[] { (shape.Cowl, Vector3.Forward), (shape.CabinRear, Vector3.Back) }
        )
        {
            Wall(CarCabin.Across(shape, z), outwards);
            Pane(CarCabin.Across(shape, z), outwards);
        }
        mesh.Mirrored(() =>
        {
            // One wall spans the whole side, and the panes are laid over it by bay. A panelled car
            // gets an empty list of rear bays, so its wall stays blank behind the door.
            Wall(CarCabin.Bay(shape, 1, shape.Cowl, shape.CabinRear), Vector3.Right);
            Pane(CarCabin.Bay(shape, 1, shape.Cowl, shape.DoorRear), Vector3.Right);
            foreach (Vector3[] bay in shape.IsPanelled ? [] : CarCabin.RearBays(shape, 1))
                Pane(bay, Vector3.Right);
        });
        CarCabin.DrawRoof(mesh, style, paint);
    }

    private static void DrawWheelsAndLamps(MeshBuilder mesh, CarStyle style)
    {
        CarShape shape = style.Shape;
        Vector3 reach = Vector3.Right * (shape.HalfWidth + 0.005f);
        Vector2[] hub = Outlines.Ellipse(shape.WheelRadius * 0.58f, shape.WheelRadius * 0.58f, 6);
        foreach (float axle in (float[])[shape.FrontAxle, shape.RearAxle])
        {
            using (mesh.At(new Vector3(0, shape.WheelRadius, axle)))
            {
                // One cylinder across the car serves as both wheels of an axle. Its ends stand
                // 0.005 outside the body's half-width, and the hubs a further 0.02 out, so neither
                // is lost in the surface behind it.
                mesh.Cylinder(-reach, reach, shape.WheelRadius * 1.06f, Palette.Rubber);
                mesh.Mirrored(() => mesh.Face(hub.Sideways(reach.X + 0.02f), Vector3.Right, style.Rims));
            }
        }
        mesh.Mirrored(() =>
        {
            mesh.Box(shape.Headlamp, new(0.3f, 0.15f, 0.04f), Palette.LampWarm, Sides.Front);
            mesh.Box(shape.TailLamp, new(0.32f, 0.14f, 0.04f), Palette.Crimson, Sides.Back);
        });
        float x = shape.HalfWidthAt(shape.Nose);
        // A single box runs the length of the car, and its front and back faces alone are drawn,
        // each 0.03 beyond the body, to stand for the two bumpers.
        mesh.BoxBetween(
            new(-x, shape.Sill, shape.Tail - 0.03f),
            new(x, shape.Sill + 0.18f, shape.Nose + 0.03f),
            style.Bumpers,
            Sides.Front | Sides.Back
        );
    }
}
