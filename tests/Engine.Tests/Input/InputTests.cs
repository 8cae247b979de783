/*
 * Feeds key and mouse events in and checks what the polled readers Keys, TouchControls, Touches
 * and Mouse make of them frame by frame. Events given straight to InputFeed show up once a frame
 * has run, so such tests call RunFrames before they assert. On-screen controls are looked up by
 * their owner's name, which is why the tests name the scene objects.
 */
using Talvane.Engine.Tests.Ui;

namespace Talvane.Engine.Tests.Input;

public sealed class InputTests : UiTest
{
    [Fact]
    public void ATapShorterThanAFrameIsSeenAndLosingFocusReleases()
    {
        // Both events fall before the next frame, which must still show F as pressed and held; its
        // release waits for the frame after.
        InputFeed.Press(Key.F);
        InputFeed.Release(Key.F);
        Press(Key.W);
        Assert.True(Keys.WentDown(Key.F) && Keys.IsHeld(Key.F));
        // W was not released by the feed, so only the loss of focus can bring it up.
        InputFeed.LoseFocus();
        RunFrames();
        Assert.True(Keys.WentUp(Key.F) && Keys.WentUp(Key.W));
    }

    [Fact]
    public void AKeyPressesAControlOnlyWhileItIsOnOffer()
    {
        SceneObject button = Plate(new TouchButton { keys = [Key.E] }).Owner;
        button.Name = "Use";
        Press(Key.E);
        button.SetActive(false);
        Assert.True(TouchControls.WentDown("Use"), "every reader sees the press for the whole frame");
        RunFrames();
        Assert.False(TouchControls.IsHeld("Use"));

        // E has been down all along, so the returning control is held but reports no new press.
        button.SetActive(true);
        RunFrames();
        Assert.Equal((true, false), (TouchControls.IsHeld("Use"), TouchControls.WentDown("Use")));
        Assert.False(TouchControls.IsHeld("Unknown"));
    }

    [Fact]
    public void AClickOnAWidgetIsNotAlsoAnAttack()
    {
        Box().Owner.Add(new TouchButton { keys = [Key.MouseLeft] }).Owner.Name = "Attack";
        Plate(new Button());
        MoveTo(Middle);
        Press();
        // Locking the mouse in mid-press must not hand the button's click to Attack; only the new
        // press below counts.
        Mouse.IsLocked = true;
        RunFrames();
        Assert.False(TouchControls.IsHeld("Attack"));
        Release();
        Press();
        Assert.True(TouchControls.WentDown("Attack"));
    }

    [Fact]
    public void TheStickFollowsKeysAndPointerAndReportsItsRelease()
    {
        Joystick stick = Plate(new Joystick { leftKeys = [Key.A] });
        MoveTo(Middle + new Vector2(0, 25));
        Press();
        Assert.Equal(0.5f, TouchControls.Axis("VerticalJoystick"));
        Release();
        Press(Key.A);
        Assert.Equal(-1, TouchControls.Axis("HorizontalJoystick"));

        // A is still down here, so the deflection has to be cleared by the deactivation.
        stick.Owner.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.Deflection);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void FramesAndStepsEachSeeALockedMouseMoveExactlyOnce(int frameRate)
    {
        TouchPad pad = Plate(new TouchPad { axisPerPixel = 1 });
        LookMeter meter = Spawn(new LookMeter());
        List<string> events = [];
        pad.TouchStarted += () => events.Add("start");
        pad.TouchEnded += () => events.Add("end");
        Mouse.IsLocked = true;
        for (int i = 0; i < 10; i++)
        {
            // Ten moves of 3 make 30. At 20 frames a second some frames hold several steps, at 144
            // many hold none, and neither may repeat or lose movement.
            InputFeed.MoveMouseBy(new Vector2(3, 0));
            RunFrames(1, 1f / frameRate);
        }
        // Gives the steps time to catch up and the touch time to end after the last move.
        RunSeconds(1);
        Assert.Equal((30, 30), (meter.InFrames, meter.InSteps));
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void TheFreeMouseIsTouchZero()
    {
        Press();
        Assert.Equal(TouchPhase.Began, Touches.Get(0).Phase);
        MoveTo(new Vector2(4, 0));
        // The pointer began at the origin, so its position and its movement are both (4, 0).
        Assert.Equal(new Touch(0, new(4, 0), new(4, 0), TouchPhase.Moved), Touches.Get(0));
        Release();
        Assert.Equal(TouchPhase.Ended, Touches.Get(0).Phase);
        Mouse.IsLocked = true;
        Press();
        Assert.Equal(0, Touches.Count);
    }

    private sealed class LookMeter : Component
    {
        public float InFrames { get; private set; }
        public float InSteps { get; private set; }

        protected override void OnStep() => InSteps += TouchControls.Axis("Horizontal");

        protected override void OnFrame() => InFrames += TouchControls.Axis("Horizontal");
    }
}
