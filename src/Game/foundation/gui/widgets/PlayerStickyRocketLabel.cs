/*
 * Compares the controller's rocket count with the last one shown in every frame, and rewrites the
 * label only on a change.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Keeps the label of its object showing how many sticky rockets are left.</summary>
public sealed class PlayerStickyRocketLabel : Component
{
    private StickyRocketController stickyRocketController = null!;
    /// <summary>
    /// No real count equals this, so the first frame writes the label, even for 0.
    /// </summary>
    private int lastCount = int.MinValue;
    private Label countText = null!;

    protected override void OnCreate()
    {
        countText = this.GetComponentSafe<Label>();
        stickyRocketController = ServiceLocator
            .GetPlayerModel()
            .PlayerObject.GetComponentSafe<StickyRocketController>();
    }

    protected override void OnFrame()
    {
        if (stickyRocketController.AvailableRocketCount == lastCount)
            return;
        lastCount = stickyRocketController.AvailableRocketCount;
        countText.text = $"{lastCount}";
    }
}
