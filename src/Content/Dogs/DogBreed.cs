using Talvane.Content.Modelling;

namespace Talvane.Content.Dogs;

/// <summary>How one kind of dog is built and coloured, at the size that the shop shows it. Lengths are metres.</summary>
public sealed record DogBreed(string Name, Color Coat, Color Belly)
{
    /// <summary>From the ground to the hip and shoulder joints.</summary>
    public float LegLength { get; init; } = 0.4f;

    /// <summary>From the hip joint to the shoulder joint.</summary>
    public float BodyLength { get; init; } = 0.5f;

    /// <summary>Half the depth and width of the chest, to which the rest of the body is drawn.</summary>
    public float Chest { get; init; } = 0.13f;
    public float Girth { get; init; } = 0.1f;

    /// <summary>How much the belly is drawn up behind the ribs, from 0 to 1.</summary>
    public float Tuck { get; init; } = 0.4f;

    public float LegThickness { get; init; } = 0.035f;
    public float NeckLength { get; init; } = 0.2f;
    public float HeadSize { get; init; } = 1f;
    public float Snout { get; init; } = 0.1f;
    public bool UprightEars { get; init; }
    public float EarSize { get; init; } = 1f;
    public float TailLength { get; init; } = 0.3f;

    /// <summary>Degrees above straight back that the tail is carried.</summary>
    public float TailCarriage { get; init; } = 35f;

    /// <summary>A colour for the muzzle, the chest and the paws, if they differ from the belly.</summary>
    public Color? Points { get; init; }

    /// <summary>The colour of the muzzle, if it is not that of the points.</summary>
    public Color? Muzzle { get; init; }

    /// <summary>A darker saddle over the back.</summary>
    public Color? Saddle { get; init; }
    public Color Nose { get; init; } = Palette.Ink;

    /// <summary>The head's measurements are multiples of this.</summary>
    public float HeadScale => HeadSize * 1.6f;

    /// <summary>How far a hind and a fore paw lie apart from the centre line.</summary>
    public float Stance => Girth * 0.72f;

    public float WalkSpeed { get; init; } = 2.4f;
    public float RunSpeed { get; init; } = 8.5f;
}
