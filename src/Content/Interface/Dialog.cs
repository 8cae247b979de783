namespace Talvane.Content.Interface;

/// <summary>A titled panel in the middle of a dimmed screen, with room for content and a row for its buttons.</summary>
public sealed class Dialog
{
    private const float HeaderHeight = 76;
    private const float CloseSize = 36;

    public Dialog(UiRect parent, string name, string title, float width, float height)
    {
        Root = parent.Backdrop(name);
        Panel = Root.Panel("Panel", At.Size(width, height));
        float besideClose = Theme.Margin + CloseSize;
        Title = Panel.Title(title, At.TopStrip(18, 40, besideClose));
        Panel.Picture("Rule", Shapes.Pill, At.Top(0, 60, 48, 4), Theme.Accent);
        Body = Panel.Box("Body", At.Fill(Theme.Margin, HeaderHeight + 4, Theme.Margin, Theme.Margin));
    }

    /// <summary>The whole screen; show and hide this.</summary>
    public UiRect Root { get; }
    public UiRect Panel { get; }
    public Label Title { get; }
    public UiRect Body { get; }

    private UiRect Footer => field ??= AddFooter();

    /// <summary>Adds a cross in the corner, with its key under it. It does nothing until it is bound.</summary>
    public Button AddClose(Key key = Key.None) =>
        Panel.IconButton("Close", Icons.Close, At.TopRight(18, 18, CloseSize, CloseSize), key: key);

    /// <summary>Adds a button to the row along the bottom, where all share the width.</summary>
    public Button AddButton(
        string name,
        string caption,
        ButtonStyle style = ButtonStyle.Plain,
        Sprite? icon = null,
        Key key = Key.None
    ) => Footer.Button(name, caption, At.Grow(), style, icon, key);

    private UiRect AddFooter()
    {
        const float Room = Theme.ButtonHeight + Theme.Margin;
        Body.size.Y -= Room;
        Body.position.Y += Room / 2;
        return Panel.Row("Buttons", At.BottomStrip(Theme.Margin, Theme.ButtonHeight, Theme.Margin));
    }
}
