namespace Talvane.Game.Shell;

/// <summary>Shows or hides a list of objects.</summary>
public sealed class ToggleActive : Component
{
    public List<SceneObject> gameObjects = [];

    public void Show() => gameObjects.ForEach(CommonHelper.ShowObject);

    public void Hide() => gameObjects.ForEach(CommonHelper.HideObject);
}
