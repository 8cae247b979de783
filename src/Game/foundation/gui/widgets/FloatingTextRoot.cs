namespace Talvane.Game.Foundation;

/// <summary>Marks the object under which floating texts are shown.</summary>
public sealed class FloatingTextRoot : Component
{
    public static SceneObject? go => World.Local<Latest>().Value.OrNull();

    protected override void OnCreate() => World.Local<Latest>().Value = Owner;

    private sealed class Latest
    {
        public SceneObject? Value { get; set; }
    }
}
