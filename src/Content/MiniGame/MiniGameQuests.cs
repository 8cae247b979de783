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

    // A quest's texts follow one another from its first key: its name, what the giver says, each objective's, and
    // what the giver says at the end.
    private static MG_QuestManager Build() =>
        new()
        {
            Name = ResourceName,
            questList =
            [
                Quest(1, 7100, Rosa, keys => [keys.Collect(Letter)], Rosa, (Speed, 50), (Gold, 250), (Exp, 60)),
                Quest(
                    2,
                    7120,
                    Tomas,
                    keys => [keys.Talk(Ines), keys.Collect(FlourSack)],
                    Tomas,
                    (Speed, 40),
                    (Gold, 400),
                    (Exp, 90)
                ),
                Quest(3, 7140, Bruno, keys => [keys.Collect(NetFloat)], Bruno, (Gold, 300), (Exp, 80)),
                Quest(4, 7160, Marta, keys => [keys.Collect(Lantern)], Rosa, (Speed, 30), (Gold, 350), (Exp, 100)),
                Quest(
                    5,
                    7180,
                    Rosa,
                    keys => [keys.Talk(Bruno), keys.Talk(Ines)],
                    Rosa,
                    (Speed, 50),
                    (Gold, 800),
                    (Exp, 200)
                ),
            ],
        };

    private static MG_Quest Quest(
        int number,
        int firstKey,
        int giver,
        Func<TextKeys, List<MG_QuestObjective>> objectives,
        int receiver,
        params (MG_Reward.MG_RewardItemType Type, int Amount)[] rewards
    )
    {
        var keys = new TextKeys(firstKey);
        return new()
        {
            Name = string.Format(Text(7099), number),
            questName = Text(keys.Next()),
            questGiver = keys.Speaker(giver),
            objective = objectives(keys),
            questReceiver = keys.Speaker(receiver),
            rewards = [.. rewards.Select(reward => new MG_Reward { type = reward.Type, amount = reward.Amount })],
        };
    }

    /// <summary>Hands out a quest's text keys in turn.</summary>
    private sealed class TextKeys(int first)
    {
        private int next = first;

        public int Next() => next++;

        /// <summary>A person and what they say; a line break in the text starts another page.</summary>
        public MG_NPC Speaker(int person) => Speaker(person, Next(), Next());

        public MG_QuestObjective Talk(int person)
        {
            (int title, int description) = (Next(), Next());
            return new()
            {
                objectiveType = MG_ObjectiveType.TalkToNPC,
                questTitle = Text(title),
                questDescription = Text(description),
                targetNPC = Speaker(person, description, Next()),
            };
        }

        public MG_QuestObjective Collect(string item) =>
            new()
            {
                objectiveType = MG_ObjectiveType.CollectItems,
                questTitle = Text(Next()),
                questDescription = Text(Next()),
                targetQuestItem = new MG_QuestItem { itemName = item, itemValue = 1f },
                itemCount = Collections.First(collection => collection.Item == item).Count,
            };

        private static MG_NPC Speaker(int person, int description, int dialogue) =>
            new()
            {
                npcName = Text(person),
                questDescription = Text(description),
                dialogues = [.. Text(dialogue).Split("\\n")],
            };
    }
}
