namespace Talvane.Engine.Graphics;

/// <summary>How a surface is laid over what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below a half.</summary>
    CutOut,
    Transparent,

    /// <summary>Adds its light, as a flame does.</summary>
    Additive,
}

/// <summary>The look of a surface. Its colour is the product of this colour, the vertex colour and the texture.</summary>
public sealed class Material : Asset
{
    public Color color = Color.White;
    public Texture? texture;
    public Blend blend;

    /// <summary>From 0, matte, to 1, glass: how strongly the surface mirrors the sun and the sky.</summary>
    public float gloss;

    /// <summary>From 0 to 1: how far the surface shows its own colour whatever light falls on it.</summary>
    public float emission;

    /// <summary>Takes neither light nor shadow.</summary>
    public bool unlit;
    public bool twoSided;

    /// <summary>
    /// Lays the texture over the vertex colour by its alpha instead of multiplying, so that one sheet of windows
    /// serves walls of any colour. Only the printed parts are glossy.
    /// </summary>
    public bool overprint;

    /// <summary>Ripples and glitters. Meant for a level surface.</summary>
    public bool water;

    /// <summary>A flickering glow, strongest at the outline, that needs no texture. Meant for overlays.</summary>
    public bool aura;

    /// <summary>
    /// Far land, which the far plane neither fades nor cuts: what lies past the plane is drawn behind all that the view
    /// holds, down to the sky's sea level, so that a far stand-in can show ground that the view distance would drop.
    /// </summary>
    public bool farScenery;

    /// <summary>How fast the texture slides over the surface, in pictures a second.</summary>
    public Vector2 scroll;

    /// <summary>Matte, in the vertex colours.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public bool IsSolid => blend is Blend.Opaque or Blend.CutOut;

    public Material Copy() => (Material)MemberwiseClone();
}
