namespace Talvane.Game.Foundation;

/// <summary>
/// Hides the hero while the camera is too near him to show him, as when a wall close behind him pulls it in: there he
/// would fill the view, and a little nearer its near plane would cut into his head.
/// </summary>
public sealed class CloseUpHider
{
    // Round the trunk up to the neck, wide enough for the shoulders and hanging arms; round the head with its hair;
    // and round each leg.
    private const float TrunkRadius = 0.3f;
    private const float HeadRadius = 0.2f;
    private const float HeadCentre = 0.12f;
    private const float LegRadius = 0.15f;

    // Beyond the near plane's reach, so that he goes before his head fills half the view.
    private const float CloseUp = 0.2f;

    // He comes back only a little farther out, so that a camera on the edge does not make him flicker.
    private const float ShowMargin = 0.05f;

    private readonly List<ModelRenderer> found = [];
    private readonly List<ModelRenderer> hidden = [];
    private SceneObject? body;
    private Animator? animator;
    private bool isHiding;

    /// <summary>Hides or shows the body as the camera now stands.</summary>
    public void Follow(Camera camera, SceneObject? followed)
    {
        if (followed != body)
        {
            Show();
            body = followed;
            animator = followed.OrNull()?.Get<Animator>();
        }
        if (!body.Exists() || !animator.Exists())
            return;
        float margin = isHiding ? ShowMargin : 0f;
        if (Clearance(camera.Transform.Position, animator) < NearReach(camera) + CloseUp + margin)
            Hide(body);
        else
            Show();
    }

    public void Show()
    {
        foreach (ModelRenderer renderer in hidden)
            renderer.OrNull()?.Enabled = true;
        hidden.Clear();
        isHiding = false;
    }

    /// <summary>From the eye to the farthest corner of the near plane.</summary>
    private static float NearReach(Camera camera)
    {
        float slope = MathF.Tan(camera.fieldOfView * 0.5f * Maths.DegToRad);
        return camera.nearPlane * MathF.Sqrt(1f + slope * slope * (1f + camera.Aspect * camera.Aspect));
    }

    // Bones rather than the capsule, which a limp body leaves behind.
    private static float Clearance(Vector3 eye, Animator animator)
    {
        if (
            animator.GetBone(HumanBone.Hips) is not { } hips
            || animator.GetBone(HumanBone.Neck) is not { } neck
            || animator.GetBone(HumanBone.Head) is not { } head
            || animator.GetBone(HumanBone.LeftFoot) is not { } leftFoot
            || animator.GetBone(HumanBone.RightFoot) is not { } rightFoot
        )
            return float.PositiveInfinity;
        Vector3 waist = hips.Position;
        Vector3 skull = head.Position + (head.Position - neck.Position).Normalized * HeadCentre;
        float trunk = DistanceToSegment(eye, waist, neck.Position) - TrunkRadius;
        float skullClearance = Vector3.Distance(eye, skull) - HeadRadius;
        float legs =
            MathF.Min(
                DistanceToSegment(eye, waist, leftFoot.Position),
                DistanceToSegment(eye, waist, rightFoot.Position)
            ) - LegRadius;
        return MathF.Min(MathF.Min(trunk, skullClearance), legs);
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float length = along.LengthSquared();
        float share = length > 0f ? Math.Clamp(Vector3.Dot(point - from, along) / length, 0f, 1f) : 0f;
        return Vector3.Distance(point, from + along * share);
    }

    // The body, his clothes and what he holds; his shade on the ground and his rope stay. Whatever has come on since,
    // such as a gun taken out or the body that the scope gives back, goes too.
    private void Hide(SceneObject hero)
    {
        isHiding = true;
        found.Clear();
        hero.CollectInChildren(found);
        foreach (ModelRenderer renderer in found)
        {
            if (!renderer.Enabled)
                continue;
            renderer.Enabled = false;
            hidden.Add(renderer);
        }
    }
}
