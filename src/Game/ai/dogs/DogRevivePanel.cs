/*
 * Fills its rows with dead dogs and keeps their buttons in step with whether a video is ready.
 * Initialize stores the three callbacks and must come before Show, which resets the rows and hands
 * them out. If no video is ready, a timer makes OnFrame ask again until one is, and then the
 * waiting rows are switched to Available. A press goes out through the revive callback, and the
 * row is hidden when the Revived message comes back.
 */
namespace Talvane.Game.Ai;

/// <summary>After a respawn, offers back the dogs that died with the player, while a video is ready.</summary>
public sealed class DogRevivePanel : AbstractPanel
{
    public const float REFRESH_ADS_INTERVAL = 1f;

    public Label textHeader = null!;
    public Label textNotAvailable = null!;
    public Button buttonClose = null!;

    private readonly List<DogReviveControl> controls = new(2);
    private readonly DurationTimer refreshTimer = new();
    private Action<Dog?>? revive;
    private Func<bool>? canRevive;
    private Action? close;
    private bool isInitialized;

    public override PanelType GetPanelType() => PanelType.DogRevive;

    public IReadOnlyList<DogReviveControl> Controls => controls;

    public void Initialize(Action<Dog?> reviveCallback, Func<bool> canReviveCallback, Action closeCallback)
    {
        // The manager calls this at each opening. Without the guard, the close button and the
        // message would gain another handler each time.
        if (isInitialized)
            return;
        isInitialized = true;
        (revive, canRevive, close) = (reviveCallback, canReviveCallback, closeCallback);
        CollectInChildren(controls, includeInactive: true);
        foreach (DogReviveControl control in controls)
            control.SetRequest(row => revive?.Invoke(row.Dog));
        buttonClose.Clicked += () => close?.Invoke();
        ServiceLocator.SubscibeMessage(MessageID.Dog.Revived, this, OnDogRevived);
    }

    public void Show(IReadOnlyList<Dog> dogs)
    {
        foreach (DogReviveControl control in controls)
        {
            control.Owner.SetActive(false);
            // Forgets the dog of the last opening, so that OnDogRevived cannot match a row that is
            // not in use now.
            control.Dog = null;
            control.CurrentState = DogReviveControl.State.Unavailable;
        }
        bool available = canRevive?.Invoke() == true;
        ApplyAvailability(available);
        int row = 0;
        foreach (Dog dog in dogs)
        {
            // Rows are filled from the top without gaps. With two rows and dogs that are alive,
            // dead, dead, dead, the second and third dogs are shown and the fourth is left out.
            if (dog.IsAlive || row >= controls.Count)
                continue;
            DogReviveControl control = controls[row++];
            control.CurrentState = available ? DogReviveControl.State.Available : DogReviveControl.State.Unavailable;
            control.Dog = dog;
            control.Owner.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (!refreshTimer.Done())
            return;
        // Not ready yet: wait one more interval instead of asking on each frame.
        if (canRevive?.Invoke() != true)
        {
            refreshTimer.Run(REFRESH_ADS_INTERVAL);
            return;
        }
        // A video is ready, so the asking ends until a later Show finds none. The manager checks
        // readiness once more when a button is pressed.
        refreshTimer.Stop();
        textHeader.Owner.SetActive(true);
        textNotAvailable.Owner.SetActive(false);
        foreach (DogReviveControl control in controls)
        {
            if (control.CurrentState == DogReviveControl.State.Unavailable)
                control.CurrentState = DogReviveControl.State.Available;
        }
    }

    protected override void OnDestroy()
    {
        if (isInitialized)
            ServiceLocator.Messages.Unsubscribe(MessageID.Dog.Revived, this, OnDogRevived);
    }

    private void ApplyAvailability(bool available)
    {
        textNotAvailable.Owner.SetActive(!available);
        textHeader.Owner.SetActive(available);
        if (available)
            return;
        foreach (DogReviveControl control in controls)
        {
            if (control.CurrentState == DogReviveControl.State.Available)
                control.CurrentState = DogReviveControl.State.Unavailable;
        }
        refreshTimer.Run(REFRESH_ADS_INTERVAL);
    }

    private void OnDogRevived(object sender, object? data)
    {
        foreach (DogReviveControl control in controls)
        {
            if (control.Dog == sender)
            {
                // Revived also keeps the row out of the switch from Unavailable to Available in
                // OnFrame.
                control.CurrentState = DogReviveControl.State.Revived;
                control.Owner.SetActive(false);
            }
        }
    }
}
