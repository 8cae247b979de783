/*
 * Subscribes the walker's BlockRotationUpdate to the body's OnKinematic event, so that the event's
 * flag reaches the walker directly, and unsubscribes it on destruction so that the event stops
 * calling it.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>Keeps the walker from turning a body that is kinematic.</summary>
public sealed class BlockRotationManager : AbstractAIScript
{
    private RigidbodyHelper rigidbodyHelper = null!;
    private NavmeshWalker walker = null!;

    protected override void OnCreate()
    {
        rigidbodyHelper = ComponentsRoot.GetComponentSafe<RigidbodyHelper>();
        walker = this.GetComponentSafe<NavmeshWalker>();
        rigidbodyHelper.OnKinematic += walker.BlockRotationUpdate;
    }

    protected override void OnDestroy() => rigidbodyHelper.OnKinematic -= walker.BlockRotationUpdate;
}
