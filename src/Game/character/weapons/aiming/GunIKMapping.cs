namespace Talvane.Game.Character;

/// <summary>Where the hands go for one kind of gun.</summary>
/// <param name="leftHandOffset">From the weapon's grip point, along that point's axes.</param>
public readonly record struct GunIKMapping(
    GunType gunType,
    bool useLeftHandIKOffset,
    Vector3 leftHandOffset,
    bool useRightHandIK,
    Vector3 rightHandIKLocalPosition,
    Quaternion rightHandIKLocalRotation
)
{
    /// <summary>Records where a right-hand target stands now.</summary>
    public GunIKMapping(GunType gunType, Transform? rightHandIKTarget)
        : this(
            gunType,
            useLeftHandIKOffset: false,
            Vector3.Zero,
            useRightHandIK: rightHandIKTarget.Exists(),
            rightHandIKTarget?.LocalPosition ?? Vector3.Zero,
            rightHandIKTarget?.LocalRotation ?? Quaternion.Identity
        ) { }
}
