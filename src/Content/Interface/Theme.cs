namespace Talvane.Content.Interface;

/// <summary>The interface's colours, type sizes and spacing, in units of a 1280x720 canvas.</summary>
public static class Theme
{
    public const float TitleSize = 30;
    public const float HeadingSize = 22;
    public const float BodySize = 18;
    public const float CaptionSize = 14;

    /// <summary>From the window's edge to a widget, and from a panel's edge to its content.</summary>
    public const float Margin = 24;
    public const float Gap = 12;
    public const float ButtonHeight = 48;

    public static readonly Color Panel = Color.Hex(0x141927, 0.94f);

    /// <summary>The lighter backing of widgets that stay up during play.</summary>
    public static readonly Color Glass = Color.Hex(0x141927, 0.66f);
    public static readonly Color Card = Color.Hex(0xFFFFFF, 0.07f);
    public static readonly Color Raised = Color.Hex(0x333C55);
    public static readonly Color Track = Color.Hex(0x05070D, 0.6f);
    public static readonly Color Edge = Color.Hex(0xFFFFFF, 0.14f);
    public static readonly Color Backdrop = Color.Hex(0x070A14, 0.55f);
    public static readonly Color Shadow = Color.Hex(0x05070D, 0.6f);

    public static readonly Color Accent = Color.Hex(0xFFB52E);
    public static readonly Color OnAccent = Color.Hex(0x1E1605);
    public static readonly Color Text = Color.Hex(0xF7F8FC);
    public static readonly Color Muted = Color.Hex(0xA9B2C8);

    public static readonly Color Good = Color.Hex(0x4FD37E);
    public static readonly Color Danger = Color.Hex(0xE5484D);
    public static readonly Color Health = Color.Hex(0xFF5A60);
    public static readonly Color Armour = Color.Hex(0x56AEFF);
    public static readonly Color Energy = Color.Hex(0xFFD23F);
    public static readonly Color Money = Color.Hex(0x7BE495);
}
