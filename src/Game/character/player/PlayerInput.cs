namespace Talvane.Game.Character;

/// <summary>The controls that the player's modes read; the default value is hands off.</summary>
internal readonly record struct PlayerInput
{
    public Vector2 Stick { get; init; }
    public bool RunFast { get; init; }
    public bool AttackHeld { get; init; }
    public bool AttackPressed { get; init; }
    public bool KickHeld { get; init; }
    public bool MagicPressed { get; init; }
    public bool GrenadePressed { get; init; }
    public bool RopePressed { get; init; }
    public bool FlyPressed { get; init; }
    public bool FlyUpHeld { get; init; }
    public bool FlyDownHeld { get; init; }

    /// <summary>Whether the player is doing anything that should end a walk that the game is making for him.</summary>
    public bool TakesOver => Stick != Vector2.Zero || RopePressed || FlyPressed || AttackHeld || KickHeld || RunFast;

    /// <summary>What is left of the input behind a shield that roots him.</summary>
    public PlayerInput Rooted => new() { RunFast = RunFast, GrenadePressed = GrenadePressed };

    public static PlayerInput Read(bool kickEnabled) =>
        new()
        {
            Stick = new Vector2(InputUtils.GetHorizontalJoystick(), InputUtils.GetVerticalJoystick()),
            RunFast = InputUtils.RunFast.IsPressed,
            AttackHeld = InputUtils.Attack.IsPressed,
            AttackPressed = InputUtils.Attack.IsDown,
            KickHeld = kickEnabled && InputUtils.Kick.IsPressed,
            MagicPressed = InputUtils.Magic.IsDown,
            GrenadePressed = InputUtils.Grenade.IsDown,
            RopePressed = InputUtils.Rope.IsDown,
            FlyPressed = InputUtils.Fly.IsDown,
            FlyUpHeld = InputUtils.FlyUp.IsPressed,
            FlyDownHeld = InputUtils.FlyDown.IsPressed,
        };
}
