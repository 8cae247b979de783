namespace Talvane.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>A key that clicks the button while it shows and nothing covers it, also with the cursor locked.</summary>
    public Key shortcut;
    public Key secondShortcut;

    public event Action? Clicked;

    /// <summary>Whether a button has answered a key in this frame, so that nothing else should.</summary>
    public static bool HasTakenKey => World.Local<Shortcuts>().HasClicked;

    /// <summary>Drops the listeners of <see cref="Clicked"/>; the designer's bindings stay.</summary>
    public void RemoveListeners() => Clicked = null;

    /// <summary>Clicks the button as the player would.</summary>
    public void Click() => Use();

    protected override void OnEnable() => World.Local<Shortcuts>().Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Local<Shortcuts>().Remove(this);
    }

    private protected override void OnUsed()
    {
        CallBindings();
        Clicked?.Invoke();
    }

    /// <summary>
    /// Gives a key to one button a frame, so that it cannot also answer the dialog it opens. Other keys struck in the
    /// same frame wait for the next.
    /// </summary>
    private sealed class Shortcuts : List<Button>
    {
        public Shortcuts() => InputState.Current.ShortcutsRouted += ClickOne;

        public bool HasClicked { get; private set; }

        // A popup on a higher canvas need not cover a button below it with the same key, yet it is the one in front.
        private void ClickOne()
        {
            HasClicked = false;
            Button? chosen = null;
            int chosenOrder = int.MinValue;
            foreach (Button button in this)
            {
                bool isPressed = Keys.WentDown(button.shortcut) || Keys.WentDown(button.secondShortcut);
                if (!isPressed || !button.IsUsable || !IsUncovered(button))
                    continue;
                int order = OrderOf(button);
                if (order > chosenOrder)
                    (chosen, chosenOrder) = (button, order);
            }
            if (chosen is null)
                return;
            HasClicked = true;
            InputState.Current.PutOffOtherPresses(chosen.shortcut, chosen.secondShortcut);
            chosen.Click();
        }

        // Only the outermost canvas is sorted: one inside it is drawn with it.
        private static int OrderOf(Button button)
        {
            Canvas? root = null;
            for (Canvas? canvas = button.Transform.GetInParents<Canvas>(); canvas is not null; )
            {
                root = canvas;
                canvas = canvas.Transform.Parent?.GetInParents<Canvas>();
            }
            return root?.sortOrder ?? 0;
        }

        private static bool IsUncovered(Button button) =>
            UiScreen.HitTest(button.Rect.ScreenArea.Center)?.Transform.IsChildOf(button.Transform) ?? false;
    }
}
