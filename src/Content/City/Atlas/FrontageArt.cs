/*
 * Paints the picture for one ground-floor bay or poster, chosen by Paint and built up in layers
 * from back to front. The three shop displays go through ShopWindow, which paints the lit room
 * before them and the glass after them, and LobbyDoor paints over a whole Lobby. The other
 * pictures stand alone. Goods and lengths come from the easel's random stream, and grids of items
 * get their row and column from a single index.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Paints one bay of a ground floor, or a poster.</summary>
internal sealed class FrontageArt(Easel easel)
{
    private static readonly Color[] Goods =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Lime,
        Palette.Teal,
        Palette.Blue,
        Palette.Pink,
    ];

    /// <summary>
    /// Each read draws a new colour, so a caller that needs one colour for several shapes must keep
    /// it in a local.
    /// </summary>
    private Color AnyGoods => easel.Rng.Pick(Goods);

    public void Paint(Frontage frontage)
    {
        // ClockFace is the fallback, so a frontage added without an arm shows a clock rather than
        // failing.
        Action paint = frontage switch
        {
            Frontage.Groceries => () => ShopWindow(Groceries),
            Frontage.Cafe => () => ShopWindow(Cafe),
            Frontage.Books => () => ShopWindow(Books),
            Frontage.ShopDoor => ShopDoor,
            Frontage.FrontDoor => FrontDoor,
            Frontage.BackWall => BackWall,
            Frontage.Lobby => Lobby,
            Frontage.LobbyDoor => LobbyDoor,
            Frontage.RollerDoor => RollerDoor,
            Frontage.GunRack => GunRack,
            Frontage.ClothesRail => ClothesRail,
            Frontage.BoardRack => BoardRack,
            Frontage.ToolWall => ToolWall,
            Frontage.Mural => Mural,
            Frontage.SunsetPoster => SunsetPoster,
            _ => ClockFace,
        };
        paint();
    }

    /// <summary>
    /// A display has to stay within 8 to 92 across and 32 to 84 down, the opening inside the trim.
    /// It runs between the backdrop and the tinted glass, so that the sheen and the middle bar lie
    /// over the goods.
    /// </summary>
    private void ShopWindow(Action display)
    {
        easel.Rect(6, 30, 88, 56, Palette.Trim);
        easel.Gradient(8, 32, 84, 52, Palette.Leather, Palette.Ochre);
        display();
        easel.Rect(8, 32, 84, 52, Palette.Glass.WithAlpha(0.16f));
        easel.Sheen(8, 32, 84, 52);
        easel.Rect(49.3f, 32, 1.4f, 52, Palette.Trim);
        easel.Rect(8, 89, 84, 8, Easel.Shadow(0.2f));
    }

    private void Groceries()
    {
        // Shelves lie at 54, 68 and 82, and the last plank, from 81 to 84, rests on the bottom of
        // the window. Planks follow the fruit to cover its lower edge.
        for (var y = 54; y < 86; y += 14)
        {
            for (var x = 14; x < 84; x += 15)
            {
                var fruit = AnyGoods;
                easel.Circle(x, y - 3, 3, fruit);
                easel.Circle(x + 4, y - 4, 3, fruit.Shaded(1.1f));
                easel.Circle(x + 8, y - 3, 3, fruit);
            }

            easel.Rect(8, y - 1, 84, 3, Palette.Wood);
        }
    }

    private void Cafe()
    {
        // The two tables stand 21 either side of the middle, clear of the window's centre bar.
        // Table legs and chairs end at 84, the bottom of the window.
        foreach (var x in new[] { 29f, 71f })
        {
            easel.Circle(x, 52, 11, Palette.LampWarm.WithAlpha(0.2f));
            easel.Rect(x - 0.4f, 32, 0.8f, 14, Palette.Ink);
            easel.Polygon(Palette.LampWarm, new(x - 2, 46), new(x + 2, 46), new(x + 5, 52), new(x - 5, 52));
            easel.Rect(x - 9, 72, 18, 2.5f, Palette.Cream);
            easel.Rect(x - 1, 74, 2, 10, Palette.Ink);
            easel.Rect(x - 15, 68, 3, 16, Palette.Crimson);
            easel.Rect(x + 12, 68, 3, 16, Palette.Crimson);
        }
    }

    private void Books()
    {
        for (var y = 52; y < 86; y += 15)
        {
            for (var x = 10f; x < 87f; x += 4.2f)
            {
                // Books stand on the shelf, so a taller one starts higher up. At most 11 tall on
                // shelves 15 apart, they do not reach the plank above.
                var height = easel.Rng.Range(7f, 11f);
                easel.Rect(x, y - height, 3.6f, height, AnyGoods.LerpTo(Palette.Cream, 0.25f));
            }

            easel.Rect(8, y, 84, 2, Palette.Cream);
        }
    }

    private void ShopDoor()
    {
        easel.Rect(6, 30, 88, 70, Palette.Trim);
        easel.Glass(8, 32, 22, 52);
        easel.Glass(70, 32, 22, 52);
        easel.Glass(32, 32, 36, 10);
        // The door goes down to 100 to meet the ground, while the side panes stop at 84, as in
        // ShopWindow, so the glass lines up along a row of shops.
        easel.Rect(32, 44, 36, 56, Palette.DarkWood);
        easel.Glass(35, 47, 13.5f, 36);
        easel.Glass(51.5f, 47, 13.5f, 36);
        easel.Rect(47, 72, 6, 2, Palette.Brass);
        easel.Rect(38, 58, 8, 5, Palette.Cream);
    }

    private void FrontDoor()
    {
        easel.Rect(27, 20, 46, 80, Palette.White);
        easel.Rect(32, 25, 36, 75, Palette.Navy);
        easel.Glass(38, 31, 24, 20);
        easel.Rect(38, 60, 10, 32, Easel.Shadow(0.3f));
        easel.Rect(52, 60, 10, 32, Easel.Shadow(0.3f));
        easel.Circle(65, 64, 2, Palette.Brass);
    }

    private void BackWall()
    {
        easel.Courses(8, Easel.Shadow(0.14f));
        easel.Rect(30, 32, 40, 40, Palette.Trim);
        easel.Glass(33, 35, 16, 34);
        easel.Glass(51, 35, 16, 34);
        easel.Rect(0, 88, 100, 12, Easel.Shadow(0.2f));
    }

    private void Lobby()
    {
        easel.Rect(5, 16, 90, 80, Palette.Charcoal);

        // Lit from within, because the streets between towers lie in shade.
        easel.Gradient(6.5f, 44, 86.6f, 50, Palette.LampWarm, Palette.Ochre);
        easel.Rect(6.5f, 85, 86.6f, 9, Palette.Cream);
        easel.Rect(37, 77, 26, 11, Palette.Wood, radius: 2f);
        foreach (var x in new[] { 19f, 80f })
        {
            easel.Circle(x, 73, 8, Palette.LeafDark);
            easel.Rect(x - 3, 80, 6, 9, Palette.White);
        }

        easel.Rect(6.5f, 44, 86.6f, 50, Palette.Glass.WithAlpha(0.22f));
        // Three bays start at 6.5, 35.8 and 65.1: a pitch of 29.3 is a pane of 28 and a bar of
        // 1.3. The room's width of 86.6 is two pitches and a last pane, so all of these must
        // change together.
        for (var x = 6.5f; x < 90f; x += 29.3f)
        {
            easel.Glass(x, 18, 28, 24);
            easel.Sheen(x, 44, 28, 50);
            easel.Rect(x + 28, 44, 1.3f, 50, Palette.Charcoal);
        }
    }

    private void LobbyDoor()
    {
        // The full lobby comes first, so a door bay matches the plain lobby bays beside it. The
        // doors then cover its middle.
        Lobby();
        easel.Rect(26, 44, 48, 56, Palette.Brass);
        easel.Gradient(28, 47, 21, 51, Palette.DarkGlass, Palette.Leather);
        easel.Gradient(51, 47, 21, 51, Palette.DarkGlass, Palette.Leather);
        easel.Rect(45, 70, 10, 2, Palette.Brass);
    }

    private void RollerDoor()
    {
        easel.Rect(0, 0, 100, 100, Palette.Charcoal);
        easel.Rect(4, 5, 92, 95, Palette.Chrome);
        // These joints span the full cell, so they cross the dark surround as well as the door.
        easel.Courses(14, Easel.Shadow(0.25f), 1.5f);
        for (var x = 4; x < 92; x += 12)
        {
            easel.Rect(x, 92, 7, 8, Palette.Yellow);
        }
    }

    private void GunRack()
    {
        easel.Rect(4, 16, 92, 66, Palette.Khaki, 1);
        for (var i = 0; i < 8; i++)
        {
            // Two columns of four: i = 5 is column 1, row 2, at x 54, y 52. The greatest length,
            // 37, ends at 47 in the left column, short of the right one, and at 91 in the other,
            // inside the board.
            var (x, y) = (10f + i % 2 * 44, 23f + i / 2 * 14.5f);
            var length = easel.Rng.Range(26f, 37f);
            easel.Rect(x + 8, y, length - 8, 1.8f, Palette.Ink);
            easel.Rect(x + 8, y, 14, 4, Palette.Charcoal);
            easel.Rect(x + 15, y + 3, 3, 6, Palette.Ink);
            easel.Polygon(Palette.DarkWood, new(x, y), new(x + 8, y), new(x + 8, y + 4), new(x, y + 7));
        }
    }

    private void ClothesRail()
    {
        easel.Rect(3, 14, 94, 78, Palette.Cream, 1);
        for (var i = 0; i < 8; i++)
        {
            // Four across and two down. Each garment brings 24 of rail on a pitch of 22.6, so the
            // pieces overlap into one unbroken rail.
            var (x, y) = (16f + i % 4 * 22.6f, 22f + i / 4 * 35);
            var cloth = AnyGoods;
            easel.Rect(x - 12, y - 2, 24, 1.2f, Palette.Steel);
            easel.Rect(x - 6, y, 12, 26, cloth);
            easel.Polygon(cloth, new(x - 6, y), new(x + 6, y), new(x + 10.5f, y + 10), new(x - 10.5f, y + 10));
            // This circle has the colour of the backing, so it looks like a neckline cut out of
            // the cloth.
            easel.Circle(x, y, 3, Palette.Cream);
        }
    }

    private void BoardRack()
    {
        easel.Rect(3, 14, 94, 74, Palette.Charcoal, 1);
        for (var i = 0; i < 14; i++)
        {
            var (x, y) = (8f + i % 7 * 12.6f, 19f + i / 7 * 34);
            // A radius of 4 is half the width of 8, which rounds the ends of the board fully.
            easel.Rect(x, y, 8, 30, AnyGoods, 4);
            easel.Rect(x, y + 12, 8, 5, Palette.White);
        }
    }

    private void ToolWall()
    {
        easel.Rect(6, 26, 88, 42, Palette.Wood, 1);
        for (var x = 13; x < 90; x += 9)
        {
            easel.Rect(x - 1, 34, 2, easel.Rng.Range(14f, 28f), easel.Rng.Pick([Palette.Red, Palette.Chrome]));
            // The head follows the handle, whose top at 34 it covers.
            easel.Rect(x - 2.5f, 32, 5, 5, Palette.Gunmetal, 1);
        }
    }

    /// <summary>Zigzag stripes, which run on from one bay into the next.</summary>
    private void Mural()
    {
        easel.Rect(0, 0, 100, 100, Palette.Navy);
        easel.Circle(50, 24, 15, Palette.White);
        Color[] stripes = [Palette.Purple, Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Teal];
        for (var i = 0; i < stripes.Length; i++)
        {
            var y = 44f + i * 13f;
            // Each stripe starts and ends at the same height, y, so its edges meet those of the
            // next bay. Each one fills down to the bottom and the next covers all but its upper
            // part, so they must be painted from the top down.
            easel.Polygon(
                stripes[i],
                new(0, y),
                new(22, y - 30),
                new(48, y),
                new(74, y - 18),
                new(100, y),
                new(100, 100),
                new(0, 100)
            );
        }
    }

    private void SunsetPoster()
    {
        easel.Gradient(0, 0, 100, 66, Palette.Purple, Palette.Orange);
        easel.Circle(50, 58, 26, Palette.Yellow);
        // The sea comes after the sun and hides its lower part, so the sun seems to set. It starts
        // at 64, 2 above the end of the sky, which leaves no gap.
        easel.Gradient(0, 64, 100, 36, Palette.Teal, Palette.Navy);
        for (var i = 0; i < 4; i++)
        {
            // Each bar starts 4 further right and is 8 narrower, so all stay centred on 50: widths
            // 34, 26, 18 and 10.
            easel.Rect(33 + i * 4, 68 + i * 7, 34 - i * 8, 2.5f, Palette.Yellow);
        }

        easel.Polygon(Palette.White, new(80, 34), new(80, 68), new(66, 68));
        easel.Polygon(Palette.Ink, new(64, 70), new(88, 70), new(84, 76), new(68, 76));
    }

    private void ClockFace()
    {
        easel.Circle(50, 50, 47, Palette.Brass);
        easel.Circle(50, 50, 42, Palette.White);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / 12);
            // The two radii differ because the cell is wider than it is high: 26 * 4.08 and 35 *
            // 3.04 are both about 106 pixels, which makes the ring round.
            easel.Circle(50 + sin * 26, 50 + cos * 35, 2.6f, Palette.Ink);
        }

        easel.Rect(48.6f, 19, 2.8f, 33, Palette.Ink);
        // The long hand points straight up and this one down to the right, so the clock shows
        // five.
        easel.Polygon(Palette.Ink, new(48, 51), new(51, 47), new(60, 69), new(58, 71));
    }
}
