using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

/// <summary>A hero with his traversal kit and no player root, so that each test drives one mode itself.</summary>
public abstract class TraversalTest : HumanTest
{
    protected static HumanTemplate Hero(Vector3 at = default, bool hasWings = false)
    {
        Scene.Build(() =>
        {
            Spawn(new SharedGui());
            Spawn(new PanelsManager());
            Spawn(new VirtualTarget()).Owner.Tag = Tags.VirtualTarget;
            new SceneObject("Crosshair").Tag = Tags.CrossHair;
        });
        HumanTemplate human = Human(
            isHero: true,
            at,
            hero =>
            {
                TraversalKit.AddTo(hero);
                if (hasWings)
                    FlightKit.AddWings(hero);
                else
                    FlightKit.AddJets(hero);
            }
        );
        // Only a move makes him feel for the ground.
        human.Control.Move(Vector3.Zero, runFast: false, crouch: false, jump: false, Vector3.Forward);
        RunFrames(2);
        return human;
    }

    protected static BoxCollider Block(Vector3 centre, Vector3 size, int layer = Layers.Climbable)
    {
        BoxCollider block = Spawn(new BoxCollider { Size = size }, centre);
        block.Owner.Layer = layer;
        return block;
    }

    /// <summary>Runs frames of one step each, with a call before every one.</summary>
    protected static void Drive(float seconds, Action control)
    {
        for (int step = 0; step < Maths.RoundToInt(seconds / Clock.Step); step++)
        {
            control();
            RunFrames(1, Clock.Step);
        }
    }
}
