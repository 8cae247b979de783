namespace Talvane.Game.Vehicles;

/// <summary>What the garbage truck, its job, the dumpsters and the landfill share.</summary>
public static class GarbageSettings
{
    public const string AiPointName = "AIpoint";
    public const string ReallyDumpsterName = "Dumpster";
    public const string ContactColliderName = "ContactCollider";

    public const int DownStateValue = 1;
    public const int UpStateValue = 2;
    public const int LiftStateValue = 3;
    public const int EndLiftStateValue = 4;
    public const int CargoUpStateValue = 5;
    public const int CargoDownStateValue = 6;
    public const string PitchforkStateName = "PitchforkState";
    public const string CargoStateName = "CargoState";

    public const string DumpsterDefaultAnimationName = "Default";
    public const string DumpsterBlinkingAnimationName = "Blinking";
    public const string DumpsterUpAnimationName = "Up";

    public const float DumpAnimationDelay = 3f;
    public const float DumpBackAnimationDelay = 3f;
    public const float LiftAnimationDelay = 3.7f;
    public const float LiftingDelay = 3f;
    public const float EndLiftAnimationDelay = 4f;
    public const float UpAnimationDelay = 2f;
    public const float DownAnimationDelay = 2f;
    public const float DumpingDelay = 3f;
    public const float ToDrainOneDumpsterDelay = 2f;
    public const float DumpingDuration = 5f;
    public const float DumpingDurationInFront = 1f;
    public const float TimeToNextMissionInFrontDumping = 5f;
    public const int TrashMultiplier = 3;
    public const int TrashDumpMultiplier = 2;
    public const float DumpsterUpAnimationDelay = 11.433f;
    public const float DumpsterAudioStartDelay = 5f;
    public const float DelayToFullDumpsterInMinutes = 5f;
    public const float NewMissionDelay = 10f;
    public const float MaxDistanceBetweenPlayerAndCar = 30f;
    public const int NumberOfDumpsters = 4;
    public const float TimeToNextDumpsterInSeconds = 120f;
    public const float TimeToNextDumpInSeconds = 120f;
    public const int MissionReward = 500;
    public const float MaxVerticalAngle = 35f;
    public const float VerticalChangeSpeed = 2f;
    public const float CapacityProgressSpeed = 2f;
    public const float LiftingDumpsterMass = 100f;
    public const float LiftingExplosionForce = 25000f;
    public const float ExplosionRadius = 10f;
    public const float ExplosionForce = 150000f;
    public const float ClearDistance = 50f;
    public const float TimeToDestroyWrack = 45f;
    public const float TimeToActivateColliders = 0.2f;
    public const float MinDelayToDisableAnimator = 0.2f;

    public const float AiCheckDistance = 20f;
    public const float AiCheckDumpsterDelay = 2f;
    public const float AiActionCollectDelay = 90f;
    public const float AiStayDelay = 5f;
    public const float DistanceBetweenAiAndAiPoint = 15f;
    public const float DistanceBetweenAiAndDumpster = 4.45f;
    public const float AiDistanceForReversing = 7f;
    public const float AiMaxSpeedToDumpster = 10f;
    public const float AiMaxRotateSpeedToDumpster = 7f;
    public const float AiMaxMovementSpeedToDumpster = 0.5f;
    public const float AiDumpsterAngleTolerance = 7.5f;
    public const float AngleToleranceToVirtualMove = 90f;
    public const float AiReversingDelay = 5f;
    public const float DumpsterCorrectAngle = 90f;
    public const float DumpsterAngleTolerance = 5f;
    public const float DumpsterCorrectPosition = 0f;
}

/// <summary>The garbage job's phase.</summary>
public enum MissionPiece
{
    Empty,
    Collecting,
    Landfill,
    Done,
}

/// <summary>The fork step that the fork timer is timing.</summary>
public enum AnimationPitchforkPiece
{
    StartLift,
    Lifting,
    EndLift,
    PitchforkUp,
    PitchforkDown,
}

/// <summary>The cargo body's move that is being timed.</summary>
public enum AnimationCargoPiece
{
    CargoDown,
    CargoUp,
}
