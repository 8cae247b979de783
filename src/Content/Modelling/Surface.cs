namespace Talvane.Content.Modelling;

/// <summary>How light plays over a curved shape.</summary>
public enum Surface
{
    /// <summary>Every facet has its own normal.</summary>
    Flat,

    /// <summary>Round about the shape's axis, with a crease at every ring: turned metal, tyres, barrels.</summary>
    Turned,

    /// <summary>Round in both directions: limbs, heads, fruit.</summary>
    Smooth,
}
