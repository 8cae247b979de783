/*
 * Outside keyboard mode, every frame first lets go of the held group once none of its active
 * buttons is held, then makes the other active groups visible, and last looks for a group pressed
 * in this frame. Taking a group hides it and sets swipeIn on the camera pad; letting go undoes
 * both. swipedGroup carries the hold between frames.
 */
namespace Talvane.Game.Foundation;

/// <summary>Hides a group of buttons while one is held, so that the same finger can slide on and turn the camera.</summary>
public sealed class ButtonsSwipeManager : Component
{
    public SwipeButtonGroup[] buttonGroups = [];

    private SwipeButtonGroup? swipedGroup;

    public bool swiped => swipedGroup is not null;

    private static TouchPad? Pad => TouchControls.Find<TouchPad>("CameraPad");

    public static void SwipeIn() => Pad?.swipeIn = true;

    public static void SwipeOut() => Pad?.swipeIn = false;

    protected override void OnFrame()
    {
        if (InputUtils.ControlMode == ControlMode.keyboard)
            return;
        if (swipedGroup?.Pressed() == false)
            Release();
        foreach (SwipeButtonGroup group in buttonGroups)
        {
            if (group != swipedGroup && group.GameObjectsActive())
                group.Show();
        }
        if (Array.Find(buttonGroups, static group => group.PressedDown()) is { } pressed)
            Hold(pressed);
    }

    private void Hold(SwipeButtonGroup group)
    {
        // If another button of the same group goes down, the group is shown here and hidden again
        // below, so it stays hidden.
        swipedGroup?.Show();
        swipedGroup = group;
        group.Hide();
        SwipeIn();
    }

    private void Release()
    {
        swipedGroup?.Show();
        swipedGroup = null;
        SwipeOut();
    }
}
