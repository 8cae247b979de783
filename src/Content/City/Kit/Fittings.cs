/*
 * Furnishes a Site with building parts, from whole storeys and rooms to benches and crates, which
 * lot builders call as extension methods. Parts are drawn into the site's Shell, Detail or Lit
 * mesh, and what should stop people is registered separately through calls such as Collide, so a
 * changed size often has to be changed twice. Plans are rectangles in the site's x and z, with the
 * front at the low z. Parts that can be turned are built in an Annex with axes of its own. Random
 * colours and turns come from the site's Rng, so an added or removed draw alters those that follow
 * it.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Things that many kinds of lot have.</summary>
internal static class Fittings
{
    /// <summary>
    /// Shared by parasols, kiosks, barrels and containers; changing the number of entries changes
    /// what later picks give all of them.
    /// </summary>
    public static readonly Color[] Cloths =
    [
        Palette.Red,
        Palette.Teal,
        Palette.Orange,
        Palette.Blue,
        Palette.Green,
        Palette.Crimson,
    ];

    extension(Site site)
    {
        /// <summary>Solid windowed storeys under a flat roof. Returns the height of the roof.</summary>
        public float Tier(
            Rect plan,
            float bottom,
            int floors,
            float floorHeight,
            Facade facade,
            Color color,
            Color trim
        )
        {
            const float Frieze = 0.7f;
            // Storeys returns the height where its walls end, and the plain frieze goes on top:
            // walls that end at 9 m give a roof at 9.7 m. The result can serve as the bottom of a
            // narrower tier above.
            var top = site.Shell.Storeys(plan, bottom, floors, floorHeight, facade, color) + Frieze;
            site.Shell.Block(plan, top - Frieze, top, color, Sides.Walls);
            site.Shell.FlatRoof(plan, top, trim);
            site.Collide(plan, bottom, top);
            return top;
        }

        /// <summary>A solid glazed ground floor with pillars, and a door in the middle of its front.</summary>
        public void Lobby(Rect plan, float height, Color color, IEnumerable<Wall>? except = null)
        {
            const float Pitch = 5.5f;
            // Walls are left out by equality, so the exceptions must match those that Wall.Around
            // gives for this same plan. The band and the collider below still go round the whole
            // plan.
            foreach (var wall in Wall.Around(plan).Except(except ?? []))
            {
                // Five bays put the door in bay 2, the middle one; four also give bay 2, just past
                // the middle. On the other walls -1 matches no bay.
                var door = wall == Wall.Front(plan) ? wall.Bays(Pitch).Count() / 2 : -1;
                site.Shell.GroundFloor(
                    wall,
                    height,
                    Pitch,
                    color,
                    bay => bay == door ? Frontage.LobbyDoor : Frontage.Lobby
                );
                // The same pitch as the glazing, so that the pillars fall on the joints between
                // bays.
                site.Pilasters(wall, Pitch, height, color);
            }

            site.Detail.Band(plan, height - 0.45f, height + 0.05f, 0.25f, Palette.Trim);
            site.Collide(plan, 0f, height);
        }

        public void Pilasters(Wall wall, float pitch, float height, Color color)
        {
            // Until the scope is disposed, Detail works in the wall's axes, with x running along
            // it.
            using var scope = site.Detail.At(wall.Pose);
            foreach (var (x, width) in wall.Bays(pitch))
            {
                // One at the start of each bay: a bay 5.5 m wide centred on 2.75 gets its pilaster
                // at 0. The wall's far end gets none from this loop.
                site.Detail.Block(Plot.At(x - width / 2f, 0.1f, 0.56f), 0f, height, color, Sides.Walls & ~Sides.Front);
            }
        }

        /// <summary>A sign on two posts that reads from both sides.</summary>
        public void Gateway(string text, float x, float z, float span, float height, Color color)
        {
            var gate = site.Annex(x, z);
            // A 6 m gate gets a 6 m sign, a 12 m gate one of 9 m.
            var width = MathF.Min(span, 9f);
            gate.Shell.Block(Plot.At(0f, 0f, span, 0.2f), height - 0.15f, height + 0.15f, Palette.Charcoal, Sides.All);
            foreach (var side in new[] { -1f, 1f })
            {
                gate.Mass(Plot.At(side * (span / 2f + 0.2f), 0f, 0.45f), 0f, height + 0.5f, Palette.Trim);
                // The turn is 0 degrees for side -1 and 180 for side 1, so the two signs face
                // opposite ways. The scope ends with each pass, or the turns would add up.
                using var scope = gate.Shell.At(Vector3.Zero, new Vector3(0f, 90f + side * 90f, 0f));
                gate.Shell.Signboard(text, new(0f, height, -0.05f), width, color);
            }
        }

        /// <summary>A wall round a yard, with a gate in the middle of its front.</summary>
        public void YardWall(Rect yard, float height, float gate, Color color)
        {
            const float Thickness = 0.5f;
            // The gap is centred on the site's x = 0, not on the yard's middle: a 6 m gate leaves
            // -3 to 3 open. The yard must reach past both ends of it.
            site.Mass(Plot.Span(yard.X, -gate / 2f, yard.Y, yard.Y + Thickness), 0f, height, color);
            site.Mass(Plot.Span(gate / 2f, yard.Max.X, yard.Y, yard.Y + Thickness), 0f, height, color);
            site.Mass(yard with { Y = yard.Max.Y - Thickness, Height = Thickness }, 0f, height, color);
            // Shortened by the thickness at both ends, so that the side walls meet the front and
            // back without overlapping: a yard 20 m deep gets sides of 19 m.
            var side = new Rect(yard.X, yard.Y + Thickness, Thickness, yard.Height - 2f * Thickness);
            site.Mass(side, 0f, height, color);
            site.Mass(side with { X = yard.Max.X - Thickness }, 0f, height, color);
        }

        public void Hedge(Rect plan, float height = 1.1f)
        {
            site.Shell.Block(plan, 0f, height, Palette.LeafDark.LerpTo(Palette.Leaf, 0.4f));
            // Being a Prop without a shape, it is passed over by the map, which paints plain boxes
            // only if they are Climbable.
            site.Collide(plan, 0f, height, SolidKind.Prop);
        }

        /// <summary>A raised bed of flowering shrubs.</summary>
        public void Planter(Rect plan)
        {
            site.Fixture(plan, 0f, 0.5f, Palette.Trim);
            // Laid 2 cm above the box's top, so that the two surfaces do not flicker through each
            // other.
            site.Detail.Flat(plan.Expanded(-0.2f), Palette.Leaf, 0.52f);
            // The shrubs stand in a single row along x, so a long bed should have its length that
            // way.
            foreach (var x in Plot.Spaced(plan.X, plan.Max.X, 1.8f))
            {
                using var scope = site.Detail.At(
                    new Vector3(x, 0.4f, plan.Center.Y),
                    Vector3.Up * site.Rng.Range(0f, 90f)
                );
                site.Detail.Append(site.Rng.Pick(Trees.Shrubs).Near);
            }
        }

        /// <summary>A bench that is bolted down.</summary>
        public void Bench(float x, float z, float yaw)
        {
            var bench = site.Annex(x, z, yaw);
            bench.Detail.Append(PropModels.MeshOf(PropKind.Bench));
            // These sizes are written by hand and do not follow the bench's mesh; change them
            // along with it.
            bench.Collide(Plot.At(0f, 0f, 1.9f, 0.6f), 0f, 0.9f, SolidKind.Prop);
        }

        public void Parasol(float x, float z)
        {
            var cloth = site.Rng.Pick(Cloths);
            using var scope = site.Detail.At(new Vector3(x, 0f, z));
            // The pole ends at 2.4 m, above the canopy's rim at 2.2 m but below its tip at 2.85 m,
            // so its open top is hidden. It has no collider of its own.
            site.Detail.Block(Plot.At(0f, 0f, 0.06f), 0f, 2.4f, Palette.White, Sides.Walls);
            // The stripes need an even number of sides; with an odd one, the first and last would
            // be neighbours of the same colour.
            site.Detail.Lathe(
                [new(1.6f, 2.2f), new(0f, 2.85f)],
                (_, side) => side % 2 == 0 ? cloth : Palette.White,
                8,
                Surface.Flat
            );
        }

        /// <summary>A table with two stools under a parasol.</summary>
        public void CafeTable(float x, float z)
        {
            site.Parasol(x, z);
            // The table top has no leg, as the parasol's pole runs up through its middle.
            site.Detail.Drum(x, z, 0.7f, 0.76f, 0.55f, Palette.White);
            site.Detail.Block(Plot.At(x - 0.9f, z, 0.4f), 0f, 0.45f, Palette.Wood);
            site.Detail.Block(Plot.At(x + 0.9f, z, 0.4f), 0f, 0.45f, Palette.Wood);
            // One box for the whole set: the stools' outer edges lie 1.1 m either side of the
            // middle, which makes the 2.2 m.
            site.Collide(Plot.At(x, z, 2.2f, 0.9f), 0f, 0.76f, SolidKind.Prop);
        }

        /// <summary>A hut with a counter, an awning and a sign.</summary>
        public void Kiosk(string text, float x, float z, float yaw = 0f)
        {
            var kiosk = site.Annex(x, z, yaw);
            var cloth = site.Rng.Pick(Cloths);
            var plan = Plot.Span(-2.2f, 2.2f, 0f, 3f);
            // Storeys draws the walls and returns their top, so the collider is always as high as
            // what is drawn.
            kiosk.Collide(
                plan,
                0f,
                kiosk.Shell.Storeys(plan, 0f, 1, 3.1f, Facade.Cladding, cloth.LerpTo(Palette.White, 0.6f))
            );
            kiosk.Shell.Band(plan, 2.95f, 3.15f, 0.2f, cloth);
            kiosk.Detail.Picture(
                new Rect(-2.2f, 0.4f, 4.4f, 3f),
                -Masonry.Film,
                CityAtlas.Of(Frontage.Groceries),
                Palette.Cream
            );
            kiosk.Detail.Awning(0f, 2.95f, 4.4f, cloth, 1.2f);
            kiosk.Detail.Signboard(text, new(0f, 3.55f, 0.2f), 4f, cloth);
        }

        public void Fountain(float x, float z, float radius)
        {
            var fountain = site.Annex(x, z);
            var spray = Palette.Cyan.LerpTo(Palette.White, 0.6f);
            // The basin is solid right across. Its colour matters although the shape is only
            // collided with: the map paints a solid's shape in its own vertex colours, so the
            // fountain shows there as water.
            fountain.Collide(mesh => mesh.Drum(0f, 0f, 0f, 0.55f, radius, Palette.Water, 16), SolidKind.Prop);
            fountain.Collide(Plot.At(0f, 0f, radius * 0.2f), 0f, radius * 0.7f, SolidKind.Prop);
            // Up the outside, over the rim and down the inside. The rim keeps its 0.5 m thickness
            // at any size, so the radius must be well above that.
            fountain.Shell.Lathe(
                [new(radius, 0f), new(radius, 0.6f), new(radius - 0.5f, 0.6f), new(radius - 0.5f, 0.3f)],
                Palette.Trim,
                16
            );
            // Reaches 0.1 m into the rim, so that no gap shows round the water's edge.
            fountain.Shell.Disc(Vector3.Up * 0.45f, radius - 0.4f, Palette.Water.LerpTo(Palette.Cyan, 0.5f), sides: 16);
            // The centrepiece and jets are drawn for a radius of 5 m and scaled to fit: at 10 m
            // the tip stands at 9.6 m instead of 4.8 m.
            using var scope = fountain.Detail.At(Vector3.Zero, scale: new Vector3(radius / 5f));
            // A band joins a point to the next one. Band 4 is the water in the lower bowl, and
            // those from 8 on are the water in the upper bowl and the spout, so inserting a point
            // means renumbering the colour test.
            fountain.Detail.Lathe(
                [
                    new(1f, 0.3f),
                    new(0.45f, 0.9f),
                    new(0.45f, 1.5f),
                    new(2.2f, 2f),
                    new(2.2f, 2.15f),
                    new(0.3f, 2.1f),
                    new(0.25f, 3f),
                    new(1.1f, 3.35f),
                    new(1.1f, 3.45f),
                    new(0.1f, 3.4f),
                    new(0.22f, 4.5f),
                    new(0f, 4.8f),
                ],
                (band, _) => band is 4 or >= 8 ? spray : Palette.Trim,
                10
            );
            for (var i = 0; i < 6; i++)
            {
                using var turn = fountain.Detail.At(Vector3.Zero, Vector3.Up * i * 60f);
                fountain.Detail.Tube(
                    [new(0f, 2.1f, 2.1f), new(0f, 2f, 2.6f), new(0f, 1.4f, 3f), new(0f, 0.3f, 3.25f)],
                    0.06f,
                    spray,
                    3
                );
            }
        }

        public void Crates(float x, float z)
        {
            // The group is not centred on x: it takes up from about 1.6 m before it to 1.8 m past
            // it.
            site.Fixture(Plot.At(x, z, 1.4f), 0f, 1.3f, Palette.Wood);
            site.Fixture(Plot.At(x + 1.3f, z + 0.1f, 1f), 0f, 0.9f, Palette.Khaki);
            site.Detail.Drum(x - 1.2f, z, 0f, 1f, 0.38f, site.Rng.Pick(Cloths), 7);
            site.Collide(Plot.At(x - 1.2f, z, 0.7f), 0f, 1f, SolidKind.Prop);
        }

        /// <summary>A pile of shipping containers that lie along z.</summary>
        public void Containers(float x, float z, int count)
        {
            const float Height = 2.6f;
            var plan = Plot.At(x, z, 2.6f, 12f);
            for (var level = 0; level < count; level++)
            {
                // Picked afresh for each level, so that the containers in a pile differ.
                var paint = site.Rng.Pick([.. Cloths, Palette.Yellow, Palette.Trim]).LerpTo(Palette.Slate, 0.15f);
                var top = site.Shell.Storeys(plan, level * Height, 1, Height, Facade.Cladding, paint);
                // Only the topmost roof can be seen; the others are covered by the container
                // above.
                if (level == count - 1)
                {
                    site.Shell.Flat(plan, paint, top);
                }
            }

            site.Collide(plan, 0f, count * Height);
        }

        /// <summary>An open room on the ground floor of a building that fills the plan up to the given height.</summary>
        public void Hollow(Rect plan, float height, Room room, Color outside, Color inside, Frontage display)
        {
            const float FrontWall = 0.35f;
            // The depth counts from the building's face, front wall included: a room 8 m deep has
            // 7.65 m of floor. The plan must extend beyond the room on both sides and at the back.
            var floor = Plot.Span(-room.Width / 2f, room.Width / 2f, plan.Y + FrontWall, plan.Y + room.Depth);
            // The building is put together from blocks that meet without overlapping: behind the
            // room, above it, above the door, then on each side beside the room and beside the
            // door.
            site.Mass(Plot.Span(plan.X, plan.Max.X, floor.Max.Y, plan.Max.Y), 0f, height, outside);
            site.Mass(Plot.Span(floor.X, floor.Max.X, floor.Y, floor.Max.Y), room.Height, height, outside);
            site.Mass(
                Plot.Span(-room.DoorWidth / 2f, room.DoorWidth / 2f, plan.Y, floor.Y),
                room.DoorHeight,
                height,
                outside
            );
            foreach (var side in new[] { -1f, 1f })
            {
                var edge = side < 0f ? plan.X : plan.Max.X;
                // On the left the larger x comes first, so this relies on Span taking its ends in
                // either order.
                site.Mass(Plot.Span(side * room.Width / 2f, edge, floor.Y, floor.Max.Y), 0f, height, outside);
                site.Mass(Plot.Span(side * room.DoorWidth / 2f, edge, plan.Y, floor.Y), 0f, height, outside);
            }

            site.Line(floor, room.Height, inside, display);
        }

        private void Line(Rect floor, float height, Color color, Frontage display)
        {
            // Skipping one relies on Around starting with the front, where the door is. The lining
            // stands a film's breadth inside the blocks, so that the surfaces do not coincide.
            foreach (var wall in Wall.Around(floor.Expanded(-Masonry.Film)).Skip(1))
            {
                var end = wall.Pose.TransformPoint(Vector3.Right * wall.Length);
                // Walls of a plan face outwards. Starting at the far end and turning by half a
                // circle gives the same stretch facing into the room: one from x = 0 to 5 now runs
                // from 5 back to 0.
                var inner = new Wall(new Pose(end, wall.Pose.Forward.Yaw + 180f), wall.Length);
                site.Lit.GroundFloor(inner, height, 5f, color, _ => display);
            }

            site.Lit.Block(floor, height - 0.05f, height, Palette.Concrete, Sides.Bottom);
            foreach (var z in Plot.Spaced(floor.Y, floor.Max.Y, 3.5f))
            {
                // Lamp strips 4 m wide, hanging 0.1 m below the ceiling's face. The top is left
                // out as it is hidden above that face. A room should be wider than the strips.
                site.Lit.Block(Plot.At(0f, z, 4f, 0.3f), height - 0.15f, height, Color.White, ~Sides.Top);
            }
        }
    }
}
