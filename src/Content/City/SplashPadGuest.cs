namespace Talvane.Content.City;

/// <summary>Points the splash pad's effects at whichever hero is played, and shows them while he is on it.</summary>
public sealed class SplashPadGuest : Component
{
    public float reach;
    public particleCollisionCount card = null!;
    public locateAttacker runOff = null!;

    private Transform hero = null!;

    protected override void OnStart()
    {
        hero = ServiceLocator.GetPlayerModel().Transform;
        card.target = runOff.attacker = hero.Owner;
    }

    protected override void OnFrame()
    {
        bool isOnPad = Vector3.Distance(hero.Position, Transform.Position) < reach;
        card.Owner.SetActive(isOnPad);
        runOff.Owner.SetActive(isOnPad);
    }
}
