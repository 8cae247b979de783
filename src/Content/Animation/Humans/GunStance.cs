namespace Talvane.Content.Animation;

/// <summary>A way of holding a gun, and the clips of aiming, firing and reloading in it.</summary>
/// <param name="Twist">Degrees by which the chest is turned to the right, which brings the left hand forward.</param>
/// <param name="Grip">Where the right fist is, from the ground below the character.</param>
/// <param name="Kick">Degrees by which a shot throws the muzzle up.</param>
public sealed record GunStance(float Twist, Vector3 Grip, float Kick)
{
    /// <summary>The object below the chest that holds the right hand's goal; clips move it to move the gun.</summary>
    public const string Pivot = "Gun pivot";

    /// <summary>The object in the right fist that guns hang from.</summary>
    public const string Holder = "Guns";

    /// <summary>The object beside the gun that the left hand follows; clips move it to take the hand off the gun.</summary>
    public const string Support = "Gun support";

    private const float KickSeconds = 0.3f;

    /// <summary>From a gun's grip to the pouch on the belt, roughly.</summary>
    private static readonly Vector3 ToPouch = new(-0.1f, -0.3f, -0.24f);

    public static GunStance Handgun { get; } = new(Twist: 4f, new(0.09f, 1.43f, 0.52f), Kick: 16f);
    public static GunStance Rifle { get; } = new(Twist: 34f, new(0.16f, 1.36f, 0.25f), Kick: 4f);
    public static GunStance Hip { get; } = new(Twist: 36f, new(0.2f, 1.17f, 0.18f), Kick: 1.5f);
    public static GunStance Shoulder { get; } = new(Twist: 24f, new(0.2f, 1.46f, 0.26f), Kick: 9f);

    /// <summary>The right wrist and the way the gun points, in the space of the chest.</summary>
    public Pose RightHand
    {
        get
        {
            Quaternion untwist = Quaternion.Euler(0f, -Twist, 0f);
            return new Pose(untwist * (Wrist - HumanRig.Position(HumanBone.Chest)), untwist);
        }
    }

    private Vector3 Wrist => Grip + Vector3.Back * HumanRig.PalmLength;

    private BodyPose Aiming =>
        new()
        {
            Torso = new(Twist: Twist),
            Head = new(Lean: 6f, Twist: -Twist, Tilt: Twist / 5f),
            RightArm = Arm.At(Wrist.X, Wrist.Y, Wrist.Z, elbowOut: 35f).Hand(Vector3.Forward, palm: Vector3.Left),
            LeftArm = Arm.At(-Wrist.X + 0.05f, Wrist.Y, 0.42f).Hand(new(-0.35f, 0.2f, 1f), palm: new(-1f, 0.6f, 0f)),
        };

    public AnimationClip Aim(string gun) => new HumanClip($"{gun}Aim").Cycle(0.1f, _ => Aiming);

    public AnimationClip Fire(string gun) =>
        Together(
            new HumanClip($"{gun}Shot")
                .Key(0f, Aiming)
                .Key(0.04f, Aiming with { Torso = new(Lean: -Kick / 4f, Twist: Twist + 1.5f) }, Pace.Strike)
                .Key(KickSeconds, Aiming, Pace.Settle)
                .Once(),
            new PropClip("Kick", KickSeconds)
                .Move(Pivot, (0f, default), (0.04f, new(0f, 0f, -0.04f - Kick / 400f)), (KickSeconds, default))
                .Turn(Pivot, (0f, default), (0.05f, new(-Kick / 2f, 0f, 0f)), (KickSeconds, default))
                .Once()
        );

    /// <summary>The gun is lowered and rolled over, and the left hand fetches a magazine and slaps it home.</summary>
    public AnimationClip Reload(string gun, float seconds)
    {
        BodyPose looking = Aiming with { Torso = new(Lean: 6f, Twist: Twist), Head = new(Lean: 28f, Twist: -Twist) };
        Vector3 lowered = new(0f, -0.08f, -0.08f);
        Vector3 rolled = new(-10f, -16f, -14f);
        Vector3 underGun = ToPouch * 0.35f;
        return Together(
            new HumanClip($"{gun}Reload")
                .Key(0f, Aiming)
                .Key(0.2f * seconds, looking)
                .Key(0.8f * seconds, looking)
                .Key(seconds, Aiming)
                .Once(),
            new PropClip("Reload", seconds)
                .Move(Pivot, Keys((0.2f, lowered), (0.66f, lowered), (0.74f, lowered / 2f)))
                .Turn(Pivot, Keys((0.2f, rolled), (0.78f, rolled)))
                .Move(Support, Keys((0.15f, underGun), (0.36f, ToPouch), (0.46f, ToPouch), (0.7f, underGun)))
                .Once()
        );

        (float, Vector3)[] Keys(params (float Share, Vector3 Value)[] keys) =>
            [(0f, default), .. keys.Select(key => (key.Share * seconds, key.Value)), (seconds, default)];
    }

    private static AnimationClip Together(AnimationClip body, AnimationClip gun) =>
        new(body.Name, body.Length) { Tracks = [.. body.Tracks, .. gun.Tracks] };
}
