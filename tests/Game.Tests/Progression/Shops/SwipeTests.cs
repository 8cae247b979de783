/*
 * Covers the path from a touch to a settled row of items: the dispatcher tracks the press, the
 * gesture controller classifies its speed, and the slider turns a drag into a fractional index and
 * then a resting item. AddRow builds the row used by the slider tests, with five items two units
 * apart. The row itself moves, so index i rests at x = -2i and a negative drag leads to higher
 * indices.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Progression;

public sealed class SwipeTests : WorldTest
{
    private const float Spacing = 2f;

    [Fact]
    public void ATouchTakenAwayByLostFocusEndsLikeALiftedOneAndANewOneIsTaken()
    {
        TouchEventDispatcher dispatcher = Spawn(new TouchEventDispatcher());
        List<TouchPhase> ups = [];
        dispatcher.onTouchUp += touch => ups.Add(touch.Phase);
        InputFeed.MoveMouseTo(new Vector2(100f, 100f));
        InputFeed.Press(Key.MouseLeft);
        RunFrames(2);
        Assert.True(dispatcher.IsPressed);

        // Losing focus ends the touch through the same onTouchUp event as a lift, with Canceled as
        // its phase.
        InputFeed.LoseFocus();
        RunFrames();
        Assert.Equal([TouchPhase.Canceled], ups);
        Assert.False(dispatcher.IsPressed);

        // The button was not released in between, yet this press must begin a new touch.
        InputFeed.Press(Key.MouseLeft);
        RunFrames(2);
        Assert.True(dispatcher.IsPressed);
    }

    /// <summary>
    /// The row starts at index 0, so a drag of -1.5 stands at 1.5. Auto rounds to the nearest item
    /// with halves going to the even one (1.5 and 2.5 both give 2, 3.5 gives 4), Right rounds up,
    /// Left rounds down, and the result is held within 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, ItemSliderDirection.Auto, 2)]
    [InlineData(-2.5f, ItemSliderDirection.Auto, 2)]
    [InlineData(-3.5f, ItemSliderDirection.Auto, 4)]
    [InlineData(-1.2f, ItemSliderDirection.Right, 2)]
    [InlineData(-1.8f, ItemSliderDirection.Left, 1)]
    [InlineData(-9f, ItemSliderDirection.Right, 4)]
    [InlineData(3f, ItemSliderDirection.Left, 0)]
    public void AReleaseSettlesOnAWholeItemWithinTheRow(float drag, ItemSliderDirection direction, int index)
    {
        SliderControl row = AddRow();
        row.MoveIndex(drag);
        Assert.Equal(index, row.GetTargetIndex(direction));
    }

    [Fact]
    public void BeyondTheEndsTheRowFollowsADragAQuarterAsFar()
    {
        SliderControl row = AddRow();
        row.MoveIndex(1f);
        // One item past the start moves the row a quarter of a step: 0.25 * 2 = 0.5 units.
        AssertNear(Vector3.Right * (0.25f * Spacing), row.Transform.Position);
        // A drag is measured from the settled index, not from the previous call: -5 from index 0
        // is one beyond the last item, giving 4.25 steps or 8.5 units.
        row.MoveIndex(-5f);
        AssertNear(Vector3.Left * ((4f + 0.25f) * Spacing), row.Transform.Position);
        row.MoveIndex(-2f);
        AssertNear(Vector3.Left * (2f * Spacing), row.Transform.Position);
    }

    [Fact]
    public void TheItemInTheMiddleIsFocusedAsTheRowGlides()
    {
        SliderControl row = AddRow();
        RunFrames(2);
        Assert.Same(row.Items[0], row.GetFocusedItem());
        row.MoveRight();
        RunSeconds(1f);
        Assert.Same(row.Items[1], row.GetFocusedItem());
        Assert.True(row.Items[1].Focused && !row.Items[0].Focused);
        AssertNear(row.GetTargetPosition(1), row.Transform.Position);

        // A step taken while the row still glides.
        row.MoveRight();
        RunFrames(3);
        // This step counts from the glide's target, index 2, and not from where the row happens to
        // be, so it ends on 3.
        row.MoveRight();
        RunSeconds(1f);
        Assert.Equal(3, row.CurrentIndex);
        AssertNear(row.GetTargetPosition(3), row.Transform.Position);
    }

    [Fact]
    public void ATouchStopsAGlideWhereItIsAndTheDragStartsFromItsTargetAFrameLater()
    {
        var input = new SceneObject("Touch input");
        TouchEventDispatcher dispatcher = input.Add(new TouchEventDispatcher());
        input.Add<TouchDistanceController>();
        input.Add<SlideGestureController>();
        SliderControl row = AddRow();
        row.Owner.Add<SliderController>();
        RunFrames(2);
        row.MoveRight();
        RunFrames(3);
        Vector3 stopped = row.Transform.Position;

        dispatcher.Dispatch([new Touch(0, new Vector2(100f, 100f), Vector2.Zero, TouchPhase.Began)]);
        RunFrames();
        // In the first frame the touch only halts the glide; in the next the drag takes over from
        // index 1, the target, and the row jumps there.
        AssertNear(stopped, row.Transform.Position);
        RunFrames();
        AssertNear(row.GetTargetPosition(1), row.Transform.Position);
    }

    /// <summary>
    /// The threshold of 5 is inclusive, and the sign of the speed picks the side.
    /// </summary>
    [Theory]
    [InlineData(5f, SlideGestureController.Gesture.SlideRight)]
    [InlineData(4.9f, SlideGestureController.Gesture.Stay)]
    [InlineData(-5f, SlideGestureController.Gesture.SlideLeft)]
    public void AFlickNeedsFiveInchesASecond(float speed, SlideGestureController.Gesture gesture) =>
        Assert.Equal(gesture, new SlideGestureController().GestureOf(speed));

    private static SliderControl AddRow()
    {
        var root = new SceneObject("Row");
        root.Add<MoveToAnimation>();
        for (int i = 0; i < 5; i++)
            root.AddChild($"Item {i}", Vector3.Right * (i * Spacing)).Add(new SkateShopItem { itemLabel = $"{i}" });
        SliderControl row = root.Add(new SliderControl { itemDistance = Vector3.Right * Spacing });
        // Gives the new components a frame to start before a test uses the row.
        RunFrames();
        return row;
    }
}
