using Talvane.Game.Shell;
using static Talvane.Game.Shell.MG_Reward.MG_RewardItemType;

namespace Talvane.Content.MiniGame;

/// <summary>
/// The people of Brindle Bay and the quests they give, in the order they are played. Texts are looked up when the
/// resource is first made, so they are in the language that the loading scene chose.
/// </summary>
public static class MiniGameQuests
{
    public const string ResourceName = nameof(MG_QuestManager);

    public const int Rosa = 7000;
    public const int Tomas = 7001;
    public const int Ines = 7002;
    public const int Bruno = 7003;
    public const int Marta = 7004;

    /// <summary>Everyone in the town, by the key of their name.</summary>
    public static int[] People => [Rosa, Tomas, Ines, Bruno, Marta];

    /// <summary>What each collect objective asks for, with the key of its title: the name of its group.</summary>
    public static (int Title, string Item, int Count)[] Collections =>
        [(7103, Letter, 3), (7126, FlourSack, 4), (7143, NetFloat, 3), (7163, Lantern, 5)];

    public const string Letter = "Letter";
    public const string FlourSack = "Flour sack";
    public const string NetFloat = "Net float";
    public const string Lantern = "Lantern";

    // Each person's small talk follows the names, ten keys on.
    private const int SmallTalk = 10;

    public static void Register() => Resources.Register(ResourceName, Build);

    /// <summary>The person's data, named in the current language as the quests name them.</summary>
    public static MG_NPCData Person(int name) => new() { Name = Text(name), defaultTalk = Text(name + SmallTalk) };

    public static string Text(int key) => LocalizationManager.TextOf(key);

    private static MG_QuestManager Build() =>
        new()
        {
            Name = ResourceName,
            questList =
            [
                Quest(
                    1,
                    7100,
                    Giver(Rosa, 7101, 7102),
                    [Collect(7103, 7104, Letter)],
                    Giver(Rosa, 7105, 7106),
                    (Speed, 50),
                    (Gold, 250),
                    (Exp, 60)
                ),
                Quest(
                    2,
                    7120,
                    Giver(Tomas, 7121, 7122),
                    [Talk(7123, 7124, Ines, 7125), Collect(7126, 7127, FlourSack)],
                    Giver(Tomas, 7128, 7129),
                    (Speed, 40),
                    (Gold, 400),
                    (Exp, 90)
                ),
                Quest(
                    3,
                    7140,
                    Giver(Bruno, 7141, 7142),
                    [Collect(7143, 7144, NetFloat)],
                    Giver(Bruno, 7145, 7146),
                    (Gold, 300),
                    (Exp, 80)
                ),
                Quest(
                    4,
                    7160,
                    Giver(Marta, 7161, 7162),
                    [Collect(7163, 7164, Lantern)],
                    Giver(Rosa, 7165, 7166),
                    (Speed, 30),
                    (Gold, 350),
                    (Exp, 100)
                ),
                Quest(
                    5,
                    7180,
                    Giver(Rosa, 7181, 7182),
                    [Talk(7183, 7184, Bruno, 7185), Talk(7186, 7187, Ines, 7188)],
                    Giver(Rosa, 7189, 7190),
                    (Speed, 50),
                    (Gold, 800),
                    (Exp, 200)
                ),
            ],
        };

    private static MG_Quest Quest(
        int number,
        int name,
        MG_NPC giver,
        List<MG_QuestObjective> objectives,
        MG_NPC receiver,
        params (MG_Reward.MG_RewardItemType Type, int Amount)[] rewards
    ) =>
        new()
        {
            Name = string.Format(Text(7099), number),
            questName = Text(name),
            questGiver = giver,
            objective = objectives,
            questReceiver = receiver,
            rewards = [.. rewards.Select(reward => new MG_Reward { type = reward.Type, amount = reward.Amount })],
        };

    /// <summary>A person and what they say; a line break in the text starts another page.</summary>
    private static MG_NPC Giver(int person, int description, int dialogue) =>
        new()
        {
            npcName = Text(person),
            questDescription = Text(description),
            dialogues = [.. Text(dialogue).Split("\\n")],
        };

    private static MG_QuestObjective Talk(int title, int description, int person, int dialogue) =>
        new()
        {
            objectiveType = MG_ObjectiveType.TalkToNPC,
            questTitle = Text(title),
            questDescription = Text(description),
            targetNPC = Giver(person, description, dialogue),
        };

    private static MG_QuestObjective Collect(int title, int description, string item) =>
        new()
        {
            objectiveType = MG_ObjectiveType.CollectItems,
            questTitle = Text(title),
            questDescription = Text(description),
            targetQuestItem = new MG_QuestItem { itemName = item, itemValue = 1f },
            itemCount = Collections.First(collection => collection.Item == item).Count,
        };
}
