namespace Talvane.Content.Animation;

/// <summary>How a movement arrives at a key.</summary>
public enum Pace
{
    /// <summary>Eases in and out where the movement stops or turns back, and flows through where it carries on.</summary>
    Natural,
    Even,

    /// <summary>Speeds up all the way: a blow or a fall.</summary>
    Strike,

    /// <summary>Starts at full speed and slows: a recoil or a take-off.</summary>
    Settle,

    /// <summary>Starts fast, swings a little past the key and comes back to it.</summary>
    Overshoot,
}
