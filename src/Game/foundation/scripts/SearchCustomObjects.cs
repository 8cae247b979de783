using Talvane.Game.Progression;

namespace Talvane.Game.Foundation;

/// <summary>Finds objects by name at the start, in the order given; a name not found leaves an empty entry.</summary>
public sealed class SearchCustomObjects : Component
{
    public ShoppingZone? shoppingZone;
    public string[] Find = [];

    [RunTime]
    public List<SceneObject?> FindObjects = [];

    protected override void OnStart()
    {
        foreach (string name in Find)
            FindObjects.Add(Scene.FindNamed(name));
    }
}
