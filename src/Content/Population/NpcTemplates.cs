/*
 * Turns a data sheet into a person: a body with a voice and guns, and a child object that holds
 * his mind. Build makes the body first, as the culler, the transitions and the modules draw on it.
 * AddModules then adds the behaviours, each disabled until something enables it, with one more for
 * a policeman or a paramedic.
 */
using Talvane.Content.Humans;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Content.Population;

/// <summary>Builds a person with a mind from his data sheet.</summary>
public static class NpcTemplates
{
    /// <summary>Steering that is corrected less often than every third frame swings from side to side.</summary>
    private const int FarWalkerRate = 10;

    /// <summary>
    /// The name joins role and look, so two sheets that agree in both would share it. The class is
    /// written with its namespace because this method's own name hides it.
    /// </summary>
    public static SceneObject Template(this NpcSheet sheet) =>
        Engine.Scenes.Template.Of($"{sheet.Role} {sheet.Look.Name}", root => Build(root, sheet));

    /// <summary>
    /// Someone who sits in a far vehicle is hidden and stilled. The culler hides the parts before the first ragdoll
    /// bone, so the skin goes first to be hidden with the skeleton.
    /// </summary>
    private static void AddCuller(HumanTemplate human)
    {
        human.Skin.Transform.SiblingIndex = 0;
        human.Root.Add<hideDistance>();
    }

    private static void Build(SceneObject root, NpcSheet sheet)
    {
        HumanTemplate human = HumanTemplate.Npc(root, sheet.Look, sheet.Health);
        GunKit.Give(human, sheet.Guns);
        root.Add(new NavAgent { updatePosition = false, turnSpeed = 480f });
        root.Add(new DestroyGameObject { human = true });
        AddCuller(human);

        SceneObject mind = root.AddChild("AI");
        mind.Add(HumanVoice.NewSource());
        mind.Add(
            new AITransitions
            {
                temperament = sheet.Temperament,
                civil = sheet.Role == NpcRole.Civilian,
                yellClips = human.Voice.Screams,
            }
        );
        mind.Add(new NavmeshWalker { kooficient = FarWalkerRate, omezeni = 1 });
        mind.Add<BlockRotationManager>();
        // The angle counts for zones that do not look all round, which on foot are the two beyond
        // 35.
        mind.Add(
            new AIScanner
            {
                zones = ScannerZones.OnFoot,
                maxAngle = 55f,
                Enabled = false,
            }
        );
        mind.Add(new AggressionTracker { Ganster = sheet.Role == NpcRole.Gangster });
        if (sheet.Role is NpcRole.Gangster or NpcRole.Policeman)
        {
            // Two roles get this far, so whoever is no gangster is a policeman. A third role let
            // in above would be tallied as a policeman too.
            ChecklistTally.Kind kind =
                sheet.Role == NpcRole.Gangster ? ChecklistTally.Kind.Gangster : ChecklistTally.Kind.Policeman;
            mind.Add(new ChecklistTally { kind = kind });
        }
        AddModules(mind, sheet, human.Voice);
    }

    private static void AddModules(SceneObject mind, NpcSheet sheet, HumanVoice voice)
    {
        // An empty list has no first sheet and gives Unknown; an unarmed person still receives the
        // shooting module.
        GunType gun = sheet.Guns.FirstOrDefault()?.Type ?? GunType.Unknown;
        mind.Add(new FreeWalkAIModule { Enabled = false });
        // These screams come from the same voice that AITransitions was given, so he sounds like
        // one person throughout.
        mind.Add(new FleeAIModule { clip = voice.Screams.clips, Enabled = false });
        mind.Add(new BurningAIModule { Enabled = false });
        mind.Add(new FightAIModule { fightAILevel = sheet.Fists, Enabled = false });
        mind.Add(
            new ShotAIModule
            {
                gunType = gun,
                shotInterval = sheet.SecondsPerPull,
                Enabled = false,
            }
        );
        mind.Add(new TaxiStopperAIModule { Enabled = false });
        mind.Add(new StreetVehicleAIModule { Enabled = false });
        if (sheet.Role == NpcRole.Policeman)
            mind.Add(new PoliceAIModule { Enabled = false });
        if (sheet.Role == NpcRole.Paramedic)
            mind.Add(new RescuerAIModule { Enabled = false });
    }
}
