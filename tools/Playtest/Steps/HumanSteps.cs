using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Content.Population;
using Talvane.Game.Ai;

namespace Talvane.Playtest;

/// <summary>Steps that stand people in the street.</summary>
public static class HumanSteps
{
    extension(Scenario scenario)
    {
        /// <summary>A human without a mind, at an offset along the hero's axes. At a yaw of 180 he faces the hero.</summary>
        public Health SpawnDummy(Vector3 offset, float maxHealth = 100f, float yaw = 180f)
        {
            Transform hero = scenario.Hero.Transform;
            SceneObject template = Template.Of(
                $"Dummy of {maxHealth}",
                root => HumanTemplate.Npc(root, Gangsters.All[0], maxHealth)
            );
            SceneObject dummy = template.Instantiate(
                hero.TransformPoint(offset),
                hero.Rotation * Quaternion.Euler(0f, yaw, 0f)
            );
            dummy.Add<Idler>();
            scenario.Pass(0.1f);
            return dummy.Require<Health>();
        }

        /// <summary>Someone with a mind, who stands facing the hero at an offset along the hero's axes.</summary>
        public AITransitions SpawnPerson(NpcSheet sheet, Vector3 offset)
        {
            Transform hero = scenario.Hero.Transform;
            Vector3 position = hero.TransformPoint(offset);
            SceneObject person = sheet
                .Template()
                .Instantiate(position, Quaternion.Look((hero.Position - position).Flat));
            scenario.Pass(0.1f);
            return person.GetInChildren<AITransitions>()!;
        }
    }

    /// <summary>Tells a body to stand still, as a mind with nothing to do would.</summary>
    private sealed class Idler : Component
    {
        protected override void OnFrame() =>
            Require<Game.Character.CharacterControl>().Move(default, false, false, false, default, Clock.Delta);
    }
}
