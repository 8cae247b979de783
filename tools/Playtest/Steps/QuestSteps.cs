using Talvane.Content.Interface;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps that go to a quest giver and work the quest dialogs.</summary>
public static class QuestSteps
{
    extension(Scenario scenario)
    {
        public QuestManager Quests => ServiceLocator.Require<QuestManager>();

        public GameplayObjective? Objective => scenario.Quests.CurrentQuest?.CurrentObjective;

        public VehicleComponents VehicleAtObjective =>
            Scene
                .FindAll<VehicleComponents>()
                .MinBy(vehicle =>
                    Vector3.Distance(vehicle.Transform.Position, ((INavigationItem)scenario.Objective!).Position)
                )!;

        public PanelType OpenPanel => Enum.GetValues<PanelType>().FirstOrDefault(panel => scenario.IsOpen(panel));

        public bool IsOpen(PanelType panel) => ServiceLocator.Require<PanelsManager>().CompareActivePanel(panel);

        public void AwaitDialog(PanelType panel, float seconds = 1f) =>
            scenario.Within(seconds, $"{panel} opens", () => scenario.IsOpen(panel), () => scenario.Objective);

        /// <summary>Stands the hero before someone, on foot, and presses the interact key.</summary>
        public void TalkTo(Transform person)
        {
            scenario.StandFree();
            scenario.PlaceHero(new Pose(person.TransformPoint(Vector3.Forward * 2f), person.Forward.Yaw + 180f));
            scenario.Pass(0.5f);
            scenario.Within(1f, "he can talk", () => scenario.Offers(KeyTable.Interact));
            scenario.Press(Key.E);
        }

        public void OpenOffer(QuestProvider giver)
        {
            scenario.TalkTo(giver.Transform);
            scenario.AwaitDialog(PanelType.QuestOffer);
        }

        /// <summary>Chooses a quest in the open offer by its name, and accepts it.</summary>
        public void Accept(Quest quest)
        {
            scenario.Click(LocalizationManager.Instance.GetText(quest.Settings.NameID)!);
            scenario.Click("Accept");
        }

        public Quest QuestOf(string id) => scenario.Quests.QuestList.Single(quest => quest.QuestID == id);

        /// <summary>Goes to the quest's giver and accepts it.</summary>
        public Quest StartQuest(string id)
        {
            Quest quest = scenario.QuestOf(id);
            scenario.OpenOffer(scenario.Quests.QuestProviders.First(giver => giver.QuestType == quest.Settings.Type));
            scenario.Accept(quest);
            scenario.CheckEqual("the quest runs", quest, scenario.Quests.CurrentQuest);
            return quest;
        }

        /// <summary>Plays a quest from its offer to its reward.</summary>
        public void CompleteQuest(string id)
        {
            double start = scenario.Elapsed;
            Quest quest = scenario.StartQuest(id);
            new ObjectivePlayer(scenario, quest).PlayAll();
            scenario.AwaitDialog(PanelType.QuestCompleted);
            scenario.Shot($"{id}-completed");
            int money = PlayerDataPref.PlayerMoney;
            scenario.Press(Key.Enter);
            scenario.CheckEqual(
                $"{id} is paid",
                money + quest.Settings.FinishReward.Amount,
                PlayerDataPref.PlayerMoney
            );
            scenario.Check(
                "the game goes on",
                Clock.Scale == 1f && (scenario.IsOpen(PanelType.Game) || scenario.IsOpen(PanelType.Vehicle))
            );
            scenario.Figure($"{id}: seconds", scenario.Elapsed - start);
        }

        /// <summary>Pages through whatever is being said, until the game runs again or the quest has ended.</summary>
        public void ReadDialogues()
        {
            const int MostPresses = 20;
            for (int i = 0; i < MostPresses && scenario.IsOpen(PanelType.QuestNotification); i++)
            {
                scenario.Press(Key.Enter);
                scenario.Frames(2);
            }
            scenario.Check("the dialogue ends", !scenario.IsOpen(PanelType.QuestNotification));
        }

        /// <summary>Gets the hero out of his vehicle or his fight, either of which would hold him where he is.</summary>
        public void StandFree()
        {
            if (scenario.Hero.PlayerMonitor.GetVehicle() is { } vehicle)
            {
                scenario.PullUp(vehicle);
                scenario.GetOut();
            }
            scenario.PassUntil(5f, () => scenario.HeroMode == CharacterMode.Default);
        }
    }
}
