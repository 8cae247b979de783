/*
 * Turns the window's state into calls on InputFeed once per poll. Read first handles focus and
 * applies the cursor mode, because the mouse step depends on whether the lock is really in force.
 * Keys and buttons pass through a latch, which is told both of queued press events and of the
 * state at the poll. Text, scrolling and movement go straight to the feed.
 */
using Raylib_cs;

namespace Talvane.Desktop;

/// <summary>Feeds the window's keyboard and mouse to the engine, and gives the window the cursor the game asks for.</summary>
public sealed class InputReader : IDisposable
{
    // Locking or freeing the cursor warps it, which the window reports as movement.
    private const int FramesToSettle = 2;

    /// <summary>
    /// Run pairs keys by counting up, so both enums must list each of these ranges without gaps and
    /// in the same order.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Code)[] KeyCodes =
    [
        .. Run(Key.A, Key.Z, KeyboardKey.A),
        .. Run(Key.Digit0, Key.Digit9, KeyboardKey.Zero),
        .. Run(Key.F1, Key.F12, KeyboardKey.F1),
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
        (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.RightControl, KeyboardKey.RightControl),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.Minus, KeyboardKey.Minus),
        (Key.Equal, KeyboardKey.Equal),
    ];

    private static readonly (Key Key, MouseButton Code)[] ButtonCodes =
    [
        (Key.MouseLeft, MouseButton.Left),
        (Key.MouseRight, MouseButton.Right),
        (Key.MouseMiddle, MouseButton.Middle),
    ];

    private readonly PressLatch latch = new();
    private readonly DisplayButtons? buttons = DisplayButtons.Open();
    private readonly Action<Key, bool> heardButton;
    /// <summary>
    /// Set by ReadMouse just before it drains the button events, and read by HeardButton during
    /// that drain.
    /// </summary>
    private bool clicksAreOurs;
    /// <summary>
    /// The cursor state last applied to the window, which can differ from what the game asks for
    /// while the window lacks focus.
    /// </summary>
    private bool locked;
    private bool hidden;
    private bool hadFocus;
    /// <summary>
    /// The first frame whose mouse movement counts again after a cursor change.
    /// </summary>
    private int settledFrame;

    // Made once: a lambda over locals would cost a closure every frame.
    public InputReader() => heardButton = HeardButton;

    /// <summary>Call after each poll of the window's events.</summary>
    public void Read()
    {
        bool focused = Raylib.IsWindowFocused();
        // Reported only on the change from focused to unfocused, not on every frame without focus.
        if (hadFocus && !focused)
            InputFeed.LoseFocus();
        hadFocus = focused;
        ApplyCursor(focused);
        ReadKeys();
        ReadText();
        ReadMouse(focused);
    }

    public void Dispose() => buttons?.Dispose();

    /// <summary>
    /// Both ends are included: F1 to F12 gives 12 pairs.
    /// </summary>
    private static IEnumerable<(Key, KeyboardKey)> Run(Key first, Key last, KeyboardKey firstCode) =>
        Enumerable.Range(0, last - first + 1).Select(i => (first + i, firstCode + i));

    private void ReadKeys()
    {
        // The queue also holds taps that began and ended between two polls.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((Key key, KeyboardKey code) in KeyCodes)
            {
                // Codes that are not in the table are taken off the queue and dropped.
                if ((int)code == pressed)
                    latch.HeardPress(key);
            }
        }
        foreach ((Key key, KeyboardKey code) in KeyCodes)
            latch.Read(key, Raylib.IsKeyDown(code));
    }

    private static void ReadText()
    {
        // Each entry is a whole code point, so one beyond U+FFFF arrives as a string of two chars.
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            InputFeed.Type(char.ConvertFromUtf32(typed));
    }

    private void ReadMouse(bool focused)
    {
        // The display tells of clicks anywhere on the screen, and only those on the game's own window are its.
        clicksAreOurs = focused && (locked || Raylib.IsCursorOnScreen());
        // Events come before the polled state below, so that the latch hears of clicks too short
        // for the poll to see.
        buttons?.Drain(heardButton);
        foreach ((Key key, MouseButton code) in ButtonCodes)
            latch.Read(key, Raylib.IsMouseButtonDown(code));
        InputFeed.Scroll(Raylib.GetMouseWheelMove());
        // A free cursor reports a position, a locked one movement. While the game wants a lock
        // that is not yet in force, or has only just been applied, neither is sent.
        if (!Mouse.IsLocked)
        {
            Vector2 fromTop =
                Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The window counts from the top and the engine from the bottom. At (200, 150) in an
            // 800 by 600 window, with a 1600 by 1200 screen, the result is (400, 900).
            InputFeed.MoveMouseTo(new Vector2(fromTop.X * Screen.Width, (1 - fromTop.Y) * Screen.Height));
        }
        else if (locked && Clock.FrameCount >= settledFrame)
            InputFeed.MoveMouseBy(Raylib.GetMouseDelta() * new Vector2(1, -1));
    }

    private void HeardButton(Key key, bool down)
    {
        // Releases pass wherever they happen, or a button pressed in the window and let go outside
        // it would seem held.
        if (clicksAreOurs || !down)
            latch.Heard(key, down);
    }

    private void ApplyCursor(bool focused)
    {
        // Without focus both wishes are off, which gives the cursor back to the user; they apply
        // again when focus returns.
        bool wantsLock = Mouse.IsLocked && focused;
        bool wantsHidden = !Mouse.IsVisible && focused;
        // Without this return, settledFrame would move ahead on every call and locked movement
        // would never get through.
        if (wantsLock == locked && wantsHidden == hidden)
            return;
        if (wantsLock)
            Raylib.DisableCursor();
        else if (locked)
            Raylib.EnableCursor();
        // Visibility is set only for a free cursor, as locking already hides it. It comes after
        // EnableCursor, which shows the cursor again.
        if (!wantsLock && wantsHidden)
            Raylib.HideCursor();
        else if (!wantsLock)
            Raylib.ShowCursor();
        (locked, hidden, settledFrame) = (wantsLock, wantsHidden, Clock.FrameCount + FramesToSettle);
    }
}
