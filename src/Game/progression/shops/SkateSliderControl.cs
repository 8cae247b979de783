namespace Talvane.Game.Progression;

/// <summary>
/// The skateboard shop's carousel. With a swipe row, the boards come to a fixed view instead: the row moves them, and
/// the arrows and keys step it as a drag would.
/// </summary>
public sealed class SkateSliderControl : GunSliderControl
{
    public SliderControl? row;

    private Vector3 centre;

    public override void Run()
    {
        if (row is null)
        {
            base.Run();
            return;
        }
        SetRowRunning(true);
        row.FixToCurrent();
    }

    public override void Stop()
    {
        if (row is null)
        {
            base.Stop();
            return;
        }
        SetRowRunning(false);
        row.StopMove();
        row.GetFocusedItem()?.Focused = false;
    }

    public override void MoveRight()
    {
        if (row is null)
        {
            base.MoveRight();
            return;
        }
        shopSounds.Play(shopSounds.slideSound);
        row.MoveRight();
    }

    public override void MoveLeft()
    {
        if (row is null)
        {
            base.MoveLeft();
            return;
        }
        shopSounds.Play(shopSounds.slideSound);
        row.MoveLeft();
    }

    public override Vector3 GetTargetCameraPosition() =>
        row is null ? base.GetTargetCameraPosition() : centre - LineOfSight;

    protected override AbstractShopItemView GetView() => ServiceLocator.Require<SkateShopView>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (row is null)
            return;
        row.itemView = GetView();
        // The first board's stand, while the row rests on it: where every board is shown.
        centre = row.GetAllInChildren<AbstractShopItem>()[0].Transform.Parent!.Position;
        SetRowRunning(false);
    }

    private void SetRowRunning(bool isRunning)
    {
        row!.Enabled = isRunning;
        row.Get<SliderController>()?.Enabled = isRunning;
    }
}
