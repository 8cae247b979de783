using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>One animation of an attack, and the strikes in it.</summary>
internal sealed record Blow(AnimationClip Clip, params Strike[] Strikes)
{
    private const float SwingLead = 0.1f;

    /// <summary>The index of the shout that goes with the last strike, if any.</summary>
    public int? Shout { get; init; }
    public bool ReleasesShockWave { get; init; }

    /// <summary>Off the ground, a fighter cannot turn after his target.</summary>
    public bool IsLeap { get; init; }

    /// <summary>The clip with its events, for a move in which so many strikes come before this blow's.</summary>
    public AnimationClip WithEvents(int earlierStrikes) =>
        new(Clip.Name, Clip.Length)
        {
            Tracks = Clip.Tracks,
            RootPath = Clip.RootPath,
            Events = [.. Events(earlierStrikes).OrderBy(timed => timed.Time)],
        };

    private IEnumerable<ClipEvent> Events(int index)
    {
        foreach (Strike strike in Strikes)
        {
            yield return At(strike.Time - SwingLead, nameof(AdvancedFightController.OnSwing));
            yield return At(strike.Time, nameof(AdvancedFightController.OnStrike), index++);
        }
        if (Shout is { } shout)
            yield return At(Strikes[^1].Time - SwingLead, nameof(AdvancedFightController.OnSoundStart), shout);
        if (ReleasesShockWave)
            yield return At(Strikes[^1].Time, nameof(AdvancedFightController.OnEffectStart), Clip.Name);
    }

    private ClipEvent At(float seconds, string method, object? argument = null) =>
        new(seconds / Clip.Length, method, argument);
}

/// <summary>The second at which a blow lands, and how.</summary>
/// <param name="Angle">Degrees by which it comes from the victim's right.</param>
internal sealed record Strike(
    float Time,
    float Damage,
    FightHitHeight Height = FightHitHeight.Mid,
    FightHitPower Power = FightHitPower.Weak,
    float Angle = 0f
);
