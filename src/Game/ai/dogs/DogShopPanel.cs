/*
 * Runs the shop on a list of dogs made afresh by DogManager at each Show, of which the one at
 * currentIndex is visible. ShowDog puts that dog on the stand and derives the state, and the state
 * decides the caption and what OnAction does. Buying and unequipping happen at once, while
 * equipping goes through DogEquipDialog and ends in OnEquipDialogResult. Each change ends in
 * ShowDog, which reads the dog again. Show hides the player object and Close brings it back.
 */
namespace Talvane.Game.Ai;

/// <summary>The dog shop: one dog at a time on its stand, to buy, equip into a slot, unequip or revive.</summary>
public sealed class DogShopPanel : AbstractPanel
{
    public const float HIDE_ERROR_TEXT_TIME = 3f;

    /// <summary>What the action button does for the dog on show.</summary>
    public enum State
    {
        Buy,
        Equip,
        Unequip,
    }

    public Transform dogPosition = null!;
    public Button buttonAction = null!;
    public Button buttonBack = null!;
    public Button buttonPrev = null!;
    public Button buttonNext = null!;
    public Button buttonRevive = null!;

    /// <summary>The caption of the action button.</summary>
    public Label actionText = null!;
    public Label textName = null!;
    public Label textPrice = null!;
    public Label textReviveError = null!;
    public Label textDead = null!;
    public SceneObject reviveControl = null!;

    [LocalizeID]
    public int buyTextID;

    [LocalizeID]
    public int equipTextID;

    [LocalizeID]
    public int unequipTextID;

    private readonly List<Dog> allDogs = new(8);
    private readonly DurationTimer hideErrorTimer = new();
    private DogManager manager = null!;
    private CameraManager cameraManager = null!;
    private DogEquipDialog equipDialog = null!;
    private PanelsManager panelsManager = null!;
    private int currentIndex;
    private State dogState;

    public override PanelType GetPanelType() => PanelType.DogShop;

    public Dog SelectedDog => allDogs[currentIndex];
    public State DogState => dogState;
    public IReadOnlyList<Dog> AllDogs => allDogs;

    public void Show()
    {
        // Close only hides the dog on show, so the dogs of the last visit are still here and are
        // destroyed before new ones are made.
        foreach (Dog dog in allDogs)
            dog.OrNull()?.Owner.Destroy();
        allDogs.Clear();
        manager.LodAllDogs(allDogs);
        // The place is kept between visits. Index 4 with three dogs becomes 2, and an empty list
        // gives 0; the inner Max is needed because Clamp throws when its upper bound is below the
        // lower.
        currentIndex = Math.Clamp(currentIndex, 0, Math.Max(allDogs.Count - 1, 0));
        if (allDogs.Count > 0)
            ShowDog();
        ServiceLocator.GetPlayerModel().PlayerObject.OrNull()?.SetActive(false);
    }

    public void Close()
    {
        panelsManager.ShowPreviousPanel();
        ServiceLocator.GetPlayerModel().PlayerObject.OrNull()?.SetActive(true);
        // Step hides each dog it leaves, so the selected one is the last still visible.
        if (allDogs.Count > 0)
            SelectedDog.SetActive(false);
        cameraManager.SetMenuCamera();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        manager = ServiceLocator.Require<DogManager>();
        cameraManager = ServiceLocator.Require<CameraManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        actionText ??= buttonAction.GetInChildren<Label>()!;
        equipDialog = this.GetComponentInChildrenSafe<DogEquipDialog>(includeInactive: true);
        // Initialize also hides the dialog, so the shop opens without it.
        equipDialog.Initialize(OnEquipDialogResult);
        buttonAction.Clicked += OnAction;
        buttonBack.Clicked += Close;
        buttonPrev.Clicked += () => Step(-1);
        buttonNext.Clicked += () => Step(1);
        buttonRevive.Clicked += OnRevive;
        ServiceLocator.SubscibeMessage(MessageID.Dog.Revived, this, OnDogRevived);
    }

