/*
 * Sets up the common world of the character tests and spawns people into it. The constructor
 * creates the floor, camera and services first, because the humans that Human builds afterwards
 * rely on them.
 */
using Talvane.Content.Fighting;
using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Game.Ai;

namespace Talvane.Game.Tests.Character;

/// <summary>A floor, a camera that looks along z, and bare humans to put there.</summary>
public abstract class HumanTest : GameTest
{
    protected HumanTest()
    {
        // The box is 1 thick and centred half a unit down, so its top is level with its transform.
        Floor = Spawn(new BoxCollider { Size = new(400f, 1f, 400f), Center = Vector3.Down / 2f });
        Spawn(new Camera()).Owner.Tag = Camera.MainTag;
        Spawn(new WhoIsInitializer());
        Spawn(new SmartPooler());
        Scene.Build(FightKit.AddServices);
    }

    protected BoxCollider Floor { get; }

    protected static HumanTemplate Human(bool isHero = false, Vector3 at = default, Action<HumanTemplate>? equip = null)
    {
        HumanTemplate human = null!;
        Scene.Build(() =>
        {
            var root = new SceneObject("Human");
            root.Transform.Position = at;
            human = isHero ? HumanTemplate.Hero(root, Heroes.Main) : HumanTemplate.Npc(root, Civilians.All[0], 500f);
            // Extra parts are added within the same build, before the human's first frame.
            equip?.Invoke(human);
        });
        RunFrames(2);
        return human;
    }

    protected static float DamageTo(HumanTemplate human) => human.Health.maxHealth - human.Health.currentHealth;
}
