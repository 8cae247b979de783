/*
 * Assembles both playable heroes by one recipe. Main and Winged pass Build a look and a flag;
 * Build makes the human body first, because the kits that follow are fitted to it. What walks the
 * hero to a car is added beside the player's own controls.
 */
using Talvane.Content.Clothes;
using Talvane.Content.Fighting;
using Talvane.Content.Humans;
using Talvane.Content.Interface;
using Talvane.Content.People;
using Talvane.Content.Shell;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Player;

/// <summary>The two playable heroes, one for each style of flight.</summary>
public static class HeroTemplates
{
    public static SceneObject Main => Template.Of("Hero", root => Build(root, Heroes.Main, hasWings: false));

    public static SceneObject Winged => Template.Of("Winged hero", root => Build(root, Heroes.Winged, hasWings: true));

    /// <summary>In the order of the stored character index.</summary>
    public static SceneObject[] All => [Main, Winged];

    /// <summary>
    /// The flag settles two things: wings or jets, and where the laser comes from. The winged hero
    /// fires it from his hand, the main one does not.
    /// </summary>
    private static void Build(SceneObject root, HumanLook look, bool hasWings)
    {
        HumanTemplate hero = HumanTemplate.Hero(root, look);
        ChosenSkin.PutOn(root, look);
        root.Add<CharacterModesHandler>();
        AddBelongings(hero, look);
        ClothesKit.AddTo(hero, look);

        // Climbing, rope, glide and flight.
        TraversalKit.AddTo(hero);
        if (hasWings)
            FlightKit.AddWings(hero);
        else
            FlightKit.AddJets(hero);

        // Fighting and powers.
        PowerKit.AddTo(hero, laserFiresFromHand: hasWings);

        // Weapons.
        GunKit.ArmHero(hero);
        AirRush.AddTo(root);

        // Vehicles.
        AddWalkToCar(root);

        AddControl(root);
    }

    private static void AddBelongings(HumanTemplate hero, HumanLook look)
    {
        // The vest is fitted to the hero's own bones, so it moves with him; Armor receives the
        // object that carries it.
        hero.Root.Add(new Armor { armorMesh = BodyArmour.For(look).AddTo(hero.Root, hero.Bones).Owner });
        // Each clip has its own source, so one pickup need not cut off the sound of another.
        SceneObject sounds = hero.Root.AddChild("Pickup sounds");
        hero.Root.Add(
            new ItemsCollector
            {
                moneyAudioSource = sounds.Add(new AudioSource { Clip = InterfaceSounds.MoneyPickup }),
                healAudioSource = sounds.Add(new AudioSource { Clip = InterfaceSounds.HealthPickup }),
                collectArmorAudioSource = sounds.Add(new AudioSource { Clip = InterfaceSounds.ArmourPickup }),
            }
        );
    }

    private static void AddWalkToCar(SceneObject root)
    {
        // The agent can plan a path but neither moves nor turns the hero itself. Like the walker
        // and the navigator below it starts disabled, which leaves him to the player.
        root.Add(
            new NavAgent
            {
                updatePosition = false,
                updateRotation = false,
                stoppingDistance = 0.1f,
                Enabled = false,
            }
        );
        // The size is a diameter, hence twice the radius.
        root.Add(new NavObstacle { shape = NavObstacleShape.Round, size = new(2f * HumanTemplate.Radius) });
        root.AddChild("Walker").Add(new NavmeshWalker { Enabled = false });
        root.Add(new PlayerNavigator { Enabled = false });
    }

    private static void AddControl(SceneObject root)
    {
        root.Add<PlayerMonitor>();
        root.Add<PlayerLoader>();
        root.Add(new PlayerController { crouchKey = KeyTable.Crouch, slowWalkKey = KeyTable.SlowWalk });
    }
}
