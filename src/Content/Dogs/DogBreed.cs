using Talvane.Content.Modelling;

namespace Talvane.Content.Dogs;

/// <summary>How one kind of dog is built, coated and paced, at the size that the shop shows it. Lengths are metres.</summary>
public sealed record DogBreed(string Name, DogFrame Frame, DogHead Head, DogTail Tail, DogCoat Coat, DogGait Gait)
{
    /// <summary>The head's measurements are multiples of this.</summary>
    public float HeadScale => Head.Size * 1.6f;

    /// <summary>How far a hind and a fore paw lie apart from the centre line.</summary>
    public float Stance => Frame.Girth * 0.72f;
}

/// <summary>The build of the body and legs.</summary>
/// <param name="Legs">From the ground to the hip and shoulder joints.</param>
/// <param name="Body">From the hip joint to the shoulder joint.</param>
/// <param name="Chest">Half the depth of the chest, to which the rest of the body is drawn.</param>
/// <param name="Girth">Half the width of the chest.</param>
/// <param name="Tuck">How far the belly is drawn up behind the ribs, from 0 to 1.</param>
/// <param name="Bone">Half the thickness of a fore leg, to which the legs and paws are drawn.</param>
public sealed record DogFrame(float Legs, float Body, float Chest, float Girth, float Tuck, float Bone);

/// <summary>How the ears are carried.</summary>
public enum DogEars
{
    /// <summary>Standing up in a point.</summary>
    Pricked,

    /// <summary>Long, and hanging flat against the cheeks.</summary>
    Hanging,

    /// <summary>Short flaps that fold forward from the top of the skull.</summary>
    Folded,
}

/// <summary>The neck and head.</summary>
/// <param name="Neck">From the top of the chest to the skull.</param>
/// <param name="Size">The skull's size against the others'.</param>
/// <param name="Snout">From the eyes to the nose.</param>
public sealed record DogHead(float Neck, float Size, float Snout, DogEars Ears, float EarSize)
{
    /// <summary>How much the upper lips hang below the muzzle, from 0 to 1.</summary>
    public float Jowls { get; init; }

    /// <summary>A tuft of wiry hair under the chin and over the eyes.</summary>
    public bool Beard { get; init; }

    /// <summary>How much thicker the coat stands about the neck, from 0 to 1.</summary>
    public float Ruff { get; init; }
}

/// <summary>The tail: its length, how it is carried and how thick its coat is.</summary>
/// <param name="Carriage">Degrees above straight back that the tail is carried.</param>
/// <param name="Curl">Degrees that its second half bends further up and over.</param>
/// <param name="Brush">Its thickness against the legs'.</param>
public sealed record DogTail(float Length, float Carriage, float Curl = 0f, float Brush = 1f);

/// <summary>Its paces, in metres a second: a trot and a gallop.</summary>
public sealed record DogGait(float Walk, float Run);

/// <summary>The coat: a ground colour, the markings laid over it in order, and the long hair that some breeds grow.</summary>
public sealed record DogCoat(Color Ground, DogMarking[] Markings)
{
    public Color Nose { get; init; } = Palette.Ink;

    /// <summary>A fringe of long hair under the chest and the belly, behind the legs and under the tail.</summary>
    public bool Feathered { get; init; }
}

/// <summary>A patch of the coat in a colour of its own.</summary>
public readonly record struct DogMarking(DogPatch Patch, Color Color);

/// <summary>Where on a dog a marking lies.</summary>
public enum DogPatch
{
    /// <summary>Under the body and the throat.</summary>
    Belly,

    /// <summary>The front of the chest and the throat.</summary>
    Bib,

    /// <summary>Over the back and down the upper sides, from the neck to the tail.</summary>
    Saddle,

    /// <summary>A spot over the loins and the croup.</summary>
    Patch,

    /// <summary>The lower legs and the paws.</summary>
    Socks,

    /// <summary>The legs from the elbows and the stifles down.</summary>
    Stockings,

    /// <summary>The muzzle and the cheeks below the eyes.</summary>
    Muzzle,

    /// <summary>A dark face: the muzzle, and round the eyes.</summary>
    Mask,

    /// <summary>The top of the head and the ears, eyes included.</summary>
    Cap,

    /// <summary>The face below a cap, round the eyes and down the cheeks.</summary>
    Face,

    Ears,
    TailTip,
}
