namespace Talvane.Game.Shell;

/// <summary>Hides the objects that only mark where native ads could go.</summary>
public sealed class NativeRelocationController : SingletonMono<NativeRelocationController>
{
    public List<NativeRelocationObj> NativeObjects = [];

    protected override void Init() => NativeObjects.ForEach(CommonHelper.HideObject);
}
