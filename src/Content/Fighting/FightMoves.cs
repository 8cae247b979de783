using Talvane.Game.Character;
using static Talvane.Game.Character.FightHitHeight;
using static Talvane.Game.Character.FightHitPower;

namespace Talvane.Content.Fighting;

/// <summary>The table of fight moves, from which both the fight data and the animator's states are made.</summary>
internal static class FightMoves
{
    /// <summary>The magic move that calls down the storm instead of playing a blow.</summary>
    public const string Storm = "LightningStorm";

    private static readonly Blow Jab = new(PunchClips.Jab, new Strike(0.17f, 8f, High));
    private static readonly Blow BodyJab = new(PunchClips.BodyJab, new Strike(0.19f, 8f, Mid));
    private static readonly Blow Cross = new(PunchClips.Cross, new Strike(0.21f, 12f, High));
    private static readonly Blow LeftHook = new(PunchClips.LeftHook, new Strike(0.23f, 12f, High, Weak, 70f));
    private static readonly Blow BodyHook = new(PunchClips.BodyHook, new Strike(0.25f, 14f, Mid, Medium, -60f));
    private static readonly Blow RoundKick = new(KickClips.RoundKick, new Strike(0.28f, 16f, Mid, Medium, -70f));

    private static readonly Blow FrontKick = new(KickClips.FrontKick, new Strike(0.3f, 20f, Mid, Stagger))
    {
        Shout = 0,
    };

    private static readonly Blow Uppercut = new(PunchClips.Uppercut, new Strike(0.3f, 26f, High, Stagger))
    {
        Shout = 1,
    };

    private static readonly Blow FlyingPunch = new(PunchClips.FlyingPunch, new Strike(0.41f, 18f, High, Medium))
    {
        IsLeap = true,
    };

    private static readonly Blow SpinKick = new(KickClips.SpinKick, new Strike(0.44f, 30f, High, Stagger, -30f))
    {
        Shout = 2,
        IsLeap = true,
    };

    public static Attack[] Hero { get; } =
    [
        new("OneTwoUppercut", Jab, Cross, Uppercut),
        new("BodyWork", BodyJab, LeftHook, BodyHook, FrontKick),
        new("Whirlwind", Cross, RoundKick, SpinKick),
        new("Pounce", FlyingPunch, LeftHook, Uppercut),
        new("HooksAndSpin", LeftHook, BodyHook, Jab, SpinKick),
    ];

    /// <summary>
    /// A street brawler's moves, which only make the player flinch. Each opens slowly and ends in a breather: the
    /// player has no control while he reels, and three quick brawlers would never let him answer.
    /// </summary>
    public static Attack[] Brawler { get; } =
    [
        new("Haymaker", Slow(PunchClips.SlowCross, Cross)),
        new("WildHook", Slow(PunchClips.SlowLeftHook, LeftHook)),
        new("GutPunch", Slow(PunchClips.SlowBodyHook, BodyHook)),
        new("OneTwo", Slow(PunchClips.SlowLeftHook, LeftHook), Light(PunchClips.LastCross, Cross)),
        new("HookAndDig", Slow(PunchClips.SlowLeftHook, LeftHook), Light(PunchClips.LastBodyHook, BodyHook)),
    ];

    public static Attack[] Magic { get; } =
    [
        new("HammerRise", Hammer(PowerClips.HammerRise, strikeAt: 0.58f)),
        new("HammerSlam", Hammer(PowerClips.HammerSlam, strikeAt: 0.78f) with { IsLeap = true }),
    ];

    public static Grab[] Grabs { get; } =
    [
        new(
            new Blow(GrabClips.Knees, new(0.55f, 12f), new(0.91f, 12f), new(1.35f, 26f)) { Shout = 1 },
            GrabClips.KneesVictim,
            Release: new(0f, 3.6f, -3.2f),
            Room: 1f
        ),
        new(
            new Blow(GrabClips.Hurl, new Strike(1.34f, 50f)) { Shout = 2 },
            GrabClips.HurlVictim,
            Release: new(0f, 2.5f, -9f),
            Room: 2f
        ),
        new(
            new Blow(GrabClips.ChokeSlam, new Strike(1.18f, 50f)) { Shout = 0 },
            GrabClips.ChokeSlamVictim,
            Release: new(0f, 2f, -0.6f),
            Room: 1.2f
        ),
    ];

    /// <summary>Every height, power and side that has a reaction of its own.</summary>
    public static Reaction[] Reactions { get; } =
    [
        .. from height in Enum.GetValues<FightHitHeight>()
        from power in Enum.GetValues<FightHitPower>()
        from side in Enum.GetValues<BasicHitSide>()
        where height == Mid || power == Weak || (power == Stagger && side <= BasicHitSide.Back)
        select new Reaction(height, power, side),
    ];

    public static IEnumerable<Attack> Attacks => [.. Hero, .. Brawler, .. Magic];

    private static Blow Slow(AnimationClip clip, Blow quick) =>
        new(clip, quick.Strikes[0] with { Time = PunchClips.SlowStrike, Power = Weak });

    private static Blow Light(AnimationClip clip, Blow heavy) => new(clip, heavy.Strikes[0] with { Power = Weak });

    private static Blow Hammer(AnimationClip clip, float strikeAt) =>
        new(clip, new Strike(strikeAt, 25f, High, Stagger)) { Shout = 1, ReleasesShockWave = true };
}

/// <summary>A move of one blow, or a combo that goes on to the next for as long as the attack is kept up.</summary>
internal sealed record Attack(string Id, params Blow[] Blows)
{
    public string StateOf(int blow) => $"{Id}{blow + 1}";
}

/// <summary>A paired move.</summary>
/// <param name="Release">The victim's velocity, along his own axes, as he goes limp.</param>
/// <param name="Room">The metres that must be free beyond the point between the two.</param>
internal sealed record Grab(Blow Blow, AnimationClip VictimClip, Vector3 Release, float Room);

/// <summary>One of the basic reactions to a blow.</summary>
internal sealed record Reaction(FightHitHeight Height, FightHitPower Power, BasicHitSide Side)
{
    public string Id => $"Hit{Height}{Side}{Power}";
}
