using Talvane.Content.Modelling;

namespace Talvane.Playtest;

/// <summary>Builds the plain, visible things that the yard's cases are made of.</summary>
public static class Yard
{
    public static readonly Color Concrete = new(0.62f, 0.62f, 0.6f);
    public static readonly Color Brick = new(0.72f, 0.42f, 0.32f);
    public static readonly Color Signal = new(0.95f, 0.65f, 0.15f);

    /// <summary>Where the camera watches from until a case says otherwise.</summary>
    public static readonly Vector3 Overview = new(8f, 5f, -10f);

    private const int TilesAcross = 20;
    private const float TileSize = 50f;

    /// <summary>Starts a fresh world with a camera and a floor of tiles, whose seams everything has to cross.</summary>
    public static void Open(Scenario scenario, float slope = 0f) =>
        scenario.Launch(() =>
        {
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
            camera.Add<Camera>();
            camera.Add<YardCamera>().Hold(Vector3.Up, Overview);
            var floor = new SceneObject("Floor").Transform;
            for (int i = 0; i < TilesAcross * TilesAcross; i++)
            {
                var (row, column) = Math.DivRem(i, TilesAcross);
                var center = new Vector3(column - TilesAcross / 2, 0f, row - TilesAcross / 2) * TileSize;
                var color = (row + column) % 2 == 0 ? Concrete : new Color(0.5f, 0.52f, 0.52f);
                Block(center.WithY(-0.5f), new Vector3(TileSize, 1f, TileSize), color).Transform.SetParent(floor);
            }
            floor.Rotation = Quaternion.Euler(-slope, 0f, 0f);
        });

    public static BoxCollider Block(Vector3 center, Vector3 size, Color color, float pitch = 0f)
    {
        var block = new SceneObject("Block");
        block.Transform.SetPose(center, Quaternion.Euler(pitch, 0f, 0f));
        return Paint(block.Add(new BoxCollider { Size = size }), color);
    }

    /// <summary>A free body with one collider.</summary>
    public static Body Thing(Collider collider, Vector3 position, float mass)
    {
        var thing = new SceneObject(collider.GetType().Name);
        thing.Transform.Position = position;
        Paint(thing.Add(collider), Signal);
        return thing.Add(new Body { Mass = mass });
    }

    public static Body Walker(Vector3 feet)
    {
        var body = Thing(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = Vector3.Up * 0.9f,
            },
            feet,
            70f
        );
        body.Frozen = Freeze.Rotation;
        return body;
    }

    /// <summary>Gives a collider a look of its own shape.</summary>
    public static T Paint<T>(T collider, Color color)
        where T : Collider
    {
        collider.Owner.Add(new MeshRenderer { mesh = MeshBuilder.Build("Yard", mesh => Draw(mesh, collider, color)) });
        return collider;
    }

    public static void Shot(Scenario scenario, string name, Vector3 subject, Vector3 from) =>
        Camera.Main!.Require<YardCamera>().ShootFrom(scenario, name, subject, from);

    /// <summary>Has the camera follow what a case is trying.</summary>
    public static void Watch(SceneNode subject, Vector3 from) =>
        Camera.Main!.Require<YardCamera>().Follow(subject.Transform, from);

    /// <summary>Has the camera look at one place while a case plays there.</summary>
    public static void Watch(Vector3 place, Vector3 from) => Camera.Main!.Require<YardCamera>().Hold(place, from);

    /// <summary>Plays for a while, calling back before every frame as a script would.</summary>
    public static void During(Scenario scenario, float seconds, Action script) =>
        scenario.PassUntil(
            seconds,
            () =>
            {
                script();
                return false;
            }
        );

    private static void Draw(MeshBuilder mesh, Collider collider, Color color)
    {
        switch (collider)
        {
            case BoxCollider box:
                mesh.Box(box.Center, box.Size, color);
                break;
            case SphereCollider ball:
                mesh.Sphere(ball.Center, ball.Radius, color, sides: 12);
                break;
            case CapsuleCollider capsule:
                var half = Vector3.Up * (capsule.Height / 2f - capsule.Radius);
                mesh.Cylinder(capsule.Center - half, capsule.Center + half, capsule.Radius, color, sides: 12);
                mesh.Sphere(capsule.Center - half, capsule.Radius, color, sides: 12);
                mesh.Sphere(capsule.Center + half, capsule.Radius, color, sides: 12);
                break;
        }
    }
}
