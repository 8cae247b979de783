namespace Talvane.Game.Character;

/// <summary>Turns a body about one of its own points.</summary>
public static class PivotTurns
{
    private const float ArrivalAngle = 1f;

    extension(Transform body)
    {
        /// <summary>Turns towards a rotation by at most so many degrees, while the pivot stays where it is.</summary>
        public void TurnAbout(Transform pivot, Quaternion target, float maxDegrees)
        {
            Vector3 pivotPosition = pivot.Position;
            body.Rotation = body.Rotation.RotateTowards(target, maxDegrees);
            body.Position += pivotPosition - pivot.Position;
        }

        /// <summary>Takes the rotation exactly once it is within a degree, and says whether it has.</summary>
        public bool SettleAt(Quaternion target)
        {
            if (Quaternion.Angle(body.Rotation, target) >= ArrivalAngle)
                return false;
            body.Rotation = target;
            return true;
        }
    }
}
