/*
 * Keeps a giver's pool of unfinished quests and offers a few of them at a time. An interaction
 * refills an empty pool through the manager's callback, tops up the offer and opens the panel.
 * StartQuest passes an offered quest to the manager, whose QuestChanged event later takes a
 * finished one out of both lists and moves the next one up.
 */
namespace Talvane.Game.Progression;

/// <summary>Someone in the city who offers a few unfinished quests of one type, and starts the one that is accepted.</summary>
public sealed class QuestProvider : InteractiveObject, INavigationItem
{
    /// <summary>The animator's parameter, which holds a number from 1 up for one frame as a quest starts.</summary>
    public const string GestureParameter = "Gesture";
    public const int GestureCount = 3;

    [LocalizeID]
    public int nameID;
    public int maxOffersCount = 3;
    public QuestType questType;

    private static readonly AnimatorKey paramID = GestureParameter;
    /// <summary>
    /// A part of availableQuests: it is filled from there, and a finished quest leaves both.
    /// </summary>
    private readonly List<Quest> offer = new(8);
    private readonly List<Quest> availableQuests = new(16);
    private readonly List<Quest> questList = new(16);
    private QuestManager questManager = null!;
    private Action<QuestProvider, List<Quest>> getQuestList = null!;
    private Pauser pauser = null!;
    private Animator? animator;
    private int animParam;

    public IReadOnlyList<Quest> Offer => offer;
    public int MaxOfferCount => Math.Max(maxOffersCount, 1);

    /// <summary>The running quest, whoever gave it.</summary>
    public Quest? ActiveQuest => questManager.CurrentQuest;
    public string Name { get; private set; } = "";
    public QuestType QuestType => questType;
    public Vector3 Position => Transform.Position;
    public bool ShowOnMap => true;

    public void Initialize(QuestManager manager, Action<QuestProvider, List<Quest>> getQuestListCallback)
    {
        questManager = manager;
        getQuestList = getQuestListCallback;
        // Comes after the two fields, since OnInitialized subscribes to the manager's event.
        Initialize();
    }

    public void StartQuest(Quest quest)
    {
        if (!offer.Contains(quest))
        {
            Log.Error("Trying to start a Quest, which is not in the offer");
            return;
        }
        questManager.StartQuest(quest.Settings.ID);
        // Draws 1, 2 or 3, as 0 stands for no gesture.
        animParam = Rng.Shared.Range(1, GestureCount + 1);
    }

    public void AbandonQuest() => questManager.AbandonCurrentQuest();

    public void OnOfferSelectionClose() => pauser.Resume();

    protected override void OnInitialized()
    {
        pauser = ServiceLocator.Require<Pauser>();
        animator = Get<Animator>();
        Name = LocalizationManager.TextOf(nameID);
        questManager.QuestChanged += OnQuestChanged;
    }

    protected override void OnInteract()
    {
        // The callback is used once the pool is empty; it reopens the finished quests when none
        // are left.
        if (availableQuests.Count == 0)
        {
            getQuestList(this, questList);
            availableQuests.AddRange(questList.Where(static quest => !quest.IsFinished));
        }
        FillOffer();
        ((QuestOfferPanel)pauser.PauseWithDialog(PanelType.QuestOffer)!).UpdateData(this);
    }

    protected override void OnUpdate()
    {
        animator?.SetInt(paramID, animParam);
        animParam = 0;
    }

    private void FillOffer()
    {
        // With a limit of 3 and the pool A, B, C, D, the offer is A, B, C; once B is finished it
        // becomes A, C, D.
        foreach (Quest quest in availableQuests)
        {
            if (offer.Count < MaxOfferCount && !offer.Contains(quest))
                offer.Add(quest);
        }
    }

    private void OnQuestChanged(Quest quest)
    {
        if (!quest.IsFinished)
            return;
        // Each provider hears of a finished quest, and more than once; removing one that it does
        // not have changes nothing.
        offer.Remove(quest);
        availableQuests.Remove(quest);
        FillOffer();
    }
}
