/*
 * Gives scenarios the steps for getting into Brindle Bay, walking about, talking and picking
 * things up. EnterTown comes first, because the other steps need the town's scene, and on a first
 * visit ReadOnboarding follows it. TalkTo and CollectAll both steer through WalkInTown, then wait
 * for the on-screen button before they press its key. ReadQuest goes on from the talk that TalkTo
 * has opened.
 */
using Talvane.Content.MiniGame;
using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>Steps in Brindle Bay, where the cursor is free and the keys steer relative to the view.</summary>
public static class TownSteps
{
    extension(Scenario scenario)
    {
        public Vector3 WalkerPosition => MG_Manager.instance.playerController.Transform.Position;

        /// <summary>From the menu's button, through the loading scene, which Space ends.</summary>
        public void EnterTown()
        {
            scenario.Click("Brindle Bay");
            scenario.Within(2f, "the loading scene is up", () => SceneLoader.ActiveName == TownLoadingScene.Name);
            scenario.Within(8f, "it offers to continue", () => scenario.CanClick(TownLoadingScene.ContinueName));
            scenario.Shot("loading");
            scenario.Press(Key.Space);
            scenario.Within(3f, "the town is loaded", () => SceneLoader.ActiveName == MiniGameScene.Name);
            scenario.Pass(0.5f);
        }

        /// <summary>Turns the first visit's pages, by a drag and by the keys, and starts.</summary>
        public void ReadOnboarding()
        {
            scenario.Within(1f, "the first visit opens on its pages", () => scenario.CanClick(Onboarding.NextName));
            ContentCarousel pages = Scene.Find<ContentCarousel>()!;
            scenario.Shot("onboarding");
            Rect window = pages.Require<UiRect>().ScreenArea;
            // The drag runs 300 units leftwards through the window's centre, from 150 right of it
            // to 150 left, and must turn exactly one page.
            scenario.Drag(window.Center + new Vector2(150f, 0f), window.Center - new Vector2(150f, 0f));
            scenario.Pass(0.5f);
            scenario.CheckEqual("a drag to the left turns to the next page", 1, pages.currentIndex);
            // The drag has left index 1, so a single Enter must bring up the page with the start
            // button. More pages than that would need more presses here.
            scenario.Press(Key.Enter);
            scenario.Within(1f, "the last page offers to start", () => scenario.CanClick(Onboarding.StartName));
            scenario.Press(Key.Enter);
            scenario.Within(1f, "the pages are gone", () => Scene.Find<MG_Onboarding>() is null);
            scenario.Check("for good", MG_Onboarding.IsSeen);
        }

        /// <summary>Holds the keys that lead to the point from where the camera looks, until he is there.</summary>
        public void WalkInTown(Vector3 point, float within = 1.2f, float seconds = 40f)
        {
            Key[] keys = [Key.W, Key.A, Key.S, Key.D];
            // Within asks Arrived again and again, and each asking also sets the keys, so the walk
            // is steered anew as the camera turns. The keys are still down on arrival, hence the
            // loop that lets all four go.
            scenario.Within(seconds, $"he walks to {point}", Arrived, () => scenario.WalkerPosition);
            foreach (Key key in keys)
                Scenario.Keep(key, false);
            scenario.Pass(0.3f);

            bool Arrived()
            {
                // Height is left out, so a point above or below the walker's own position can
                // still be reached.
                Vector3 away = (point - scenario.WalkerPosition).WithY(0f);
                if (away.Length() <= within)
                    return true;
                Vector3 forward = Camera.Main!.Transform.Forward.WithY(0f).Normalized;
                // The view's forward turned a quarter to the right on the ground: forward (0, 0,
                // 1) gives right (1, 0, 0).
                var right = new Vector3(forward.Z, 0f, -forward.X);
                float ahead = Vector3.Dot(away, forward);
                float across = Vector3.Dot(away, right);
                // 0.38 is about the sine of 22.5 degrees, which splits the circle into eight equal
                // headings. With the point 10 away and 45 degrees to the right, ahead and across
                // are both 7.1, above 3.8, so W and D are held. At 10 degrees across is only 1.7,
                // so W is held alone.
                float reach = away.Length() * 0.38f;
                Scenario.Keep(Key.W, ahead > reach);
                Scenario.Keep(Key.S, ahead < -reach);
                Scenario.Keep(Key.D, across > reach);
                Scenario.Keep(Key.A, across < -reach);
                return false;
            }
        }

        /// <summary>Walks up to the person and opens the talk.</summary>
        public void TalkTo(int person)
        {
            // The person's number is turned into text before it is compared with the name, so the
            // search does not depend on one language's spelling.
            MG_NPCEntity npc = MG_Manager.instance.npcEntities.Find(entity =>
                entity.npcData.Name == MiniGameQuests.Text(person)
            )!;
            // The goal is 1.5 in front of the person and 0.8 is near enough, so he stops between
            // 0.7 and 2.3 away on level ground.
            Vector3 facing = npc.Transform.Position + npc.Transform.Forward * 1.5f;
            scenario.WalkInTown(facing, within: 0.8f);
            scenario.Within(1f, "the talk button shows", () => scenario.CanClick(TownHud.TalkName));
            scenario.Press(TownHud.TalkKey);
            scenario.Within(1f, "the talk panel opens", () => scenario.CanClick(TalkPanel.ExitName));
        }

        /// <summary>Takes up the quest on offer and reads every page, up to and not past the reward page.</summary>
        public void ReadQuest()
        {
            scenario.Within(1f, "a quest is offered", () => scenario.CanClick(TalkPanel.QuestName));
            scenario.Press(Key.E);
            // The reward is looked for before each press, so Enter is not pressed once it shows.
            // The loop also ends when there is no next button, and after eight presses at most.
            for (int page = 0; page < 8 && !scenario.Shows("reward") && scenario.CanClick(TalkPanel.NextName); page++)
            {
                scenario.Press(Key.Enter);
                scenario.Pass(0.2f);
            }
        }

        // Walks to each child of the group with that name and takes it. The town must be loaded
        // and the group must exist.
        public void CollectAll(string groupTitle)
        {
            SceneObject group = MG_Manager.instance.collectItemGroup.Find(g => g.Name == groupTitle)!;
            // The children are copied to an array first, so that a thing may leave the group when
            // it is taken without upsetting the loop.
            foreach (Transform thing in group.Transform.Children.ToArray())
            {
                scenario.WalkInTown(thing.Position, within: 0.6f);
                scenario.Within(
                    1f,
                    $"the take button shows at {thing.Owner.Name}",
                    () => scenario.CanClick(TownHud.TakeName)
                );
                scenario.Press(TownHud.TakeKey);
                scenario.Pass(0.3f);
            }
        }
    }
}
