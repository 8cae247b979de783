namespace Talvane.Content.City;

/// <summary>The small street furniture that a car can knock down.</summary>
public enum PropKind
{
    Lamp,
    Hydrant,
    Bin,
    Bench,
    Sign,
    PostBox,
}

/// <summary>A piece of street furniture and where it stands, facing the road.</summary>
public readonly record struct Prop(PropKind Kind, Pose Pose);
