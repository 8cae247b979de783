namespace Talvane.Engine.Input;

/// <summary>The keyboard and mouse as one frame sees them, and what has been fed for the next.</summary>
internal sealed class InputState
{
    private const int KeyCount = (int)Key.MouseMiddle + 1;

    private readonly KeyState[] keys = new KeyState[KeyCount];
    private Vector2 fedPosition;
    private Vector2 fedDelta;
    private float fedWheel;
    private string fedText = "";
    private bool pressLost;

    public InputState() => FrameLoop.Add(FramePhase.Input, BeginFrame);

    /// <summary>Raised once the frame's state is known, before any on-screen control reads it.</summary>
    public event Action? Sampled;

    /// <summary>Raised after <see cref="Sampled"/>, when it is known whether a widget took the mouse press.</summary>
    public event Action? Routed;

    /// <summary>Raised just before <see cref="Routed"/>, for the buttons' keys, which may put other presses off.</summary>
    public event Action? ShortcutsRouted;

    public static InputState Current => World.Local<InputState>();

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float Wheel { get; private set; }
    public string Text { get; private set; } = "";
    public bool CursorLocked
    {
        get => field && !Suspension.IsOn;
        set;
    }
    public bool CursorVisible
    {
        get => field || Suspension.IsOn;
        set;
    } = true;

    /// <summary>The left button came up in this frame because the window lost focus, not because it was let go.</summary>
    public bool PressCancelled { get; private set; }

    /// <summary>The latest left click began on a widget, so it must not also press a control bound to it.</summary>
    public bool ClickTaken { get; set; }

    public bool IsHeld(Key key) => keys[(int)key].Held;

    public bool WentDown(Key key) => keys[(int)key] is { Held: true, WasHeld: false };

    public bool WentUp(Key key) => keys[(int)key] is { Held: false, WasHeld: true };

    public void FeedKey(Key key, bool down)
    {
        ref KeyState state = ref keys[(int)key];
        if (key == Key.None || state.Fed == down)
            return;
        state.Fed = down;
        state.PendingChanges++;
    }

    /// <summary>
    /// Moves the presses of every other key in this frame on to the next, as if they had come a frame later: a button
    /// that took one key must not cost the player the others he struck with it. The mouse's are left, as a click has
    /// been routed by now.
    /// </summary>
    public void PutOffOtherPresses(Key taken, Key alsoTaken)
    {
        for (Key key = Key.None + 1; key < Key.MouseLeft; key++)
        {
            ref KeyState state = ref keys[(int)key];
            if (key == taken || key == alsoTaken || state is not { Held: true, WasHeld: false })
                continue;
            state.Held = false;
            state.PendingChanges++;
        }
    }

    public void FeedPosition(Vector2 position) => FeedMovement(position - fedPosition);

    public void FeedMovement(Vector2 delta)
    {
        // A place in a window of no size, as when minimised, is not a number and would spoil the sum for good.
        if (!float.IsFinite(delta.LengthSquared()))
            return;
        fedDelta += delta;
        if (!CursorLocked)
            fedPosition += delta;
    }

    public void FeedWheel(float steps) => fedWheel += steps;

    public void FeedText(string text) => fedText += text;

    public void ReleaseAll()
    {
        pressLost |= keys[(int)Key.MouseLeft].Fed;
        for (int key = 0; key < KeyCount; key++)
            FeedKey((Key)key, down: false);
    }

    private void BeginFrame()
    {
        foreach (ref KeyState key in keys.AsSpan())
            key.Advance();
        (MousePosition, MouseDelta, Wheel, Text) = (fedPosition, fedDelta, fedWheel, fedText);
        (fedDelta, fedWheel, fedText) = (Vector2.Zero, 0, "");
        if (WentDown(Key.MouseLeft))
            ClickTaken = false;
        PressCancelled = pressLost && WentUp(Key.MouseLeft);
        pressLost &= !PressCancelled;
        Sampled?.Invoke();
        ShortcutsRouted?.Invoke();
        Routed?.Invoke();
    }

    private struct KeyState
    {
        public bool Fed;
        public int PendingChanges;
        public bool Held;
        public bool WasHeld;

        // One change a frame, so that a tap shorter than a frame is still seen.
        public void Advance()
        {
            WasHeld = Held;
            if (PendingChanges == 0)
                return;
            Held = !Held;
            PendingChanges--;
        }
    }
}
