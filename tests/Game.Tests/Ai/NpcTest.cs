/*
 * Base for tests with people on foot. Its constructor moves the hero to the runway before a
 * derived constructor runs, and places are given as distances along that runway. Person puts
 * someone there from a sheet and returns his AITransitions, from which HealthOf, Hurt and ModuleOf
 * reach his health and his scripts.
 */
using Talvane.Content.City;
using Talvane.Content.Population;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Ai;

/// <summary>The city with the hero on the empty runway, where people are stood ahead of him.</summary>
public abstract class NpcTest : CityTest
{
    private static readonly Pose Runway = CityPlan.Default.Find(PlaceKind.Runway).Pose;

    protected NpcTest() => MoveHero(0f);

    protected static NpcSheet Unarmed => Npcs.Passersby.First(sheet => sheet.Guns.Length == 0);
    protected static NpcSheet Armed => Npcs.Passersby.First(sheet => sheet.Guns.Length > 0);
    protected static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();

    /// <summary>
    /// Measured from the fixed pose of the runway, not from the hero, so a place stays the same
    /// after he has moved.
    /// </summary>
    protected static Vector3 Ahead(float distance) => Runway.TransformPoint(new(0f, 0f, distance));

    protected static void MoveHero(float distance) => Hero.Transform.SetPose(Ahead(distance), Runway.Rotation);

    /// <param name="yaw">At 180 he faces the hero.</param>
    protected static AITransitions Person(NpcSheet sheet, float distance, float yaw = 180f)
    {
        SceneObject person = sheet
            .Template()
            .Instantiate(Ahead(distance), Runway.Rotation * Quaternion.Euler(0f, yaw, 0f));
        // Switched off so that a person is not removed for being far away when a test moves the
        // hero. The two frames then let his scripts start before they are used.
        person.Require<DestroyGameObject>().Enabled = false;
        RunFrames(2);
        return person.GetInChildren<AITransitions>()!;
    }

    protected static Health HealthOf(AbstractAIScript person) => person.ComponentsRoot.Require<Health>();

    /// <summary>
    /// One point of damage, dealt in the hero's name so that he counts as the attacker.
    /// </summary>
    protected static void Hurt(AITransitions person, int damageType) =>
        HealthOf(person).ApplyDamage(1f, damageType, Hero.PlayerObject);

    /// <summary>The class of the one module that is enabled, if any.</summary>
    protected static Type? ModuleOf(AITransitions person) =>
        person
            .GetAll<AbstractAIScript>()
            .SingleOrDefault(script =>
                script.Enabled && script.GetType().Name.EndsWith("Module", StringComparison.Ordinal)
            )
            ?.GetType();
}
