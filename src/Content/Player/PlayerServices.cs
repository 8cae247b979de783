/*
 * Sets up the component that makes a scene's player, and the services a city needs around him.
 * AddCreator makes an object of its own, while AddTo adds to the one it is given. DesktopKeys
 * copies the bindings of KeyTable into the controller's fields, with Control turning those for
 * attacks into key or mouse settings.
 */
using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Player;

/// <summary>What makes a scene's player, and the services that watch over him in the city.</summary>
public static class PlayerServices
{
    /// <summary>
    /// The prefabs keep the order of HeroTemplates.All, which is that of the stored character
    /// index, so reordering them would give a player the other hero.
    /// </summary>
    public static PlayerCreator AddCreator(Pose start, bool isGamePlay) =>
        new SceneObject("Player creator").Add(
            new PlayerCreator
            {
                playerPrefabs = HeroTemplates.All,
                pos = start.Position,
                rotation = start.Rotation.EulerAngles,
                isGamePlay = isGamePlay,
            }
        );

    public static void AddTo(SceneObject services)
    {
        // One killing earns the first star for half a minute; the fourth takes a spree.
        services.Add(new CrimeManager { criminalityTresholds = [50f, 250f, 500f, 800f], Alarm = WalkerSounds.Alarm });
        services.Add(DesktopKeys());
        services.Add<GameControl>();
        services.Add<AccelerationJoystick>();
    }

    /// <summary>
    /// Where a binding lists several keys, the first is taken. The vehicle alternatives take the
    /// second key of each direction, so those four lists need at least two keys, or this throws.
    /// The two arrows are fixed here and do not follow KeyTable.
    /// </summary>
    private static PCKeysController DesktopKeys() =>
        new()
        {
            frontCode = KeyTable.UpKeys[0],
            backCode = KeyTable.DownKeys[0],
            leftCode = KeyTable.LeftKeys[0],
            rightCode = KeyTable.RightKeys[0],
            jumpCode = KeyTable.Jump.Keys[0],
            flyCode = KeyTable.Fly.Keys[0],
            flyUpCode = KeyTable.FlyUp.Keys[0],
            flyDownCode = KeyTable.FlyDown.Keys[0],
            crouchCode = KeyTable.Crouch,
            sprintCode = KeyTable.Sprint.Keys[0],
            equipCode = KeyTable.SwitchWeapon,
            ropeCode = KeyTable.Rope.Keys[0],
            attackCode = Control(KeyTable.Attack),
            laserCode = Control(KeyTable.Laser),
            magicShield = Control(KeyTable.MagicShield),
            vehicleFrontCode = KeyTable.UpKeys[0],
            vehicleBackCode = KeyTable.DownKeys[0],
            vehicleLeftCode = KeyTable.LeftKeys[0],
            vehicleRightCode = KeyTable.RightKeys[0],
            vehicleAlternativeFrontCode = KeyTable.UpKeys[1],
            vehicleAlternativeBackCode = KeyTable.DownKeys[1],
            vehicleAlternativeLeftCode = KeyTable.LeftKeys[1],
            vehicleAlternativeRightCode = KeyTable.RightKeys[1],
            garbageCargoCode = KeyTable.DumpStart.Keys[0],
            garbagePitchforkCode = KeyTable.ForksUp.Keys[0],
            fireCannonCode = Control(KeyTable.WaterCannon),
            tankMiniGunCode = Control(KeyTable.TankMinigun),
            tankRocketsCode = Control(KeyTable.TankRockets),
            helicopterAttack001Code = Control(KeyTable.HelicopterMinigun),
            helicopterAttack002Code = Control(KeyTable.HelicopterRockets),
            mapCode = KeyTable.Map,
            shopCode = KeyTable.Shop.Keys[0],
            garageCode = KeyTable.GarageDoors.Keys[0],
            pauseCode = KeyTable.Pause,
            leftArrow = Key.Left,
            rightArrow = Key.Right,
            buyCode = KeyTable.Confirm,
        };

    private static AttackControl Control(ControlBinding action)
    {
        Key key = action.Keys[0];
        var control = new AttackControl { alternativeButtonName = action.Name, keyCode = key };
        // This relies on the mouse buttons standing last in Key, in the same order as in
        // MouseButtonType: Key.MouseLeft becomes button 0 and the key after it button 1. For a
        // keyboard key, controlType keeps its default.
        if (key >= Key.MouseLeft)
            (control.controlType, control.mouseButtonType) = (
                ControlType.Mouse,
                (MouseButtonType)(key - Key.MouseLeft)
            );
        return control;
    }
}
