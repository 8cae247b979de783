namespace Talvane.Playtest;

/// <summary>Steps that take pictures which the game's own camera would not.</summary>
public static class PictureSteps
{
    extension(Scenario scenario)
    {
        /// <summary>Borrows the camera for one shot of a subject. Both points are in the subject's space.</summary>
        public void ShotOf(string name, Transform subject, Vector3 from, Vector3 towards)
        {
            if (!scenario.HasWindow)
                return;
            Transform eye = Camera.Main!.Transform;
            var rest = new Pose(eye.LocalPosition, eye.LocalRotation);
            eye.Position = subject.TransformPoint(from);
            eye.LookAt(subject.TransformPoint(towards));
            scenario.Shot(name);
            eye.SetLocalPose(rest.Position, rest.Rotation);
        }
    }
}
