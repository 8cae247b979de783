using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Lights one star for each step of the wanted level.</summary>
public sealed class CrimeMeter : Component
{
    public SceneObject[] stars = [];

    private CrimeManager crimeManager = null!;

    protected override void OnCreate() => crimeManager = ServiceLocator.Require<CrimeManager>();

    protected override void OnFrame()
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < crimeManager.StarCount);
    }
}
