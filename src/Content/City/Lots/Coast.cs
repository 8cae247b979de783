/*
 * Builds the edge of the map around CityGrid.Land. Build takes the land's sides from Wall.Around
 * and opens a site at each pose: the first goes to Shelve, the others get a sea wall. It then
 * opens six more sites far out and hands each to Island. One rng runs through all of this, so
 * reordering the calls changes the result.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Where the land ends: sea walls on three sides, the shelving beach on the fourth, and islands far off.</summary>
internal static class Coast
{
    public const float SeaBed = -8f;

    private const float WallHeight = 1.3f;
    private const float WallThickness = 1f;

    public static void Build(Townscape town, Rng rng)
    {
        // Only list order tells the sides apart: index 0 becomes the beach, the rest are walled.
        var sides = Wall.Around(CityGrid.Land);
        Shelve(town.Open(sides[0].Pose, rng), sides[0].Length);
        foreach (var side in sides.Skip(1))
        {
            var site = town.Open(side.Pose, rng);
            var wall = new Rect(0f, -0.2f, side.Length, WallThickness);
            site.Shell.Block(wall, CityGrid.SeaLevel - 1f, WallHeight - 0.2f, Palette.Stone, Sides.Walls);
            site.Shell.Band(wall, WallHeight - 0.2f, WallHeight, 0.1f, Palette.Trim);
            // The solid starts at the sea bed, not at the foot of the drawn block, so no gap is
            // left under water.
            site.Collide(wall, SeaBed, WallHeight, SolidKind.Prop);
        }

        // None on the runway's line, which runs out to sea at both ends: an airplane climbs off it over open water.
        // The two off its seaward side lie under the circuit round it, and are only low sandbanks.
        foreach (
            var (bearing, isLow) in new[]
            {
                (-150f, false),
                (-112f, false),
                (-20f, true),
                (24f, true),
                (90f, false),
                (135f, false),
            }
        )
        {
            // The yaw equals the bearing, so an island's own x axis lies across the view from the
            // city and its three peaks stand side by side.
            Island(
                town.Open(
                    new Pose(Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * rng.Range(760f, 860f), bearing),
                    rng
                ),
                isLow
            );
        }
    }

    private static void Shelve(Site site, float length)
    {
        Vector3[] Section(float x)
        {
            // Two sine waves of unrelated length keep the shoreline from repeating visibly. The
            // reach stays between 3 and 15 m, so the beach never folds back behind the land's
            // edge.
            var reach = 9f + 4f * MathF.Sin(x * 0.035f) + 2f * MathF.Sin(x * 0.11f);
            return
            [
                new(x, Street.KerbHeight, 0f),
                new(x, CityGrid.SeaLevel + 0.45f, -reach),
                new(x, CityGrid.SeaLevel + 0.12f, -reach - 3f),
                new(x, CityGrid.SeaLevel - 0.05f, -reach - 4.5f),
                new(x, SeaBed, -reach - 26f),
                new(x, SeaBed, 0f),
            ];
        }

        // Indexed by position along a section, so it needs as many colours as Section has points.
        Color[] bands =
        [
            Palette.Sand,
            Palette.Sand.Shaded(0.86f),
            Palette.White,
            Palette.Sand,
            Palette.Sand,
            Palette.Sand,
        ];
        // Fifty steps need 51 sections: i = 0 and i = 50 land exactly on the two ends of the side.
        var sections = Enumerable.Range(0, 51).Select(i => Section(length * i / 50f)).ToList();
        site.Mass(mesh => mesh.Loft(sections, (_, band) => bands[band]), SolidKind.Ground);
    }

    private static void Island(Site site, bool isLow)
    {
        var rng = site.Rng;
        for (var peak = -1; peak <= 1; peak++)
        {
            var radius = rng.Range(70f, 120f);
            // Low ones stay well under a circuit flown at 80 m, even coming down on its last turns.
            var height = radius * (isLow ? rng.Range(0.1f, 0.16f) : rng.Range(0.35f, 0.7f));
            var shore = Array.ConvertAll(
                Outlines.Ellipse(radius, radius * 0.8f, 9),
                point => point * rng.Range(0.85f, 1.15f)
            );
            // Centres 85 m apart with radii of at least 70 m make neighbouring peaks overlap into
            // one island.
            var centre = new Vector3(peak * 85f, 0f, rng.Range(0f, 50f));
            Vector3[] Ring(float scale, float y, float roughness) =>
                Array.ConvertAll(
                    shore,
                    point => centre + (point * scale).AtHeight(y * (1f + rng.Range(-roughness, roughness)))
                );
            // The rings are rolled before the mesh callback, so the shape is fixed by then.
            // Roughness keeps the third ring within 0.26 to 0.54 of the height and the fourth
            // within 0.70 to 0.90, so those two cannot cross.
            Vector3[][] rings =
            [
                Ring(1f, -2f, 0f),
                Ring(0.9f, 2f, 0f),
                Ring(0.6f, height * 0.4f, 0.35f),
                Ring(0.28f, height * 0.8f, 0.12f),
                Ring(0.02f, height, 0f),
            ];
            site.Mass(
                mesh =>
                    mesh.Loft(
                        rings,
                        (band, _) =>
                            band switch
                            {
                                0 => Palette.Sand,
                                1 => Palette.Leaf,
                                _ => Palette.LeafDark,
                            }
                    ),
                SolidKind.Ground
            );
        }
    }
}
