/*
 * Lists a provider's quests as rows and turns the player's choice into calls on that provider.
 * OnCreate adopts the row found in the list as the template, and UpdateData, which must run before
 * the buttons are used, fills the rows and selects one. Selecting a row sets selectedQuest, from
 * which the description and the buttons follow. Accepting, abandoning and closing go through an
 * interstitial first, and accepting while another quest runs also needs a confirmation.
 */
using System.Globalization;

namespace Talvane.Game.Progression;

/// <summary>A giver's offer, where the player chooses, accepts or abandons a quest.</summary>
public sealed class QuestOfferPanel : AbstractPanel
{
    private const int AbandonQuestionID = 6004;

    public Transform list = null!;
    public Button buttonAccept = null!;
    public Button buttonAbandon = null!;
    public Button buttonClose = null!;
    public Label textDescription = null!;

    /// <summary>Takes the giver's name.</summary>
    public Label? textHeader;

    private readonly List<QuestItemControl> items = new(8);
    private Quest? selectedQuest;
    private QuestProvider questProvider = null!;
    private ConfirmDialog confirmDialog = null!;

    public override PanelType GetPanelType() => PanelType.QuestOffer;

    public void UpdateData(QuestProvider provider)
    {
        questProvider = provider;
        textHeader?.text = provider.Name;
        // Row 0 is the template, and a copy must not take the running quest's colour for its own.
        items[0].Mark(false);
        // Rows are added but never removed. With three rows and two quests, the third gets null
        // from ElementAtOrDefault and is hidden until a longer offer needs it.
        while (items.Count < provider.Offer.Count)
            AddRow(items[0].Instantiate(list));
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Quest = provider.Offer.ElementAtOrDefault(i);
            items[i].Owner.SetActive(items[i].Quest is not null);
        }
        (items.Find(HoldsActiveQuest) ?? items[0]).Select();
        MarkRows();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmDialog = this.GetComponentInChildrenSafe<ConfirmDialog>(includeInactive: true);
        confirmDialog.Close();
        buttonAccept.Clicked += OnAccept;
        buttonAbandon.Clicked += () => QuestAds.Continue(Abandon);
        buttonClose.Clicked += () => QuestAds.Continue(questProvider.OnOfferSelectionClose);
        AddRow(list.GetComponentInChildrenSafe<QuestItemControl>(includeInactive: true));
        // No provider is set yet, but with selectedQuest null neither test reaches it, and both
        // buttons are hidden.
        ShowButtons();
    }

    private void AddRow(QuestItemControl row)
    {
        // Initialize finds the label and image that the row's Quest and Mark members write to, so
        // it has to come before they are used.
        row.Initialize();
        row.Selected += OnSelected;
        row.Owner.SetActive(false);
        items.Add(row);
    }

    /// <summary>
    /// The null test matters while no quest runs: an empty row would otherwise equal the null
    /// ActiveQuest and be marked as running.
    /// </summary>
    private bool HoldsActiveQuest(QuestItemControl row) =>
        row.Quest is not null && row.Quest == questProvider.ActiveQuest;

    private void MarkRows() => items.ForEach(row => row.Mark(HoldsActiveQuest(row)));

    private void OnSelected(QuestItemControl selected)
    {
        selectedQuest = selected.Quest;
        textDescription.text = selectedQuest is null
            ? ""
            : LocalizationManager.TextOf(selectedQuest.Settings.DescriptionID);
        items.ForEach(row => row.highlight.SetActive(row == selected));
        ShowButtons();
    }

    private void ShowButtons()
    {
        buttonAccept.Owner.SetActive(selectedQuest is not null && selectedQuest != questProvider.ActiveQuest);
        buttonAbandon.Owner.SetActive(selectedQuest is not null && selectedQuest == questProvider.ActiveQuest);
    }

    private void OnAccept()
    {
        if (selectedQuest is not { } quest)
            return;
        if (questProvider.ActiveQuest is { } running)
            QuestAds.Continue(() => AskToReplace(running, quest));
        else
            QuestAds.Continue(() => Start(quest));
    }

    private void AskToReplace(Quest running, Quest wanted) =>
        confirmDialog.Show(
            string.Format(
                CultureInfo.InvariantCulture,
                LocalizationManager.TextOf(AbandonQuestionID),
                running.DisplayName
            ),
            result =>
            {
                // Any other answer leaves the running quest in place and starts nothing.
                if (result != ConfirmDialog.Result.Accept)
                    return;
                questProvider.AbandonQuest();
                Start(wanted);
            }
        );

    private void Start(Quest quest)
    {
        // In this order, so that the quest's first dialogue pauses the game again.
        questProvider.OnOfferSelectionClose();
        questProvider.StartQuest(quest);
    }

    private void Abandon()
    {
        // The selection stays as it is, so buttons and colours have to be worked out afresh from
        // the provider's ActiveQuest.
        questProvider.AbandonQuest();
        ShowButtons();
        MarkRows();
    }
}
