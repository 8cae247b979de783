/*
 * Scales the parts of a body by plain factors, where 1 leaves a part as it is, and adds nothing
 * for a belly or bust of 0. The ready-made builds name only what differs from the average and take
 * the rest from the defaults.
 */
namespace Talvane.Content.People;

/// <summary>A build, as factors on the average man's; the belly and the bust are in metres. All share one skeleton.</summary>
public sealed record Physique(
    float Chest = 1,
    float Waist = 1,
    float Hips = 1,
    float Arms = 1,
    float Legs = 1,
    float Jaw = 1,
    float Belly = 0,
    float Bust = 0
)
{
    public static Physique Man { get; } = new();
    public static Physique LeanMan { get; } = new(Chest: 0.94f, Waist: 0.9f, Hips: 0.95f, Arms: 0.9f, Legs: 0.92f);
    public static Physique StoutMan { get; } =
        new(Chest: 1.06f, Waist: 1.24f, Hips: 1.14f, Arms: 1.12f, Legs: 1.1f, Jaw: 1.12f, Belly: 0.035f);
    public static Physique Athlete { get; } =
        new(Chest: 1.12f, Waist: 0.95f, Hips: 0.98f, Arms: 1.16f, Legs: 1.06f, Jaw: 1.06f);
    public static Physique Woman { get; } =
        new(Chest: 0.87f, Waist: 0.79f, Hips: 1.05f, Arms: 0.8f, Legs: 0.96f, Jaw: 0.88f, Bust: 0.022f);
    public static Physique StoutWoman { get; } =
        new(Chest: 0.97f, Waist: 1.05f, Hips: 1.2f, Arms: 0.98f, Legs: 1.12f, Belly: 0.012f, Bust: 0.028f);

    /// <summary>
    /// Read off the bust alone: Woman at 0.022 and StoutWoman at 0.028 pass, and a build that
    /// leaves Bust at 0 does not.
    /// </summary>
    public bool IsFemale => Bust > 0;
}
