/*
 * Gives the quest tests their access to the manager, givers, panels and vehicles, looked up anew
 * on each use, so they follow the current quest and panel. Start runs a quest past its opening
 * dialog, while Complete uses Rewrite to shorten it and then takes the reward.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Progression;

/// <summary>The city with its quests, and ways to work their dialogs.</summary>
public abstract class QuestTest : CityTest
{
    protected static QuestManager Manager => ServiceLocator.Require<QuestManager>();
    protected static QuestProvider Fixer => Manager.QuestProviders[0];
    protected static QuestProvider Reporter => Manager.QuestProviders[1];
    protected static AbstractPanel Panel => ServiceLocator.Require<PanelsManager>().ActivePanel!;
    protected static GameplayObjective Objective => Manager.CurrentQuest!.CurrentObjective!;

    protected static VehicleComponents Saloon => CarKinds.Saloon.Template().Require<VehicleComponents>();
    protected static VehicleComponents QuestVehicle => VehicleAt(Objective);

    /// <summary>
    /// Picks the car nearest to the objective, whoever put it there, so it should be asked for
    /// before the quest's car has moved away.
    /// </summary>
    protected static VehicleComponents VehicleAt(GameplayObjective objective) =>
        Scene.FindAll<VehicleComponents>().MinBy(car => Vector3.Distance(car.Transform.Position, objective.Position))!;

    protected static VehicleComponents Park(float ahead) =>
        Saloon.Instantiate(Hero.Transform.TransformPoint(Vector3.Forward * ahead), Quaternion.Identity);

    protected static Quest QuestOf(string id) => Manager.QuestList.Single(quest => quest.QuestID == id);

    /// <summary>Starts a quest and skips what is said first.</summary>
    protected static void Start(string id)
    {
        Manager.StartQuest(id);
        (Panel as QuestNotificationPanel)?.buttonExit.Click();
        RunFrames();
    }

    /// <summary>Gives a quest that has not been started other objectives.</summary>
    protected static void Rewrite(string id, params GameplayObjective[] objectives)
    {
        SceneObject quest = QuestOf(id).Owner;
        // The children must go immediately: with a delayed removal the count would not fall and
        // the loop would not end.
        while (quest.Transform.ChildCount > 0)
            quest.Transform.GetChild(0).DestroyNow();
        foreach (GameplayObjective objective in objectives)
            quest.AddChild("Objective", Hero.Transform.Position).Add(objective);
    }

    /// <summary>Plays a quest out at once and takes its reward.</summary>
    protected static void Complete(string id)
    {
        // A default ObjectiveCrime asks for nothing further and finishes on activation, so the
        // reward panel is up as soon as StartQuest returns. The quest keeps this objective
        // afterwards.
        Rewrite(id, new ObjectiveCrime());
        Manager.StartQuest(id);
        Assert.IsType<QuestCompletedPanel>(Panel).buttonClose.Click();
    }

    protected static QuestOfferPanel OpenOffer(QuestProvider giver)
    {
        giver.Interact();
        return Assert.IsType<QuestOfferPanel>(Panel);
    }
}
