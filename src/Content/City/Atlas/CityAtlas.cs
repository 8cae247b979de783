/*
 * Lays out and paints one texture of 2048 by 3904 pixels, and tells where in it a sign, a frontage
 * or a facade lies. Three shelves divide the height, each a grid of equal cells numbered row by
 * row. Paint and the Of lookups find their cells through the same shelves, so picture and
 * coordinates agree as long as both use the same indices. Enum values and the order of Signs.All
 * serve as those indices.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>
/// The one picture that is printed over every wall in the city: signs at the top, then ground floors, then panels of
/// windows. Where it is clear the wall's own colour shows, and plain faces sample its clear top left corner.
/// </summary>
internal static class CityAtlas
{
    /// <summary>How many bays, and how many floors, a panel of windows has.</summary>
    public const int PanelCells = 4;

    public const float SignAspect = 5f;

    private const int Width = 2048;
    private const int Height = 3904;

    /// <summary>
    /// Each shelf starts where the one above ends. The 54 signs and the blank cell take 10 rows of
    /// 6, so 10 * 64 = 640; 16 frontages take 4 rows of 5, so 640 + 4 * 304 = 1856; 13 facades take
    /// 4 rows of 4, which ends at 3904, the Height. A shelf that needs another row must push down
    /// the tops below it and Height.
    /// </summary>
    private static readonly Shelf Lettering = new(0, 320, 64);
    private static readonly Shelf Frontages = new(640, 408, 304);
    private static readonly Shelf Panels = new(1856, 512, 512);

    public static Rect Of(string sign) => ToUv(CellOf(sign));

    public static Rect Of(Frontage frontage) => ToUv(Frontages.Cell((int)frontage));

    public static Rect Of(Facade facade, int bays, int floors)
    {
        // Cuts the panel down from its top left corner: 2 bays by 3 floors give 256 by 384 of its
        // 512 pixels. Both counts must stay within PanelCells, or the result reaches into a
        // neighbouring cell.
        var panel = Panels.Cell((int)facade);
        return ToUv(
            panel with
            {
                Width = panel.Width * bays / PanelCells,
                Height = panel.Height * floors / PanelCells,
            }
        );
    }

    public static Texture Paint()
    {
        using var painter = new Painter(Width, Height);
        // The fixed seed gives the same picture on each run. Frontages and facades draw from this
        // stream in enum order, so a change to one shifts the random details of those after it.
        var rng = new Rng(1);
        foreach (var sign in Signs.All)
        {
            var cell = CellOf(sign);
            painter.Text(sign, cell.Center.X, cell.Center.Y, cell.Height * 0.76f, Palette.White, cell.Width * 0.88f);
        }

        foreach (var frontage in Enum.GetValues<Frontage>())
        {
            new FrontageArt(new Easel(painter, Frontages.Cell((int)frontage), rng)).Paint(frontage);
        }

        foreach (var facade in Enum.GetValues<Facade>())
        {
            PaintPanel(painter, facade, rng);
        }

        return painter.ToTexture(isDrawnOnly: true);
    }

    private static void PaintPanel(Painter painter, Facade facade, Rng rng)
    {
        var panel = Panels.Cell((int)facade);
        var size = panel.Size / PanelCells;
        for (var i = 0; i < PanelCells * PanelCells; i++)
        {
            // Cells are 128 pixels wide and go row by row: i = 6 is column 2, row 1, at (256, 128)
            // in the panel. The stream runs on between them, so windows of one panel can differ.
            var corner = panel.Min + size * new Vector2(i % PanelCells, i / PanelCells);
            new FacadeArt(new Easel(painter, Rect.Between(corner, corner + size), rng)).Paint(facade);
        }
    }

    private static Rect CellOf(string sign)
    {
        var index = Array.IndexOf(Signs.All, sign);
        // The + 1 leaves cell 0 unpainted, which keeps the atlas's top left corner clear for plain
        // faces.
        return index >= 0 ? Lettering.Cell(index + 1) : throw new ArgumentException($"No sign reads '{sign}'.");
    }

    private static Rect ToUv(Rect pixels)
    {
        var size = new Vector2(Width, Height);
        // Half a pixel is taken off each side so that filtering at the edge does not blend in the
        // next cell.
        var inside = pixels.Expanded(-0.5f);
        return Rect.Between(inside.Min / size, inside.Max / size);
    }

    private sealed record Shelf(int Top, int CellWidth, int CellHeight)
    {
        public Rect Cell(int index)
        {
            // For lettering, 2048 / 320 gives 6 columns, so index 8 falls in row 1, column 2, at x
            // 640, y 64.
            var (row, column) = Math.DivRem(index, Width / CellWidth);
            return new Rect(column * CellWidth, Top + row * CellHeight, CellWidth, CellHeight);
        }
    }
}
