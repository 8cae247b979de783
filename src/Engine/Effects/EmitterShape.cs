namespace Talvane.Engine.Effects;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Within a disc, along the forward axis give or take the angle.</summary>
    Cone,

    /// <summary>Within a ball, outwards.</summary>
    Sphere,

    /// <summary>On a circle around the forward axis, outwards.</summary>
    Ring,

    /// <summary>On an arc of that circle, from the right axis through the angle, outwards.</summary>
    Arc,

    /// <summary>Within a box, along the forward axis give or take the angle.</summary>
    Box,
}
