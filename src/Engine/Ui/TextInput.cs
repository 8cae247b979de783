namespace Talvane.Engine.Ui;

/// <summary>One line that takes what is typed, from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextInput : Control
{
    private const float BlinkPeriod = 1;

    public Label label = null!;

    /// <summary>Shown while the line is empty and idle.</summary>
    public Label? placeholder;

    public string text = "";
    public int maxLength = 64;
    public bool digitsOnly;

    private (string Text, bool Caret) shown;

    /// <summary>The player has typed or deleted something.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has left the line.</summary>
    public event Action<string>? Finished;

    public bool IsFocused { get; private set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFocused)
            ReadKeys();
        bool caret = IsFocused && Maths.Repeat(Clock.UnscaledTime, BlinkPeriod) < BlinkPeriod / 2;
        if (shown != (text, caret))
            label.text = caret ? text + "|" : text;
        shown = (text, caret);
        placeholder?.Enabled = text.Length == 0 && !IsFocused;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    private protected override void OnPressed(PointerEvent press) => IsFocused = true;

    private void ReadKeys()
    {
        string before = text;
        foreach (char typed in Keys.TypedText)
        {
            if (text.Length < maxLength && !char.IsSurrogate(typed) && (!digitsOnly || char.IsAsciiDigit(typed)))
                text += typed;
        }
        if (Keys.WentDown(Key.Backspace) && text.Length > 0)
            text = text[..^1];
        if (text != before)
            Changed?.Invoke(text);

        if (!Keys.WentDown(Key.Enter) && (!Keys.WentDown(Key.MouseLeft) || IsHovered))
            return;
        IsFocused = false;
        CallBindings();
        Finished?.Invoke(text);
    }
}
