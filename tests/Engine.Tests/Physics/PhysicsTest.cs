namespace Talvane.Engine.Tests.Physics;

/// <summary>A world with shorthands for the things that physics tests are made of.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static void RunSteps(int count = 1) => RunFrames(count, Clock.Step);

    /// <summary>A floor whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Spawn(new BoxCollider { Size = new(800f, 1f, 800f) }, Vector3.Down * 0.5f);

    protected static Body Crate(Vector3 position, float mass = 1f) =>
        Spawn(new BoxCollider(), position).Owner.Add(new Body { Mass = mass });

    /// <summary>A crate that nothing slows or pulls.</summary>
    protected static Body Drifter(Vector3 position = default, float mass = 1f) =>
        Spawn(new BoxCollider(), position)
            .Owner.Add(
                new Body
                {
                    Mass = mass,
                    UseGravity = false,
                    AngularDrag = 0f,
                }
            );

    /// <summary>A level square of many triangles, facing up.</summary>
    protected static Mesh Grid(int cells, float cellSize)
    {
        List<Vertex> vertices = [];
        for (int i = 0; i < cells * cells; i++)
        {
            var corner = new Vector2(i % cells - cells / 2f, i / cells - cells / 2f);
            foreach (var (x, z) in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) })
                vertices.Add(new Vertex { Position = ((corner + new Vector2(x, z)) * cellSize).AtHeight(0f) });
        }
        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }
}
