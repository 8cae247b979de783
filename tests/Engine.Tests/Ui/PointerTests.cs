/*
 * Drives the mouse and keys through InputFeed and checks which widget answers. Input is queued,
 * then taken up by the frames that MoveTo, Press, Release, Drag and Click run, so a test that
 * calls InputFeed directly must run a frame itself. Widgets made by Plate share the middle of
 * their parent, where the later one lies on top; tests use this to cover one with another. Most
 * button tests count through CountingButton and the clicks field.
 */
namespace Talvane.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero.
    /// </summary>
    private int clicks;

    [Fact]
    public void AClickBeginsAndEndsOnTheButtonAndWorksInAPause()
    {
        Clock.Scale = 0;
        // The image is a child lying over the button, so the click has to find its way up to the
        // parent.
        Box(20, 20, CountingButton()).Owner.Add<Image>();
        Drag(Middle, Vector2.Zero);
        Drag(Vector2.Zero, Middle);
        Assert.Equal(0, clicks);
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// One condition differs from the plain clickable setup in each case. Zero alpha and a label on
    /// top do not stop a click.
    /// </summary>
    [Theory]
    [InlineData("faded", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("not blocking", 0)]
    [InlineData("under a higher canvas", 0)]
    [InlineData("under a label", 1)]
    [InlineData("clipped", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("cursor locked", 0)]
    public void WhatKeepsAClickFromAButton(string state, int expected)
    {
        UiRect parent = Box(10, 10);
        CountingButton(parent);
        parent.Owner.Add(
            new UiGroup
            {
                alpha = state == "faded" ? 0 : 1,
                interactable = state != "not interactable",
                blocksPointer = state != "not blocking",
            }
        );
        parent.Owner.Add(new ClipArea { Enabled = state == "clipped" });
        parent.Transform.LocalScale = new Vector3(state == "scaled to nothing" ? 0 : 1);
        Box(parent: Spawn(new Canvas { sortOrder = state == "under a higher canvas" ? 1 : -1 })).Owner.Add<Image>();
        Box().Owner.Add(new Label { text = "Over", Enabled = state == "under a label" });
        // 30 off centre is inside the button, which reaches 50, but outside its parent, which
        // reaches 5. That is what lets the clip area cut the button off there.
        MoveTo(Middle + new Vector2(30));
        // Locked only after the move, so the pointer is already over the button.
        Mouse.IsLocked = state == "cursor locked";
        Press();
        Release();
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void TheCursorSurvivesAPlaceThatIsNotANumber()
    {
        CountingButton();
        // If infinity or NaN stayed in the pointer's state, the ordinary click that follows would
        // miss.
        MoveTo(new Vector2(float.PositiveInfinity, float.NaN));
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACanvasMadeBetweenFramesIsLaidOutBeforeThePointerReachesIt()
    {
        RunFrames();
        // No frame runs between making this canvas and the hit tests, so HitTest has to see to the
        // layout itself.
        Button button = CountingButton(Spawn(new Canvas()));
        button.Rect.position = new Vector2(300, 0);
        Assert.Null(UiScreen.HitTest(Middle));
        Assert.Equal(button.Owner, UiScreen.HitTest(Middle + new Vector2(300, 0))?.Owner);
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsLengthInsteadOfClicking()
    {
        ScrollView list = Plate(new ScrollView());
        list.content = CountingButton(list).Rect;
        // The view is 100 high, so content of 160 leaves 60 to scroll. The drag uses 40, and the
        // wheel then stops at 60.
        list.content.size.Y = 160;
        Drag(Middle, Middle + new Vector2(0, 40));
        Assert.Equal((40, 0), (list.Offset, clicks));
        InputFeed.Scroll(-5);
        RunFrames();
        Assert.Equal(60, list.Offset);
    }

    [Fact]
    public void ACopiedButtonCallsTheCopyOfItsTargetAndNoListeners()
    {
        Button original = CountingButton();
        original.Bind(original.Owner, owner => owner.SetActive(false));
        Button copy = original.Instantiate(Root.Transform);
        // The copy lies on top and takes the click. Its bound action receives the copy's own
        // Owner, so the original stays active, and the counting listener was not carried over.
        Click(Middle);
        Assert.Equal((true, false, 0), (original.Owner.IsActive, copy.Owner.IsActive, clicks));
    }

    [Fact]
    public void AShortcutGoesToTheUncoveredButtonOnly()
    {
        Button behind = Plate(new Button { shortcut = Key.Enter });
        behind.Clicked += () => clicks++;
        Button dialog = Plate(new Button { shortcut = Key.Enter });
        dialog.Clicked += () => dialog.Owner.SetActive(false);
        // The dialog closes during this press, yet the same press must not pass on to the button
        // behind. Only a fresh press, after the release, reaches it.
        Press(Key.Enter);
        Assert.Equal((false, 0), (dialog.Owner.IsActive, clicks));
        Release(Key.Enter);
        Press(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void KeysStruckInOneFrameEachClickTheirButtonInTurn()
    {
        List<Key> clicked = [];
        foreach ((Key key, float x) in (ReadOnlySpan<(Key, float)>)[(Key.Escape, -200), (Key.M, 200)])
        {
            Button button = Plate(new Button { shortcut = key });
            // Set apart so that neither button covers the other.
            button.Rect.position = new Vector2(x, 0);
            button.Clicked += () => clicked.Add(key);
        }
        RunFrames();
        InputFeed.Press(Key.Escape);
        InputFeed.Press(Key.M);
        RunFrames();
        // One click is handed out per frame, and the second key waits for the next. Sorting below
        // leaves open which key goes first, and the extra frames show that held keys do not
        // repeat.
        Assert.Single(clicked);
        RunFrames();
        Assert.Equal([Key.M, Key.Escape], clicked.Order());
        Assert.True(Keys.IsHeld(Key.M) && Keys.IsHeld(Key.Escape));
        RunFrames(3);
        Assert.Equal(2, clicked.Count);
    }

    [Fact]
    public void AShortcutGoesToTheButtonOnTheHighestCanvasWhenBothShow()
    {
        Button below = Plate(new Button { shortcut = Key.Enter });
        below.Clicked += () => clicks++;
        Button popup = Plate(new Button { shortcut = Key.Enter }, Spawn(new Canvas { sortOrder = 5 }), 40, 40);
        // Moved clear of the lower button, so the canvas order decides and not covering. Adding 10
        // instead of 1 tells from the total which button was clicked.
        popup.Rect.position = new Vector2(0, 200);
        popup.Clicked += () => clicks += 10;
        Press(Key.Enter);
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void TogglesReportRealChangesAndAGroupKeepsOneOn()
    {
        ToggleGroup group = Root.Owner.Add<ToggleGroup>();
        Toggle first = Plate(new Toggle { group = group, IsOn = true });
        Toggle second = Plate(new Toggle { group = group });
        List<bool> changes = [];
        first.Changed += changes.Add;
        // Already on, so no change is reported.
        first.IsOn = true;
        // The second toggle lies on top. The first click turns it on and the first toggle off; the
        // next would turn it off, but the group keeps it on.
        Click(Middle);
        Click(Middle);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        first.IsOn = true;
        Assert.Equal([false, true], changes);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void ASliderIsSilentDuringStartUpAndThenFollowsThePointer()
    {
        Slider slider = Plate(new Slider { min = 10, max = 20 });
        List<float> changes = [];
        slider.Changed += changes.Add;
        // Set before the first frame, so it raises no event. Pressing at the middle then gives 15,
        // and dragging past the end stops at 20.
        slider.Value = 12;
        Drag(Middle, Middle + new Vector2(400, 200));
        Assert.Equal([15, 20], changes);
    }

    [Fact]
    public void ATextInputTakesKeysOnlyWhileFocused()
    {
        TextInput input = Plate(
            new TextInput
            {
                maxLength = 3,
                digitsOnly = true,
                label = Box().Owner.Add<Label>(),
            }
        );
        Click(Middle);
        // The letter is dropped without using up length, and 4 is one digit too many, leaving 123.
        // Backspace makes it 12, and the 9 comes after the click elsewhere has taken the focus
        // away.
        InputFeed.Type("1a234");
        Press(Key.Backspace);
        Click(Vector2.Zero);
        InputFeed.Type("9");
        RunFrames();
        Assert.Equal(("12", "12"), (input.text, input.label.text));
    }

    private Button CountingButton(Component? parent = null)
    {
        Button button = Plate(new Button(), parent);
        button.Clicked += () => clicks++;
        return button;
    }
}
