namespace Talvane.Content.Modelling;

/// <summary>The faces of a box, so that those nobody can see may be left out.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}
