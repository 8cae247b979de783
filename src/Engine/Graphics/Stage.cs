/*
 * Keeps the world's drawables, cameras and lights as they are added and removed. Drawables sit in
 * no lasting order and remember their slot, so that removal needs no search. Cameras stay sorted
 * by their order, which also decides which one MainCamera meets first.
 */
namespace Talvane.Engine.Graphics;

/// <summary>Everything in the world that is ready to be drawn, lit or looked through.</summary>
public sealed class Stage
{
    private readonly List<Drawable> drawables = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];

    public static Stage Current => World.Local<Stage>();

    public Scenery Scenery { get; } = new();

    /// <summary>The enabled cameras in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Light> Lights => lights;

    internal List<Drawable> Drawables => drawables;

    internal Camera? MainCamera
    {
        get
        {
            // The first camera with the main tag wins outright, whatever its kind; failing that,
            // the first perspective camera without a target, or null.
            Camera? fallback = null;
            foreach (Camera camera in cameras)
            {
                if (camera.Owner.Tag == Camera.MainTag)
                    return camera;
                if (camera is { orthographic: false, target: null })
                    fallback ??= camera;
            }
            return fallback;
        }
    }

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        // A negative slot means not listed, so a second removal does nothing.
        if (drawable.Slot < 0)
            return;
        // The last drawable fills the gap: removing A from [A, B, C] gives [C, B].
        Drawable last = drawables[^1];
        drawables[drawable.Slot] = last;
        last.Slot = drawable.Slot;
        drawables.RemoveAt(drawables.Count - 1);
        // Cleared last, since the removed drawable may itself be the last one, whose slot was just
        // written.
        drawable.Slot = -1;
    }

    /// <summary>
    /// Equal orders keep their order of arrival; when no camera has a lower or equal order, the
    /// index is -1 + 1 = 0, the front.
    /// </summary>
    internal void Add(Camera camera) =>
        cameras.Insert(cameras.FindLastIndex(other => other.order <= camera.order) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);
}
