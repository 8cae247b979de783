/*
 * Draws the markings and furniture for a place, chosen by its PlaceKind. Dress picks one drawing
 * method and runs it on the site; the two stops share StopSign, and the ramp is left to SkatePark.
 * Flat layers are kept a few millimetres or centimetres apart in depth so that they do not flicker
 * against each other, which is why many offsets here look tiny.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The paint, shelters and machines that show what a place is for.</summary>
internal static class PlaceDressing
{
    private const float BayWidth = 2.2f;

    public static void Dress(Site site, PlaceKind kind)
    {
        // The declared delegate type lets the method names and null share one switch. A kind
        // without an arm gives null and draws nothing, so a new kind needs its own arm here.
        Action<Site>? dress = kind switch
        {
            PlaceKind.BusStop => BusStop,
            PlaceKind.TaxiStop => TaxiStop,
            PlaceKind.DumpsterBay => DumpsterBay,
            PlaceKind.CashMachine => CashMachine,
            PlaceKind.CycleStand => CycleStand,
            PlaceKind.Helipad => Helipad,
            PlaceKind.VertRamp => SkatePark.DrawRamp,
            _ => null,
        };
        dress?.Invoke(site);
    }

    private static void BusStop(Site site)
    {
        site.Detail.Outline(Plot.At(0f, 0f, BayWidth, 16f), 0.16f, Palette.Yellow);
        StopSign(site, Signs.Bus, Palette.Blue);
        // The annex is turned a quarter, so the shelter's length runs along the 16 m bay. Its roof
        // rests on the back wall at 2.7 m, and the bench ends just in front of that wall.
        var shelter = site.Annex(4.9f, 0f, 90f);
        var back = Plot.At(0f, 0.3f, 4.4f, 0.14f);
        shelter.Fixture(back, 0f, 2.7f, Palette.Slate);
        shelter.Detail.Picture(
            new Rect(-2f, 0.9f, 2.1f, 1.6f),
            back.Y - Masonry.Film,
            CityAtlas.Of(Frontage.SunsetPoster),
            Palette.White
        );
        shelter.Detail.Block(Plot.At(0f, -0.4f, 4.8f, 1.9f), 2.7f, 2.84f, Palette.Blue, Sides.All);
        shelter.Detail.Block(Plot.At(0f, 0f, 3.6f, 0.45f), 0.54f, 0.6f, Palette.Wood, Sides.All);
    }

    private static void TaxiStop(Site site)
    {
        site.Detail.Outline(Plot.At(0f, 0f, BayWidth, 8f), 0.16f, Palette.Yellow);
        StopSign(site, Signs.Taxi, Palette.Orange);
    }

    private static void StopSign(Site site, string text, Color color)
    {
        var post = site.Annex(1.8f, 4f);
        post.Fixture(Plot.At(0f, 0f, 0.1f), 0f, 3.4f, Palette.Steel);
        // Draws the board twice, half a turn apart, so the text reads correctly from both
        // directions.
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var scope = post.Detail.At(new Vector3(0.5f, 3.1f, 0f), Vector3.Up * yaw);
            post.Detail.Signboard(text, Vector3.Zero, 2f, color);
        }
    }

    private static void DumpsterBay(Site site) =>
        site.Detail.Outline(Plot.At(0f, 0f, BayWidth, 5f), 0.16f, Palette.Lime);

    /// <summary>A kiosk with a lit sign and screen under a hood, and a keypad and card slot on its shelf.</summary>
    private static void CashMachine(Site site)
    {
        // The front lies 1 m from the site's origin, which leaves the origin free in front of the
        // machine. Smaller z is nearer the user, so each layer subtracts a little more: panel
        // 0.01, the screen's frame up to 0.03, the screen 0.035.
        const float Face = 1f;
        const float Key = 0.05f;
        site.Fixture(Plot.Span(-0.7f, 0.7f, Face, Face + 0.9f), 0f, 2.3f, Palette.Green);
        site.Lit.Signboard(Signs.Cash, new(0f, 2.1f, Face), 1.5f, Palette.Forest);
        site.Detail.Picture(new Rect(-0.5f, 0.8f, 1f, 1f), Face - 0.01f, default, Palette.Chrome);
        site.Detail.Box(new(0f, 1.52f, Face - 0.02f), new(0.7f, 0.5f, 0.02f), Palette.Ink);
        site.Lit.Picture(new Rect(-0.3f, 1.32f, 0.6f, 0.4f), Face - 0.035f, default, Palette.Cyan);
        site.Detail.Box(new(0f, 1.8f, Face - 0.12f), new(0.78f, 0.05f, 0.24f), Palette.Forest);
        site.Detail.Box(new(0f, 1.1f, Face - 0.1f), new(0.7f, 0.08f, 0.24f), Palette.Charcoal);
        for (int row = 0; row < 3; row++)
        {
            // Columns sit 0.07 m apart, centred 0.12 m left of the middle to leave room for the
            // card slot. Keys 0.02 m thick centred at 1.15 rest exactly on the shelf, whose top is
            // at 1.14 m.
            for (int column = 0; column < 3; column++)
                site.Detail.Box(
                    new((column - 1) * 0.07f - 0.12f, 1.15f, Face - 0.16f + row * 0.06f),
                    new(Key, 0.02f, Key),
                    Palette.Steel
                );
        }
        site.Detail.Box(new(0.18f, 1.16f, Face - 0.12f), new(0.16f, 0.03f, 0.05f), Palette.Ink);
    }

    private static void CycleStand(Site site) => site.Detail.Outline(Plot.At(0f, 0f, 1.6f, 2.8f), 0.1f, Palette.White);

    private static void Helipad(Site site)
    {
        const float Paint = 0.05f;
        site.Shell.Disc(Vector3.Up * Paint, 8f, Palette.Slate);
        // The last argument repeats the slate disc's radius. Keep the two equal, as both discs lie
        // at the same height.
        site.Shell.Disc(Vector3.Up * Paint, 8.7f, Palette.Yellow, 8f);
        site.Detail.Flat(Plot.At(0f, 0f, 3f, 0.9f), Palette.White, Paint + Masonry.Film);
        // The uprights span 1.5 to 2.4 m from the centre and the crossbar ends at 1.5 m, so the
        // strokes of the H meet without overlapping at their shared height.
        site.Detail.Mirrored(() => site.Detail.Flat(Plot.At(1.95f, 0f, 0.9f, 6f), Palette.White, Paint + Masonry.Film));
    }
}
