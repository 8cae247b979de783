/*
 * Paints the picture for one bay and floor of a facade, chosen by Paint, as layers from back to
 * front. Most styles leave part of the cell unpainted or lay on translucent light and shade, so
 * that the wall's own colour shows through. Window and Blind hold what several styles share and
 * make random choices, so repeated cells of one style vary. Shapes that touch a cell's edge are
 * placed to carry on in the next bay or floor.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Paints one bay of one upper floor.</summary>
internal sealed class FacadeArt(Easel easel)
{
    public void Paint(Facade facade)
    {
        // Ashlar is the fallback, so a facade added without an arm is painted as plain stone
        // blocks rather than failing.
        Action paint = facade switch
        {
            Facade.Sash => Sash,
            Facade.Shutters => Shutters,
            Facade.Brick => Brick,
            Facade.Siding => Siding,
            Facade.Ribbon => Ribbon,
            Facade.Curtain => Curtain,
            Facade.Piers => Piers,
            Facade.Grid => Grid,
            Facade.Balconies => Balconies,
            Facade.Cladding => Cladding,
            Facade.Factory => Factory,
            Facade.RoofTiles => RoofTiles,
            _ => Ashlar,
        };
        paint();
    }

    private void Sash()
    {
        Window(32, 22, 36, 52);
        easel.Rect(26, 13, 48, 5, Palette.Trim);
        easel.Rect(26, 18, 48, 2, Easel.Shadow(0.25f));
        easel.Rect(0, 96, 100, 3, Easel.Light(0.3f));
    }

    private void Shutters()
    {
        Window(35, 20, 30, 54);
        // The window's frame spans 32 to 68, so shutters 14 wide at 18 and 68 meet it on both
        // sides. They end at 76, where the sill begins.
        foreach (var x in new[] { 18f, 68f })
        {
            easel.Rect(x, 18, 14, 58, Palette.Forest.LerpTo(Palette.Teal, 0.35f));
            for (var y = 22; y < 74; y += 5)
            {
                easel.Rect(x + 2, y, 10, 1.5f, Easel.Shadow(0.3f));
            }
        }

        if (easel.Rng.Chance(0.4f))
        {
            for (var x = 36; x < 68; x += 4)
            {
                // Leaf fills two of the four places, which favours green over either flower
                // colour.
                var bloom = easel.Rng.Pick([Palette.Leaf, Palette.Leaf, Palette.Red, Palette.Pink]);
                easel.Circle(x, easel.Rng.Range(68f, 73f), 3.4f, bloom);
            }
        }
    }

    private void Brick()
    {
        // The bond covers the whole cell, so it must come before the lintel and the window.
        easel.Bond(16, 7, Easel.Light(0.16f));
        easel.Rect(26, 14, 48, 8, Palette.Stone);
        Window(31, 24, 38, 50);
    }

    private void Siding()
    {
        easel.Courses(11, Easel.Shadow(0.14f), 1.4f);
        Window(30, 28, 40, 44);
    }

    private void Ribbon()
    {
        // The two panes fill the full width, which joins the glass of adjoining bays into one
        // band. Posts stand at 0 and 50 but not at 100, where the next bay has its own.
        easel.Glass(0, 22, 50, 50);
        easel.Glass(50, 22, 50, 50);
        Blind(50, 22, 50);
        easel.Rect(0, 22, 1.6f, 50, Palette.Charcoal);
        easel.Rect(50, 22, 1.6f, 50, Palette.Charcoal);
        easel.Rect(0, 72, 100, 3, Easel.Light(0.5f));
    }

    private void Curtain()
    {
        for (var x = 0; x < 100; x += 50)
        {
            easel.Gradient(x, 0, 50, 76, Easel.Light(easel.Rng.Range(0.14f, 0.36f)), Easel.Light(0.04f));
            easel.Rect(x, 76, 50, 24, Palette.Navy.WithAlpha(0.4f));
            easel.Rect(x, 0, 2, 100, Easel.Light(0.55f));
        }

        // Drawn last, this bar hides the seam at 76 between the glass and the panel below.
        easel.Rect(0, 75, 100, 1.6f, Easel.Light(0.45f));
    }

    private void Piers()
    {
        easel.Rect(20, 0, 60, 100, Easel.Shadow(0.42f));
        easel.Glass(22, 6, 56, 64);
        Blind(22, 6, 56);
        // The full height from 0 to 100 lets this strip and the piers beside it run unbroken
        // through stacked floors.
        easel.Rect(48.5f, 0, 3, 100, Palette.Stone);
        easel.Rect(16, 0, 4, 100, Easel.Light(0.3f));
        easel.Rect(80, 0, 3, 100, Easel.Shadow(0.15f));
    }

    private void Grid()
    {
        easel.Rect(10, 14, 80, 66, Easel.Shadow(0.35f));
        easel.Glass(13, 17, 74, 61);
        Blind(13, 17, 74);
        easel.Rect(62, 17, 2, 61, Palette.Charcoal);
        easel.Rect(10, 79, 80, 3, Easel.Light(0.5f));
    }

    private void Balconies()
    {
        easel.Rect(13, 16, 74, 80, Palette.White);
        easel.Glass(16, 19, 68, 75);
        // The curtain goes on after the glass and before the post and the balustrade, so it
        // appears to hang behind them.
        easel.Rect(16, 19, easel.Rng.Range(6f, 24f), 75, Palette.Cream.WithAlpha(0.85f));
        easel.Rect(49, 19, 2, 75, Palette.White);
        easel.Rect(6, 64, 88, 30, Palette.Cyan.WithAlpha(0.35f));
        easel.Rect(6, 62, 88, 3, Palette.White);
        easel.Rect(0, 93, 100, 7, Palette.White);
    }

    private void Cladding()
    {
        // Eight steps of 12.5 make exactly 100, so the ribs keep their spacing across the joint
        // between bays.
        for (var x = 0f; x < 100f; x += 12.5f)
        {
            easel.Rect(x, 0, 3.5f, 100, Easel.Shadow(0.17f));
            easel.Rect(x + 3.5f, 0, 2, 100, Easel.Light(0.14f));
        }
    }

    private void Factory()
    {
        Cladding();
        easel.Rect(8, 28, 84, 44, Palette.Trim);
        for (var i = 0; i < 8; i++)
        {
            // Integer division gives the row: i = 5 is column 1, row 1, at 30.5, 50.5. Panes of
            // 18.5 on a pitch of 20 leave 1.5 of the trim showing as glazing bars.
            easel.Glass(10.5f + i % 4 * 20, 30.5f + i / 4 * 20, 18.5f, 18.5f);
        }
    }

    private void Ashlar() => easel.Bond(4, 2, Easel.Shadow(0.16f));

    private void RoofTiles()
    {
        const int Courses = 8;
        const float Course = 100f / Courses;
        // Bond and the loop below share Courses, which puts the shading on the joints. The second
        // course starts at 12.5, is shaded down to 18.75 and has its lit lip from 23 to 25.
        easel.Bond(Courses, 10, Easel.Shadow(0.3f));
        for (var y = 0f; y < 100f; y += Course)
        {
            easel.Gradient(0, y, 100, Course / 2f, Easel.Shadow(0.2f), Easel.Shadow(0f));
            easel.Rect(0, y + Course - 2f, 100, 2f, Easel.Light(0.16f));
        }
    }

    /// <summary>
    /// Works outwards from the pane given: the frame adds 3 on each side, the sill 5 to left and
    /// right, and its shadow ends 13 below the pane. Callers must leave that much room inside the
    /// cell.
    /// </summary>
    private void Window(float x, float y, float width, float height)
    {
        easel.Rect(x - 3, y - 3, width + 6, height + 6, Palette.White);
        easel.Glass(x, y, width, height);
        if (easel.Rng.Chance(0.5f))
        {
            var cloth = easel.Rng.Pick([Palette.Cream, Palette.Peach, Palette.White]).WithAlpha(0.75f);
            // Each curtain is a triangle from the top corner, 40% of the width across and
            // narrowing to the sill. The glazing bars come afterwards so that they stay in front
            // of the cloth.
            easel.Polygon(cloth, new(x, y), new(x + width * 0.4f, y), new(x, y + height));
            easel.Polygon(cloth, new(x + width, y), new(x + width * 0.6f, y), new(x + width, y + height));
        }

        easel.Rect(x + width / 2 - 1, y, 2, height, Palette.White);
        easel.Rect(x, y + height * 0.38f, width, 2, Palette.White);
        easel.Rect(x - 5, y + height + 2, width + 10, 4, Palette.Trim);
        easel.Gradient(x - 5, y + height + 6, width + 10, 7, Easel.Shadow(0.3f), Easel.Shadow(0f));
    }

    private void Blind(float x, float y, float width)
    {
        if (easel.Rng.Chance(0.3f))
        {
            easel.Rect(x, y, width, easel.Rng.Range(10f, 30f), Palette.Cream.WithAlpha(0.6f));
        }
    }
}