    protected override void OnFrame()
    {
        if (hideErrorTimer.Done())
            HideError();
    }

    protected override void OnDestroy() =>
        ServiceLocator.Messages.Unsubscribe(MessageID.Dog.Revived, this, OnDogRevived);

    private void ShowDog()
    {
        Dog dog = SelectedDog;
        dog.SetActive(true);
        dog.Transform.SetPose(dogPosition.Position, dogPosition.Rotation);
        dog.ResetScale();
        dog.AIController.ShowStill();
        // Ownership is tested first: a dog that is not owned gets Buy, whatever its slot.
        SetState(
            !dog.IsOwned ? State.Buy
            : dog.IsEquipped ? State.Unequip
            : State.Equip
        );
    }

    private void SetState(State state)
    {
        Dog dog = SelectedDog;
        dogState = state;
        textPrice.Owner.SetActive(state == State.Buy);
        textPrice.text = string.Format("${0}", dog.Settings.Price);
        actionText.text = LocalizationManager.TextOf(
            state switch
            {
                State.Buy => buyTextID,
                State.Equip => equipTextID,
                _ => unequipTextID,
            }
        );
        textName.text = dog.Name;
        bool isDead = dog.Health.Dead();
        reviveControl.SetActive(isDead);
        textDead.Owner.SetActive(isDead);
        // An error about the last dog must not stay on screen for the next one.
        HideError();
    }

    private void HideError()
    {
        // The error text and the revive button take turns: OnRevive shows the first and hides the
        // second, and this puts both back.
        hideErrorTimer.Stop();
        textReviveError.Owner.SetActive(false);
        buttonRevive.Owner.SetActive(true);
    }

    private void OnAction()
    {
        if (allDogs.Count == 0)
            return;
        switch (dogState)
        {
            case State.Unequip:
                manager.Unequip(SelectedDog);
                break;
            case State.Equip:
                // This just opens the dialog. No slot changes until the dialog answers.
                equipDialog.Show(SlotHolderName);
                break;
            default:
                manager.Buy(SelectedDog);
                break;
        }
        // The state is worked out again from the dog, so a purchase turns Buy into Equip, and a
        // refused one leaves Buy.
        ShowDog();
    }

    /// <summary>
    /// An empty name tells the dialog that the slot is free, and it then shows its own text.
    /// </summary>
    private string SlotHolderName(DogSlot slot) => allDogs.Find(dog => dog.Slot == slot)?.Name ?? "";

    private void OnEquipDialogResult(DogSlot slot)
    {
        // The back button arrives here as None. The dialog opens for a dog without a slot, so this
        // leaves it unequipped.
        manager.Equip(SelectedDog, slot);
        equipDialog.Close();
        ShowDog();
    }

    private void Step(int by)
    {
        if (allDogs.Count == 0)
            return;
        SelectedDog.SetActive(false);
        // The count is added because % keeps the sign in C#. With three dogs, stepping back from 0
        // gives (0 - 1 + 3) % 3 = 2, and stepping on from 2 gives 3 % 3 = 0.
        currentIndex = (currentIndex + by + allDogs.Count) % allDogs.Count;
        ShowDog();
    }

    private void OnRevive()
    {
        if (!manager.CanReviveWithAds())
        {
            textReviveError.Owner.SetActive(true);
            buttonRevive.Owner.SetActive(false);
            hideErrorTimer.Run(HIDE_ERROR_TEXT_TIME);
            return;
        }
        // The panel is not redrawn here but in OnDogRevived, when the message arrives.
        manager.ReviveWithAd(SelectedDog);
    }

    private void OnDogRevived(object sender, object? data)
    {
        // The message can also concern a dog of the manager's own list, which is a different
        // object from the one on the stand.
        if (allDogs.Count > 0 && sender == SelectedDog)
            ShowDog();
    }
}
