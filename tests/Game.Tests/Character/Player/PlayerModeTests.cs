/*
 * Checks how the hero's mode and gun follow the wheel, the attack and flight keys and a ragdoll
 * fall, by feeding input to the city scene and reading back the running mode or the gun in hand.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class PlayerModeTests : CityTest
{
    private static CharacterModesHandler Modes => Hero.PlayerObject.Require<CharacterModesHandler>();

    [Fact]
    public void OneStepOfTheWheelIsOneGun()
    {
        Arm(GunType.Pistol, GunType.Carbine);
        List<GunType> held = [];

        foreach (float step in (float[])[1f, 1f, -1f, -1f])
        {
            InputFeed.Scroll(step);
            RunFrames(3);
            held.Add(Hero.ShotController.gunType);
        }

        // Starting unarmed, two steps up give the pistol and the carbine, and two steps down lead
        // back to empty hands, which count as Unknown.
        Assert.Equal([GunType.Pistol, GunType.Carbine, GunType.Pistol, GunType.Unknown], held);
    }

    [Fact]
    public void FlightEndsAFightAndTheAttackKeyDoesNotStartOneInTheAir()
    {
        Tap(Key.MouseLeft);
        Assert.Equal(CharacterMode.AdvancedFight, Modes.GetRunningMode());
        RunSeconds(1f);

        Tap(Key.R);
        RunSeconds(0.5f);
        // The same key started a fight on the ground; in the air the mode must stay Fly.
        Tap(Key.MouseLeft);

        Assert.Equal(CharacterMode.Fly, Modes.GetRunningMode());
        Modes.TryStopAll();
        Assert.Equal(CharacterMode.Default, Modes.GetRunningMode());
    }

    [Fact]
    public void AFightThatAFallBrokeOffIsTakenUpAgain()
    {
        Tap(Key.MouseLeft);

        Hero.RagdollHelper.Ragdolled = true;
        // No frames run here: the mode answers for the change of Ragdolled at once, both ways.
        Assert.Equal(CharacterMode.Default, Modes.GetRunningMode());
        Hero.RagdollHelper.Ragdolled = false;

        Assert.Equal(CharacterMode.AdvancedFight, Modes.GetRunningMode());
    }

    private static void Arm(params GunType[] guns)
    {
        PlayerSaveEntity save = ServiceLocator.Require<SaveEntities>().PlayerSave;
        foreach (GunType gun in guns)
            save.guns[gun].buyed = true;
    }
}
