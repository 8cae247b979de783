namespace Talvane.Game.Foundation;

/// <summary>Picks one of seven idle moves whenever the animator comes back to its starting state.</summary>
public sealed class RandomAnim : Component
{
    public const string RandomIdle = "RandomIdle";
    public const string StartState = "Start";
    private const int Idles = 7;

    // States are known by their full path, and the start is on the base layer.
    private const string StartPath = "Base Layer." + StartState;

    public Animator? m_Animator;

    [RunTime]
    public int random;

    [RunTime]
    public bool startAnim;

    // Idles draw from a stream of their own, seeded by the object's name, so that a picker drawing every frame leaves
    // the game's other chances as they were.
    private Rng? idleDraws;

    public void randomAnimPlay()
    {
        idleDraws ??= new Rng(Animator.Hash(Owner.Name));
        random = idleDraws.Range(0, Idles);
        m_Animator?.SetInt(RandomIdle, random);
    }

    protected override void OnStart()
    {
        m_Animator ??= GetInChildren<Animator>();
        randomAnimPlay();
    }

    protected override void OnFrame()
    {
        startAnim = m_Animator is { } animator && animator.CurrentState().Is(StartPath);
        if (startAnim)
            randomAnimPlay();
    }
}
