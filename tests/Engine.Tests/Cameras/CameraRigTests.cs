/*
 * Exercises a camera rig that places itself around an anchor through motors sharing its object.
 * The constructor builds the scene and runs frames, so a test begins with the camera already
 * placed; xUnit makes a new instance per test, so nothing carries over. Tests then change the
 * stick, the anchor, the obstacles or the active motor, run more frames, and read the result
 * through Distance and Angles. Nothing moves until frames run, so an assertion belongs after
 * RunFrames or RunSeconds.
 */
namespace Talvane.Engine.Tests.Cameras;

public sealed class CameraRigTests : WorldTest
{
    private const int WallLayer = 13;
    private const int PropLayer = 10;

    private readonly Transform anchor;
    private readonly OrbitMotor orbit;
    private readonly Stick stick = new();
    private readonly CameraRig rig;

    public CameraRigTests()
    {
        anchor = new SceneObject("Anchor").Transform;
        orbit = Spawn(new OrbitMotor { maxPitch = 30 });
        // The rig joins the object that already carries the orbit motor and follows it without an
        // Activate call. Walls and props sit on separate masks because only props respect
        // minCollisionDistance.
        rig = orbit.Owner.Add(
            new CameraRig
            {
                anchor = anchor,
                inputSource = stick,
                solidLayers = 1 << WallLayer,
                collisionLayers = 1 << PropLayer,
                minCollisionDistance = 3,
            }
        );
        RunFrames();
    }

    private float Distance => Vector3.Distance(rig.Transform.Position, anchor.Position);
    private Vector3 Angles => rig.Transform.EulerAngles;

    [Fact]
    public void TheOrbitTurnsWithTheInputWithinItsPitchLimits()
    {
        (stick.ViewX, stick.ViewY) = (9, -9);
        // Ten frames at 9 a frame turn the yaw by 90; the pitch would reach 90 too but stops at
        // maxPitch, 30.
        RunFrames(10);

        Assert.Equal(90, Angles.Y, 0.01f);
        Assert.Equal(30, Angles.X, 0.01f);
        Assert.Equal(0, Vector3.Distance(rig.Transform.TransformPoint(new(0, 0, 4)), anchor.Position), 0.001f);
    }

    [Fact]
    public void ATurnFromOutsideIsKept()
    {
        rig.Transform.Rotation = Quaternion.Euler(-20, 200, 0);
        RunFrames(30);

        Assert.True(rig.Transform.Rotation.IsNear(Quaternion.Euler(-20, 200, 0)));
    }

    [Theory]
    [InlineData(WallLayer, 2, 1, 1.76f)]
    [InlineData(WallLayer, 0.1f, 1, 0)]
    [InlineData(PropLayer, 2, 60, 3)]
    [InlineData(0, 2, 60, 4)]
    public void ObstaclesPullTheCameraInAndItBacksOutSlowly(int layer, float gap, int frames, float expected)
    {
        // The box is 1 thick and centred half a unit further back, so its near face lies exactly
        // gap behind the anchor. Layer 0 is in neither mask and leaves the camera at 4.
        BoxCollider wall = Spawn(new BoxCollider { Size = new(10, 10, 1) }, new Vector3(0, 0, -gap - 0.5f));
        wall.Owner.Layer = layer;
        RunFrames(frames);
        Assert.Equal(expected, Distance, 0.03f);

        wall.Enabled = false;
        RunFrames();
        Assert.Equal(expected, Distance, 0.3f);
        RunSeconds(2);
        Assert.Equal(4, Distance, 0.01f);
    }

    [Fact]
    public void TheFollowMotorSwingsToItsTargetAndThenTrailsTheAnchor()
    {
        FollowMotor follow = rig.Owner.Add(new FollowMotor());
        rig.Activate(follow);
        anchor.EulerAngles = new Vector3(0, 170, 0);
        // At 300 degrees a second, 0.2 s covers 60 of the 170 degrees behind the turned anchor.
        follow.SetTargetYawPitch(0, 5, speed: 300);

        RunSeconds(0.2f);
        Assert.Equal(60, Angles.Y, 0.1f);
        RunSeconds(1);
        Assert.Equal(170, Angles.Y, 0.5f);

        anchor.EulerAngles = new Vector3(0, 200, 0);
        RunSeconds(0.1f);
        Assert.InRange(Angles.Y, 171, 190);
        RunSeconds(2);
        Assert.Equal(200, Angles.Y, 0.1f);
    }

    [Fact]
    public void ATransitionEndsInItsMotorHoweverOftenItIsActivated()
    {
        OrbitMotor near = rig.Owner.Add(new OrbitMotor { distance = 2 });
        rig.Owner.Add(
            new TransitionMotor
            {
                motorName = "In",
                endMotor = near,
                duration = 0.5f,
            }
        );

        // Activating again must not restart the blend from 4 to 2: by now it is about halfway,
        // whereas restarting would hold it near 4.
        for (int frame = 0; frame < 15; frame++)
        {
            rig.Activate(rig.GetMotor<TransitionMotor>("In")!);
            RunFrames();
        }
        Assert.InRange(Distance, 2.9f, 3.5f);
        RunFrames(16);
        Assert.Same(near, rig.ActiveMotor);
    }

    [Fact]
    public void AFirstPersonViewIsCutToAndFrom()
    {
        rig.Activate(rig.Owner.Add(new OrbitMotor { distance = 0, cuts = true }));
        RunFrames();
        Assert.Equal(0, Distance);

        rig.Activate(orbit);
        RunFrames();
        Assert.Equal(4, Distance, 0.001f);
    }

    [Fact]
    public void WhoeverListensSeesTheCameraWhereItIsDrawnFrom()
    {
        Spawn(new BoxCollider { Size = new(10, 10, 1) }, new Vector3(0, 0, -2.5f)).Owner.Layer = WallLayer;
        var heard = new List<float>();
        rig.Placed += () => heard.Add(Distance);
        RunFrames();

        // One entry shows a single call per placement, made after the wall has pulled the camera
        // in.
        Assert.Equal([Distance], heard);
        Assert.Equal(1.76f, heard[0], 0.03f);
    }

    private sealed class Stick : ICameraInputSource
    {
        public bool IsEnabled => true;
        public bool IsViewingActivated => true;
        public float ViewX { get; set; }
        public float ViewY { get; set; }
    }
}
