/*
 * Turns a press on a slot button, or on the back button, into a DogSlot handed to one callback.
 * Initialize must run before Show, as it fills the button list, the callback and the text for an
 * empty slot. An answer does not close the dialog; whoever gets it calls Close.
 */
namespace Talvane.Game.Ai;

/// <summary>Asks which of the three slots a dog is to take, showing who holds each.</summary>
public sealed class DogEquipDialog : Component
{
    [LocalizeID]
    public int emptyTextID;

    public Button buttonBack = null!;

    private readonly List<DogEquipButton> buttons = new(3);
    private string emptyText = "";
    private Action<DogSlot>? result;

    public void Initialize(Action<DogSlot> resultCallback)
    {
        // A second call changes nothing, so the back button keeps a single handler.
        if (result is not null)
            return;
        result = resultCallback;
        emptyText = LocalizationManager.TextOf(emptyTextID);
        buttons.Clear();
        CollectInChildren(buttons, includeInactive: true);
        for (int i = 0; i < buttons.Count; i++)
        {
            // Slots count from 1 in the order the buttons are collected: index 0 gets 1, index 2
            // gets 3.
            buttons[i].Slot = (DogSlot)(i + 1);
            buttons[i].Click = OnEquipButtonClick;
        }
        buttonBack.Clicked += () => result?.Invoke(DogSlot.None);
        Close();
    }

    public void Show(Func<DogSlot, string> getSlotName)
    {
        Owner.SetActive(true);
        foreach (DogEquipButton button in buttons)
        {
            string name = getSlotName(button.Slot);
            button.Description.text = name.Length > 0 ? name : emptyText;
        }
    }

    public void Close() => Owner.SetActive(false);

    private void OnEquipButtonClick(DogEquipButton button) => result?.Invoke((DogSlot)(buttons.IndexOf(button) + 1));
}
