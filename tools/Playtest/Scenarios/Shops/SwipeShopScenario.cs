/*
 * Plays through one visit to the skateboard shop and checks the row of boards after each gesture.
 * DragSlowly and Flick differ only in distance and speed; both go through Move, which holds the
 * left button and shifts the pointer in even steps. Settle then waits until the row rests on the
 * expected board, and CheckShown compares that board with what the shop displays. The steps depend
 * on their order, because each expected index follows from the board that the gesture before it
 * left in the middle.
 */
using Talvane.Content.City;
using Talvane.Game.Progression;

namespace Talvane.Playtest;

/// <summary>Drags and flicks the skateboard shop's row with the mouse, as a finger would.</summary>
public sealed class SwipeShopScenario : Scenario
{
    private const float SlowPixelsPerFrame = 4f;
    private const float FlickPixelsPerFrame = 25f;

    public override string Summary => "Drags, flicks and lets go of the skateboard row, which settles on whole boards";

    /// <summary>
    /// Searched for at each use, so the shop has to be open before anything reads it.
    /// </summary>
    private static SliderControl Row => Scene.Find<SliderControl>()!;

    /// <summary>Clear of the shop's widgets, over the boards.</summary>
    private static Vector2 Start => new(Screen.Width / 2f, Screen.Height * 0.55f);

    protected override void Play()
    {
        this.LaunchCity();
        this.OpenShop(PlaceKind.SkateShop);
        Pass(1f);
        CheckShown(0);
        Check("the checklist keeps out of the shop", !this.Shows("Coins 0/31"));
        Shot("open");

        Vector3 resting = Row.Transform.Position;
        DragSlowly(-200f, release: false);
        // Half a screen's width of pointer travel is worth one board. On a screen 1280 pixels
        // wide, 200 pixels come to 0.31 of a board, and the 420 of the next drag to 0.66, which is
        // nearer to board 1.
        float dragged = 200f / Screen.Width * 2f;
        Check(
            "the row follows the pointer",
            Vector3.Distance(Row.GetTargetPosition(dragged), Row.Transform.Position) < 0.01f,
            $"{Row.Transform.Position} for {Row.GetTargetPosition(dragged)}; {UiScreen.HitTest(Start)?.Owner.Transform.Path}; {Row.Enabled}"
        );
        Check("to the left, as the pointer goes", Vector3.Dot(Row.Transform.Position - resting, Row.itemDistance) < 0f);
        Shot("dragged");
        Release(Key.MouseLeft);
        Settle("a short slow drag goes back to the board it started from", 0);

        DragSlowly(-420f);
        Settle("a long slow drag snaps to the nearest board", 1);
        Flick(-1f);
        Settle("a flick to the left brings the next board", 2);
        Flick(1f);
        Settle("a flick to the right the one before", 1);

        Press(Key.Right);
        Settle("the arrow keys step the row too", 2);
        // The second flick follows without a Settle between them, so the row need not have come to
        // rest on board 3 for the flick to count.
        Flick(-1f);
        Flick(-1f);
        Settle("it goes on one board a flick", 4);
        Flick(-1f);
        Settle("and glides back from beyond the last", 4);
        Shot("last");
        DragSlowly(-300f, release: false);
        // The button is still down, or the row would glide back before it could be measured. The
        // index is 4 plus the whole drag on the scale used above, about 4.47 at 1280 pixels.
        Check(
            "past the end it follows a quarter as far",
            Vector3.Distance(Row.GetTargetPosition(4f + 300f / Screen.Width * 2f), Row.Transform.Position) < 0.01f
        );
        Release(Key.MouseLeft);
        Settle("and comes back", 4);
    }

    private void DragSlowly(float pixels, bool release = true) => Move(pixels, SlowPixelsPerFrame, release);

    private void Flick(float direction) =>
        Move(direction * 3f * FlickPixelsPerFrame, FlickPixelsPerFrame, release: true);

    private void Move(float pixels, float perFrame, bool release)
    {
        PointAt(Start);
        Hold(Key.MouseLeft);
        // Rounding up keeps each step within perFrame, and the last one lands exactly on the full
        // distance: a flick of 75 pixels at 25 a frame takes 3 steps.
        int frames = (int)MathF.Ceiling(MathF.Abs(pixels) / perFrame);
        for (int i = 1; i <= frames; i++)
            PointAt(Start + Vector2.UnitX * (pixels * i / frames));
        if (release)
            Release(Key.MouseLeft);
    }

    private void Settle(string what, int index)
    {
        // The index alone could match while the row is still gliding, so its position has to
        // arrive as well before CheckShown compares board and stand.
        Within(
            2,
            what,
            () =>
                Row.CurrentIndex == index
                && Vector3.Distance(Row.GetTargetPosition(index), Row.Transform.Position) < 1e-3f,
            () => $"{Row.CurrentIndex} at {Row.Transform.Position}"
        );
        CheckShown(index);
    }

    private void CheckShown(int index)
    {
        AbstractShopItem board = Row.Items[index];
        Check($"board {index} is in the middle", Row.GetFocusedItem() == board && this.FocusedItem == board);
        Check(
            "where the row has brought its stand",
            Vector3.Distance(board.Transform.Position, board.Transform.Parent!.Position) < 0.01f,
            $"{board.Transform.Position} on a stand at {board.Transform.Parent!.Position}"
        );
        Check("and the shop shows it", this.Shows(board.itemLabel), board.itemLabel);
    }
}
