using Talvane.Game.Ai;

namespace Talvane.Content.Dogs;

/// <summary>The dog manager and the places that the dogs keep beside the hero.</summary>
public static class DogSpots
{
    /// <summary>Behind him to the right, to the left, and straight behind.</summary>
    private static readonly (DogSlot Slot, Vector3 Place)[] BesideHero =
    [
        (DogSlot.Primary, new(1f, 0f, -0.7f)),
        (DogSlot.Secondary, new(-1f, 0f, -0.7f)),
        (DogSlot.Tertiary, new(0f, 0f, -1.6f)),
    ];

    /// <summary>A template, made below the hero as he is created.</summary>
    public static SceneObject Companions { get; } =
        Template.Of(
            "Dogs",
            root =>
            {
                root.Add<DogManager>();
                foreach (var (slot, place) in BesideHero)
                    root.AddChild($"{slot} dog spot", place).Add(new DogSpot { slot = slot });
            }
        );

    /// <summary>A manager that only shows the dogs, on a stand.</summary>
    public static DogManager AddShowcase(SceneObject parent, Transform stand)
    {
        SceneObject root = parent.AddChild("Dogs");
        DogManager manager = root.Add(new DogManager { disableDogSpawn = true });
        root.AddChild("Stand spot", stand.Position).Add(new DogSpot { slot = DogSlot.Primary });
        return manager;
    }
}
