/*
 * Checks the interface in the full city scene, where the widgets work with the real hero, pauser,
 * save service and camera. The tests act through damage, key presses, clicks or saves, let time
 * pass where the widget needs it, and compare what is then shown.
 */
using Talvane.Content.Interface;
using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Foundation;

public sealed class WidgetTests : CityTest
{
    private static Pauser Pauser => ServiceLocator.Require<Pauser>();

    [Theory]
    [InlineData(true, false, Pauser.PAUSE_TIME_SCALE)]
    [InlineData(true, true, 1f)]
    [InlineData(false, false, 1f)]
    public void ATimedMessageRestoresOnlyAPauseWhoseDialogStillShows(bool isPaused, bool resumes, float scaleAfter)
    {
        if (isPaused)
            Pauser.Pause();
        TimeHide message = Spawn(new TimeHide { Timed = 0.2f });
        // The message sets the clock running as soon as it appears, even in a pause.
        Assert.Equal(1f, Clock.Scale);
        if (resumes)
            Pauser.Resume();

        // Longer than the 0.2 seconds of the message. The pause returns only if it was not resumed
        // in the meantime.
        RunSeconds(0.3f);
        Assert.Equal((false, scaleAfter), (message.Owner.IsActiveSelf, Clock.Scale));
    }

    [Fact]
    public void APinsDistanceIsTheHerosNotTheTrailingCameras()
    {
        Transform hero = Hero.Transform;
        // The hero is 10.5 metres away, shown as 10, and the camera more than 12, so the text
        // tells which of them was measured.
        Vector3 ahead = hero.Position + hero.Forward * 10.5f;
        Spawn(new MarkerElement(), ahead);
        RunFrames(2);

        MarkerInfor pin = Assert.Single(Marker.instance!.Markers);
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, ahead) > 12f, "the camera trails him");
        Assert.Equal("10 m", pin.meter.text);
    }

    [Fact]
    public void MoneyIsAnnouncedAsOneSumAtEachSave()
    {
        SceneObject label = Spawn(new Label()).Owner.Add<ShopMoneyText>().Owner;
        PlayerDataPref.PlayerMoney += 5000;
        SaveAfterPaying(3800);
        SaveAfterPaying(0);
        SaveAfterPaying(50);

        // 5000 - 3800 gives one notice of 1,200, the save without a change gives none, and the
        // last gives -50.
        Assert.Equal(["+$1,200", "-$50"], FloatingTextRoot.go!.GetAllInChildren<Label>().Select(notice => notice.text));
        Assert.Equal("1,001,150", label.Require<Label>().text);

        static void SaveAfterPaying(int price)
        {
            PlayerDataPref.PlayerMoney -= price;
            ServiceLocator.Require<SaveEntities>().PlayerSave.Save();
            RunFrames(3);
        }
    }

    [Fact]
    public void EachAttackerKeepsHisOwnArrowWhileAnyAreFree()
    {
        List<HitIndicator> arrows = Scene.FindAll<HitIndicator>(includeInactive: true);
        // One attacker more than there are arrows, so the last must go without and not take
        // another's.
        SceneObject[] attackers = [.. Enumerable.Range(0, arrows.Count + 1).Select(i => new SceneObject($"{i}"))];
        // The null attacker must use up no arrow, and the first attacker, who hits twice, must
        // keep to one.
        foreach (SceneObject? attacker in (SceneObject?[])[null, attackers[0], .. attackers])
            Hero.Health.ApplyDamage(1f, DamageTypes.None, attacker);
        Assert.Equal(attackers[..^1], arrows.Select(arrow => arrow.Target!.Owner));

        attackers[1].Destroy();
        RunSeconds(1.5f);
        // Renews only the first arrow. A second later the others, last hit 2.5 seconds ago, have
        // run out, and so has that of the destroyed attacker.
        Hero.Health.ApplyDamage(1f, DamageTypes.None, attackers[0]);
        RunSeconds(1f);
        Assert.Equal([arrows[0]], arrows.Where(arrow => !arrow.IsReady));
    }

    [Fact]
    public void AHeldSwipeButtonHidesAndHandsItsFingerToTheCameraPad()
    {
        TouchButton laser = TouchControls.Find<TouchButton>(KeyTable.Laser.Name)!;
        TouchPad pad = Scene.Find<TouchPad>()!;
        InputFeed.Press(laser.keys[0]);
        RunFrames(3);
        // The button is hidden but still held, so hiding it must not count as letting go.
        Assert.Equal((false, true, true), (laser.visible, laser.IsHeld, pad.swipeIn));

        InputFeed.Release(laser.keys[0]);
        RunFrames(2);
        Assert.Equal((true, false), (laser.visible, pad.swipeIn));
    }

    [Fact]
    public void TheWeaponSwitchNamesTheWeaponAndHidesWithoutAController()
    {
        IWeapon[] guns =
        [
            Hero.ShotController.GetWeapon(GunType.Pistol)!,
            Hero.ShotController.GetWeapon(GunType.Revolver)!,
        ];
        WeaponSwitchControl control = Spawn(
            new WeaponSwitchControl { textWeapon = Spawn(new Label()), buttonNext = Spawn(new Button()) }
        );
        // Assigning the controller fills in the name at once; no frame runs before the check.
        control.Controller = Spawn(new WeaponController { WeaponLists = guns });
        Assert.Equal(Guns.Pistol.Name, control.textWeapon.text);
        control.buttonNext!.Click();
        Assert.Equal(Guns.Revolver.Name, control.textWeapon.text);

        control.Controller = null;
        Assert.False(control.Owner.IsActiveSelf);
    }
}
