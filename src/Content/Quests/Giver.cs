using Talvane.Content.Animation;
using Talvane.Content.City;
using Talvane.Content.People;
using Talvane.Game.Foundation;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>A quest giver. He is only a figure that stands and gestures, so nothing can harm or move him.</summary>
internal sealed record Giver(HumanLook Look, int NameID, string Place, QuestType Type, int Offers, QuestSheet[] Quests)
{
    private const float Height = 1.8f;
    private const float Radius = 0.35f;

    /// <param name="group">Holds the givers, who are culled when far, as people at the top of the scene are not.</param>
    public QuestProvider AddTo(CityPlan plan, Transform group)
    {
        var root = new SceneObject(Look.Name, group) { Tag = Tags.Interaction };
        root.Transform.Pose = plan.Find(PlaceKind.QuestGiver, Place).Pose;
        root.Add(new RandomAnim { m_Animator = Look.AddFigure(root, GiverClips.Graph) });
        root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * (Height / 2f),
                Height = Height,
                Radius = Radius,
            }
        );
        root.Add(new NavObstacle { center = Vector3.Up * (Height / 2f), size = new(2f * Radius, Height, 2f * Radius) });
        root.Add(new GiverSign { sign = QuestMarkers.AddGiverSign(root) });
        root.Add<hideDistance>();
        return root.Add(
            new QuestProvider
            {
                nameID = NameID,
                maxOffersCount = Offers,
                questType = Type,
            }
        );
    }
}
