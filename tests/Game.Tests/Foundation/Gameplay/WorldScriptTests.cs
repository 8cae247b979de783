/*
 * Checks the scripts that switch, light or move parts of the world: distance culling, trigger
 * volumes, distant ground, terrain detail, the sun, lamps and stored poses. Each test builds the
 * objects it needs, sets any stored preference or setting first, lets the game run for some frames
 * or seconds, and then reads the state back from the components. The tagged player made in the
 * constructor is what the culling and trigger tests measure against or push into a volume.
 * Character builds the figure that the culling tests share.
 */
namespace Talvane.Game.Tests.Foundation.Gameplay;

public sealed class WorldScriptTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a player moved by one test
    /// does not carry his position into the next.
    /// </summary>
    private readonly SceneObject player;

    public WorldScriptTests() => player = new SceneObject("Player") { Tag = Tags.Player };

    [Theory]
    [InlineData(null, 30)]
    [InlineData(1, 45)]
    [InlineData(3, 80)]
    [InlineData(7, 50)]
    public void TheCullingDistanceFollowsTheStoredLevel(int? level, int metres)
    {
        // A null level leaves the key unwritten, so that row covers the distance of 30 used when
        // nothing is stored.
        if (level is { } stored)
            Preferences.SetInt(hideDistance.QualityKey, stored);
        // The level has to be stored before Character adds the hider, because the distance is read
        // here without a frame in between.
        Assert.Equal(metres, Character(Vector3.Zero).Hider.maxDistance);
    }

    [Fact]
    public void AFarCharacterIsCulledAtTheNextCheckAndComesBackWithTheBehavioursHeHad()
    {
        // One metre beyond the 30 that apply with no level stored, so he is only just too far.
        var (hider, walker, mute, model, hips, skin) = Character(Vector3.Forward * 31f);
        // Switched off before the culling, to tell restoring the earlier state from simply
        // enabling everything on his return.
        mute.Enabled = false;
        RunSeconds(1f);
        Assert.True(hider.Visible);
        // The distance is checked at intervals, not every frame: he is still shown after 1 second
        // and gone after 2.1.
        RunSeconds(1.1f);
        Assert.False(hider.Visible);
        Assert.False(walker.Enabled);
        Assert.True(hider.Enabled);
        // IsActiveSelf is read because IsActive would be false for the hips under a hidden model
        // anyway; here both were switched off themselves, and the skin that follows them was not.
        Assert.False(model.IsActiveSelf);
        Assert.False(hips.IsActiveSelf);
        Assert.True(skin.IsActiveSelf, "the walk stops at the first body");
        Assert.True(hider.Get<Body>()!.Enabled, "his body stays in the world");

        player.Transform.Position = Vector3.Forward * 5f;
        RunSeconds(2f);
        Assert.True(hider.Visible);
        Assert.True(walker.Enabled);
        Assert.False(mute.Enabled);
        Assert.True(model.IsActiveSelf && hips.IsActiveSelf);
        // 31 - 5 = 26, so the distance is still measured while he is hidden; otherwise nothing
        // would bring him back.
        Assert.Equal(26f, hider.playerDistance, 2);
    }

    [Fact]
    public void LeavingAVehicleShowsHimAtOnceAndACharacterAtTheTopOfTheSceneIsNeverCulled()
    {
        var culled = Character(Vector3.Forward * 40f);
        RunSeconds(2.1f);
        Assert.False(culled.Hider.Visible);
        // No frame runs between this call and the assertion, and the player is still 40 metres
        // away, so the call itself must show him.
        culled.Hider.ResetStats();
        Assert.True(culled.Hider.Visible && culled.Walker.Enabled && culled.Model.IsActiveSelf);

        var alone = Character(Vector3.Forward * 40f, parented: false);
        // Nearly twice the time that was enough to cull the parented character at the same
        // distance.
        RunSeconds(4.1f);
        Assert.True(alone.Hider.Visible);
        Assert.True(alone.Model.IsActiveSelf);
    }

    [Fact]
    public void AnInteriorFollowsThePlayerInAndOutWhileAOneShotVolumeActsOnceAndGoes()
    {
        var shelf = new SceneObject("Shelf");
        var lamp = new SceneObject("Lamp");
        var room = Spawn(
            new HideTriggers
            {
                objekty = [shelf, lamp],
                volba = [true, true],
                optimalization = true,
            }
        );
        // The objects are hidden by the volume's own start, before anything has touched it.
        RunFrames();
        Assert.False(shelf.IsActive || lamp.IsActive);
        Collider body = player.Add(new SphereCollider());
        // The callbacks are called directly, so the result depends on neither a physics step nor
        // where the player stands.
        room.OnTriggerStay(body);
        Assert.True(shelf.IsActive && lamp.IsActive && room.Enter);
        room.OnTriggerExit(body);
        Assert.False(shelf.IsActive || lamp.IsActive);

        var clutter = new SceneObject("Clutter");
        // Without optimalization the flag is what the object becomes on contact: false switches
        // the clutter off. The null entry must be passed over without an exception.
        var once = Spawn(new HideTriggers { objekty = [clutter, null], volba = [false, true] });
        RunFrames();
        Assert.True(clutter.IsActive);
        once.OnTriggerStay(body);
        Assert.False(clutter.IsActive);
        // The volume switches off its own object too, which is why it acts only once.
        Assert.False(once.Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void AHiderGoesWhenTouchedOrAtOnceAfterTheTutorial(int tutorial, bool touch, bool stays)
    {
        Preferences.SetInt(HideTrigger.TutorialKey, tutorial);
        var hint = Spawn(new HideTrigger());
        RunFrames();
        if (touch)
            hint.OnTriggerEnter(player.Add(new SphereCollider()));
        Assert.Equal(stays, hint.Owner.IsActiveSelf);
        // Only the row with 0 stored gets here: the hint has outlived its first frame, and a touch
        // must still remove it.
        if (!touch)
        {
            hint.OnTriggerEnter(player.Add(new SphereCollider()));
            Assert.False(hint.Owner.IsActiveSelf);
        }
    }

    [Fact]
    public void TheFarGroundIsDrawnOnlyFromFarAway()
    {
        var camera = Spawn(new Camera());
        camera.Owner.Tag = Camera.MainTag;
        var ground = Spawn(new MeshRenderer { mesh = Square() }, new Vector3(1000f, 0f, 0f));
        ground.Owner.Add<LODGround>();
        // The ground is 599 away along x but about 670 in a straight line. It stays hidden here
        // and appears at 601 below, so the limit lies between those two and height does not count.
        camera.Transform.Position = new Vector3(401f, 300f, 0f);
        RunFrames();
        Assert.False(ground.Enabled);
        camera.Transform.Position = new Vector3(399f, 0f, 0f);
        RunFrames();
        Assert.True(ground.Enabled);
    }

    [Theory]
    [InlineData(2.9f, true, 40f, 0.05f, 25f, 50f)]
    [InlineData(1f, true, 20f, 0.01f, 0f, 100f)]
    [InlineData(3f, true, 80f, 0.1f, 50f, 20f)]
    [InlineData(0f, false, 80f, 1f, 50f, 150f)]
    public void TheTerrainTakesTheRowOfTheSavedQuality(
        float quality,
        bool foliage,
        float detailDistance,
        float density,
        float billboards,
        float pixelError
    )
    {
        // Set before the terrain script starts, since it takes its values from there. A quality of
        // 2.9 gets 40 metres of detail and 3 gets 80, so a fraction is not rounded up to the next
        // level.
        SettingsSave.graphicQuality = quality;
        var terrain = Spawn(new Terrain());
        terrain.Owner.Add<qualityTerrain>();
        RunFrames();
        Assert.Equal(foliage, terrain.drawTreesAndFoliage);
        Assert.Equal(detailDistance, terrain.detailObjectDistance);
        Assert.Equal(density, terrain.detailObjectDensity);
        Assert.Equal(billboards, terrain.treeBillboardDistance);
        Assert.Equal(pixelError, terrain.heightmapPixelError);
    }

    [Theory]
    [InlineData(0.5f, 1f, 90f)]
    [InlineData(0.25f, 0.5f, 0f)]
    [InlineData(0f, 0.001f, -90f)]
    public void TheSliderMovesTheSunAndDimsItTowardsTheEnds(float value, float intensity, float pitch)
    {
        var slider = new SceneObject("Slider").Add<Slider>();
        var light = Spawn(new Light { isSun = true });
        light.Owner.Add(new sunSlider { mainSlider = slider });
        RunFrames();
        slider.Value = value;
        // Called directly, so the test does not rely on the slider notifying the script.
        light.Owner.Require<sunSlider>().sun();
        // Up to the middle the intensity is twice the value, 0.25 giving 0.5, but at 0 it stops at
        // 0.001 instead of going dark. The pitch is value * 360 - 90.
        Assert.Equal(intensity, light.intensity, 4);
        // Directions are compared instead of angles, because at a pitch of 90 or -90 different
        // angles describe the same direction.
        Vector3 expected = Quaternion.Euler(pitch, -29f, 0f) * Vector3.Forward;
        AssertNear(expected, light.Transform.Forward);
    }

    [Fact]
    public void LampsFlickerWithinTheirRangeAndOutOfStep()
    {
        var one = Spawn(new Light(), new Vector3(3f, 1f, 0f));
        one.Owner.Add<LightFlicker>();
        var other = Spawn(new Light(), new Vector3(-20f, 7f, 0f));
        other.Owner.Add<LightFlicker>();
        // Starting values that the first frame is bound to replace.
        float least = float.MaxValue,
            most = 0f;
        bool apart = false;
        for (int frame = 0; frame < 300; frame++)
        {
            RunFrames();
            (least, most) = (MathF.Min(least, one.intensity), MathF.Max(most, one.intensity));
            apart |= MathF.Abs(one.intensity - other.intensity) > 0.05f;
        }
        // Narrow windows at both ends: the lamp must stay within 1.5 to 1.85 and also come close
        // to each limit during the 300 frames.
        Assert.InRange(least, 1.5f, 1.56f);
        Assert.InRange(most, 1.79f, 1.85f);
        Assert.True(apart);
    }

    [Fact]
    public void ASnapPutsBackThePosesItStoredAndAnUnknownNameMovesNothing()
    {
        var crate = new SceneObject("Crate");
        var snapper = Spawn(
            new GroupSnapperScript
            {
                snapData = new SnapScriptableObject { snapNames = ["open", "closed"] },
                snappedObjects = [new SnappedObject { tid = "crate", gameObject = crate }, new SnappedObject()],
            }
        );
        crate.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        // Despite its name this stores the current pose under the name at that index, here "open";
        // ApplySnap is what moves the crate.
        snapper.SnapToIndex(0);
        crate.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        snapper.SnapToIndex(1);
        snapper.SnapToIndex(1);
        // Storing "closed" twice replaces the first entry, leaving two snaps. Single also shows
        // that the SnappedObject without an object got no group.
        Assert.Equal(2, snapper.snapData.groups.Single().snaps.Length);

        snapper.ApplySnap("open", registerUndo: false);
        AssertNear(new Vector3(1f, 2f, 3f), crate.Transform.LocalPosition);
        snapper.ApplySnap("ajar", registerUndo: false);
        ExpectError("Snap 'ajar' was not found.");
        AssertNear(new Vector3(1f, 2f, 3f), crate.Transform.LocalPosition);
        // On failure the index comes back as 0, which is also a valid index, so callers have to go
        // by the returned bool.
        Assert.False(snapper.snapData.groups[0].TryGetByIndex(7, out SnapItem none, out int at));
        Assert.Equal((default(SnapItem), 0), (none, at));
    }

    private (
        hideDistance Hider,
        Animator Walker,
        AudioSource Mute,
        SceneObject Model,
        SceneObject Hips,
        SceneObject Skin
    ) Character(Vector3 position, bool parented = true)
    {
        var pool = new SceneObject("Pool");
        var root = new SceneObject("Walker", parented ? pool.Transform : null) { Tag = Tags.Enemy };
        root.Transform.Position = position;
        // Without gravity he stays where he was put, which the exact distances rely on.
        root.Add(new Body { UseGravity = false });
        root.Add(new CapsuleCollider());
        Animator walker = root.Add(new Animator());
        AudioSource mute = root.Add(new AudioSource());
        SceneObject model = root.AddChild("Model");
        SceneObject hips = model.AddChild("Hips");
        hips.Add(new Body { IsKinematic = true });
        SceneObject skin = root.AddChild("Skin");
        // The hider comes last, when the body, behaviours and children it switches are already in
        // place.
        return (root.Add(new hideDistance()), walker, mute, model, hips, skin);
    }

    /// <summary>
    /// One triangle, half of a 20 by 20 square. That is enough, as the test reads only whether the
    /// renderer is enabled.
    /// </summary>
    private static Mesh Square() =>
        new(
            [
                new(new Vector3(-10f, 0f, -10f), Vector3.Up, default, Color.White),
                new(new Vector3(-10f, 0f, 10f), Vector3.Up, default, Color.White),
                new(new Vector3(10f, 0f, 10f), Vector3.Up, default, Color.White),
            ],
            [0, 1, 2]
        );
}
