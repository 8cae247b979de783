/*
 * Puts the hero through a hit, a sprint, some pickups, a change of weapons and a crime, and checks
 * the display after each. The order matters: the hit expects full health, and ChangeWeapons
 * expects bare fists and leaves the rockets that DrawAttention then uses. ShootingRange supplies
 * the ammunition. CheckTheLayout runs from inside DrawAttention, while the extra buttons and
 * read-outs are on show.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>The bars, the money, the weapons, the stars and the hit arrows follow what happens to the hero.</summary>
internal sealed class ReadOutsCase(Scenario scenario)
{
    private readonly ShootingRange range = new(scenario);

    public void Play()
    {
        scenario.PlaceHero(PlaceKind.Start);
        TakeAHit();
        Sprint();
        CollectThings();
        ChangeWeapons();
        DrawAttention();
    }

    /// <summary>
    /// Finds the bar by its component type and reads the slider on the same object, so TBar must be
    /// in the scene and carry one.
    /// </summary>
    private static float Level<TBar>()
        where TBar : Component => Scene.Find<TBar>()!.Require<Slider>().Value;

    private void TakeAHit()
    {
        Health attacker = scenario.SpawnDummy(Vector3.Right * 6f);
        scenario.Hero.Health.ApplyDamage(200f, DamageTypes.None, attacker.Owner);
        // 500 less 200 leaves 300, a level of 0.6. The limit of 0.61 accepts a bar that is still
        // sliding down the last bit.
        scenario.Within(
            0.2f,
            "the health bar falls",
            () => scenario.Shows("300/500") && Level<PlayerHealthBar>() < 0.61f
        );
        Image arrow = Scene.Find<HitIndicator>()!.Require<Image>();
        scenario.Within(0.4f, "an arrow lights up", () => arrow.Alpha == 1f);
        // The attacker stands to the hero's right, so the arrow's centre must lie past 55% of the
        // width: beyond 960 × 0.55 = 528 on a screen 960 wide.
        scenario.Check(
            "on the attacker's side",
            arrow.Rect.ScreenArea.Center.X > Screen.Size.X * 0.55f,
            arrow.Rect.ScreenArea
        );
        scenario.Shot("hit");
        scenario.Within(2.2f, "and fades away", () => !arrow.Owner.IsActive);
        attacker.Owner.Destroy();
    }

    private void Sprint()
    {
        // Without a duration the key stays down through the timed hold of S, so it has to be
        // released by hand.
        scenario.Hold(Key.LeftShift);
        scenario.Hold(Key.S, 1f);
        scenario.Release(Key.LeftShift);
        scenario.Check("a sprint drains the energy bar", Level<PlayerEnergyBar>() < 0.97f, Level<PlayerEnergyBar>());
    }

    private void CollectThings()
    {
        scenario.PlaceHero(PlaceKind.Start);
        WalkInto(Pickups.HealBox.Instantiate(), "+150 health");
        WalkInto(Pickups.Armour.Instantiate(), "+ armor");
        scenario.CheckEqual("the armour bar is full", 1f, Level<PlayerArmorBar>());
        WalkInto(ServiceLocator.Require<CollectableMoneyFactory>().Create(1250).Owner, "+$1,250");
        // The total holds only if he had exactly 1,000,000 before: adding 1,250 gives 1,001,250.
        // Money gained earlier in the case would break it.
        scenario.Check("the purse counts it", scenario.Shows("1,001,250"));
        scenario.Pass(0.3f);
        scenario.Shot("pickups");
    }

    private void WalkInto(SceneObject pickup, string notice)
    {
        // The pickup lies 2.5 units ahead of wherever he now stands, so each one starts from where
        // the last walk ended and needs clear ground in front.
        Vector3 spot = scenario.Hero.Transform.TransformPoint(Vector3.Forward * 2.5f);
        pickup.Transform.Position = spot;
        scenario.WalkTo(spot);
        scenario.Within(0.5f, $"'{notice}' floats up", () => scenario.Shows(notice));
    }

    private void ChangeWeapons()
    {
        scenario.Check("he starts with his fists", scenario.Shows("Fists") && !scenario.Offers(KeyTable.Grenade));
        // The numbers stocked here are the ones read below: 7/30 once the pistol is out, 6/30
        // after one shot, and the flamethrower's 40 shown as a percentage.
        range.Stock(GunType.Pistol, ammo: 7, reserve: 30);
        range.Stock(GunType.Flamethrower, ammo: 40, reserve: 200);
        Reads(KeyTable.SwitchWeapon, $"{Guns.Pistol.Name} 7/30");
        scenario.Pass(0.5f);
        Reads(Key.MouseLeft, $"{Guns.Pistol.Name} 6/30");
        scenario.Shot("pistol");
        Reads(Key.MouseMiddle, $"{Guns.Flamethrower.Name} 40%/200");

        range.Stock(GunType.Grenade, ammo: 3);
        range.Stock(GunType.Molotov, ammo: 12);
        range.Stock(GunType.StickyRocket, ammo: 5);
        // Makes the controller count the five rockets just stocked; DrawAttention later sticks one
        // and expects four.
        scenario.Hero.PlayerObject.Require<StickyRocketController>().RefreshRocketCount();
        scenario.Frames(2);
        PlayerGrenadeBar grenades = Scene.Find<PlayerGrenadeBar>()!;
        // Text and icon are compared as one pair, so the right number beside the wrong picture
        // fails too.
        scenario.CheckEqual(
            "the grenades are counted",
            ("3", ActionIcons.Grenade),
            (grenades.label.text, grenades.throwGrenadeImage.sprite!)
        );
        scenario.Press(KeyTable.SwitchGrenade.Keys[0]);
        scenario.CheckEqual(
            "and then the bottles",
            ("12", ActionIcons.Molotov),
            (grenades.label.text, grenades.throwGrenadeImage.sprite!)
        );
    }

    /// <summary>With every weapon and a notice or two, the display is at its fullest.</summary>
    private void CheckTheLayout()
    {
        var gui = ServiceLocator.Require<SharedGui>();
        SceneObject?[] readOuts = [gui.miniMap, gui.healthInfo, gui.armorInfo, gui.energyInfo, gui.weaponInfo];
        // Buttons are gathered from the scene as they are at this moment, while the read-outs come
        // from fixed members of the interface. A read-out that is null or has no UiRect stops the
        // case here.
        UiRect[] widgets =
        [
            .. Scene.FindAll<TouchButton>().Select(button => button.Rect),
            .. readOuts.Concat([gui.pauseButton, gui.leftJoystick]).Select(widget => widget!.Require<UiRect>()),
        ];
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        foreach (UiRect widget in widgets)
        {
            Rect area = widget.ScreenArea;
            // Skips the widget itself and takes the first other one that overlaps it, or null when
            // there is none. The name found is given with the check.
            UiRect? under = Array.Find(widgets, other => other != widget && other.ScreenArea.Overlaps(area));
            // The areas are upright rectangles, so two opposite corners inside the screen mean
            // that the whole widget is.
            scenario.Check(
                $"{widget.Owner.Name} is whole",
                screen.Contains(area.Min) && screen.Contains(area.Max),
                area
            );
            scenario.Check("and stands clear", under is null, under?.Owner.Name);
        }
    }

    private void Reads(Key key, string text)
    {
        // The key is pressed once and the text then polled for up to a second, which leaves time
        // for the weapon to change or fire.
        scenario.Press(key);
        scenario.Within(1f, $"after {key} the gun reads '{text}'", () => scenario.Shows(text));
    }

    private void DrawAttention()
    {
        var crime = ServiceLocator.Require<CrimeManager>();
        CrimeMeter meter = Scene.Find<CrimeMeter>()!;
        crime.SetCrime(400f);
        // Exactly two stars must be lit at a crime of 400, so a third one fails as well.
        scenario.Within(0.2f, "two stars light up", () => meter.stars.Count(star => star.IsActive) == 2);

        // Rockets are offered only with something to stick them on, so a dummy is placed ahead and
        // aimed at first.
        Health target = scenario.SpawnDummy(Vector3.Forward * 3f);
        scenario.AimAt(target.GetTargetBone().Position);
        scenario.Within(1f, "a rocket can be stuck on", () => scenario.Offers(KeyTable.StickRocket));
        scenario.Press(KeyTable.StickRocket.Keys[0]);
        // Inactive objects are searched as well, so the label is found even if it is switched off
        // at this moment.
        Label rockets = Scene.Find<PlayerStickyRocketLabel>(includeInactive: true)!.Require<Label>();
        scenario.Within(1f, "which leaves four", () => rockets.text == "4" && scenario.Offers(KeyTable.LaunchRockets));
        scenario.Shot("armed");
        // Called before the crime is cleared and the target removed, while the rocket buttons are
        // still offered.
        CheckTheLayout();
        crime.SetCrime(0f);
        scenario.Within(0.2f, "the stars go out", () => !meter.stars.Any(star => star.IsActive));
        target.Owner.Destroy();
    }
}
