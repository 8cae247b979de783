using Talvane.Content.Animation;

namespace Talvane.Content.Dogs;

/// <summary>
/// A dog's pose: how the body is carried, the turns of the spine, head and tail in degrees, and where each paw is in
/// the model's space. The legs are solved to reach their paws, bending at the wrist in front and the hock behind.
/// </summary>
public sealed record DogPose
{
    public Vector3 BodyOffset { get; init; }
    public Vector3 Body { get; init; }
    public Vector3 Pelvis { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Neck { get; init; }
    public Vector3 Head { get; init; }
    public float JawOpen { get; init; }

    /// <summary>Degrees that the ears turn back and out.</summary>
    public float EarsBack { get; init; }
    public Vector3 Tail { get; init; }
    public Vector3 TailTip { get; init; }

    /// <summary>The ankles, in the order of <see cref="DogLeg.All"/>; none leaves a leg hanging straight.</summary>
    public Vector3[]? Paws { get; init; }

    /// <summary>Degrees that each paw is tipped, toes down.</summary>
    public float[] PawPitch { get; init; } = [0f, 0f, 0f, 0f];

    /// <summary>Degrees that each leg swings forward when it has no paw to reach, as it hangs.</summary>
    public float[] LegSwing { get; init; } = [0f, 0f, 0f, 0f];

    /// <summary>The paws of a dog that stands square, in the order of <see cref="DogLeg.All"/>.</summary>
    public static Vector3[] Standing(DogRig rig) =>
        [.. DogLeg.All.Select(leg => rig.Position(leg.Paw) + Vector3.Forward * (leg.IsFore ? 0.01f : -0.02f))];

    /// <summary>The local turn of every bone, in the order of <see cref="DogBone"/>, and the body's offset.</summary>
    public Quaternion[] Solve(DogRig rig)
    {
        var local = new Quaternion[DogRig.Bones.Length];
        Array.Fill(local, Quaternion.Identity);
        local[(int)DogBone.Body] = Quaternion.Euler(Body);
        local[(int)DogBone.Pelvis] = Quaternion.Euler(Pelvis);
        local[(int)DogBone.Chest] = Quaternion.Euler(Chest);
        local[(int)DogBone.Neck] = Quaternion.Euler(Neck);
        local[(int)DogBone.Head] = Quaternion.Euler(Head);
        local[(int)DogBone.Jaw] = Quaternion.Euler(JawOpen, 0f, 0f);
        local[(int)DogBone.LeftEar] = Quaternion.Euler(-EarsBack, 0f, -EarsBack * 0.4f);
        local[(int)DogBone.RightEar] = Quaternion.Euler(-EarsBack, 0f, EarsBack * 0.4f);
        local[(int)DogBone.Tail] = Quaternion.Euler(Tail);
        local[(int)DogBone.TailTip] = Quaternion.Euler(TailTip);

        Quaternion body = local[(int)DogBone.Body];
        Vector3 bodyAt = rig.Position(DogBone.Body) + BodyOffset;
        for (int i = 0; i < DogLeg.All.Length; i++)
        {
            DogLeg leg = DogLeg.All[i];
            Quaternion parent = body * local[(int)leg.Parent];
            Vector3 parentAt = bodyAt + body * rig.LocalPosition(leg.Parent);
            Vector3 hip = parentAt + parent * rig.LocalPosition(leg.Upper);
            Quaternion upper;
            Quaternion lower;
            if (Paws is null)
            {
                upper = Quaternion.Inverse(parent) * Quaternion.Euler(-LegSwing[i], 0f, 0f);
                lower = Quaternion.Identity;
            }
            else
            {
                (upper, lower) = HangingLeg.Reach(
                    hip,
                    parent,
                    Paws[i],
                    rig.UpperLength(leg),
                    rig.LowerLength(leg),
                    leg.IsFore ? Vector3.Forward : Vector3.Back
                );
                // The reach is found for a leg that hangs straight at rest; a hind leg's thigh slopes back.
                Quaternion toDown = rig.UpperToDown(leg);
                (upper, lower) = (upper * toDown, Quaternion.Inverse(toDown) * lower);
            }
            local[(int)leg.Upper] = upper;
            local[(int)leg.Lower] = lower;
            Quaternion shin = parent * upper * lower;
            // The paw stays level with the ground, whatever the leg does, but for its own tip.
            local[(int)leg.Paw] = Quaternion.Inverse(shin) * Quaternion.Euler(PawPitch[i], 0f, 0f);
        }
        return local;
    }
}
