using Talvane.Game.Shell;

namespace Talvane.Game.Foundation;

/// <summary>Drops its object from a random height over a patch of ground, at the start and whenever it lands on the catcher.</summary>
public sealed class RespawnController : Component, ICollisionListener
{
    public float StartingMinHeight = 20f;
    public float StartingMaxHeight = 40f;
    public Rect StartingRange = new(-5f, -5f, 10f, 10f);
    public Collider RespawnCollider = null!;

    public void Spawn()
    {
        Rng rng = Rng.Shared;
        Transform.Position = new Vector3(
            rng.Range(StartingRange.X, StartingRange.X + StartingRange.Width),
            rng.Range(StartingMinHeight, StartingMaxHeight),
            rng.Range(StartingRange.Y, StartingRange.Y + StartingRange.Height)
        );
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider == RespawnCollider)
            Spawn();
    }

    protected override void OnStart() => Spawn();
}

/// <summary>Counts the calls that came within the display time of the last, and shows the count meanwhile.</summary>
public sealed class DebugSensor : Component
{
    public Label text = null!;

    [RunTime]
    public int count;

    private readonly DurationTimer markTimer = new();

    public static DebugSensor? instance => World.Local<Recorded<DebugSensor>>().Value;

    public static void Show(float duration)
    {
        if (instance is not { } sensor)
            return;
        sensor.markTimer.Run(duration);
        sensor.count++;
        sensor.text.text = sensor.count.ToString();
        sensor.text.Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        World.Local<Recorded<DebugSensor>>().Value = this;
        text.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!markTimer.Done())
            return;
        markTimer.Stop();
        count = 0;
        text.Owner.SetActive(false);
    }
}

/// <summary>Shows one particle effect of a row at a time, with buttons for the next and the last and a switch.</summary>
public sealed class toggleControlSingle : Component
{
    public SceneObject[] effects = [];
    public Toggle toggleButton = null!;
    public Label toggleText = null!;
    public Button prevButton = null!;
    public Button nextButton = null!;

    [RunTime]
    public ParticleEmitter?[] ps = [];

    [RunTime]
    public int count;

    public void onOff()
    {
        if (toggleButton.IsOn)
            Play(count);
        else
            Halt(count);
    }

    public void next() => Switch(count + 1 < effects.Length ? count + 1 : 0);

    public void prev() => Switch(count > 0 ? count - 1 : effects.Length - 1);

    protected override void OnStart()
    {
        ps = [.. effects.Select(effect => effect.Get<ParticleEmitter>())];
        count = 0;
        if (effects.Length == 0)
            return;
        toggleText.text = effects[0].ToString();
        Play(0);
    }

    private void Switch(int to)
    {
        if (effects.Length == 0)
            return;
        Halt(count);
        count = to;
        toggleText.text = effects[count].ToString();
        Play(count);
        toggleButton.IsOn = true;
    }

    private void Play(int index)
    {
        effects[index].SetActive(true);
        ps[index]?.Play(withChildren: true);
    }

    private void Halt(int index)
    {
        effects[index].SetActive(false);
        ps[index]?.Stop(withChildren: true);
    }
}

/// <summary>Shows a child only while the player is near, and checks every two seconds.</summary>
public sealed class vypinanicoiinu : Component
{
    private const float CheckSeconds = 2f;

    public SceneObject child = null!;
    public float hideDistance = 50f;

    [RunTime]
    public SceneObject? player;

    public void vypni()
    {
        if (player.Exists())
            child.SetActive(Vector3.Distance(player.Transform.Position, Transform.Position) <= hideDistance);
    }

    // A repeating call, unlike a routine, outlives a spell with the object switched off.
    protected override void OnStart()
    {
        player = Scene.FindWithTag(Tags.Player);
        CallRepeating(0f, CheckSeconds, vypni);
    }
}

/// <summary>Gone for good from the next load on, once the player has touched it.</summary>
public sealed class saveHidingScript : Component, ITriggerListener
{
    public string Nazev = "";
    public int id;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player || other.Body?.Owner.Tag == Tags.Player)
            Preferences.SetInt(Nazev, 1);
    }

    protected override void OnCreate()
    {
        if (Preferences.GetInt(Nazev) == 1)
            Owner.SetActive(false);
    }
}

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

/// <summary>Tells the animator, through "PlayingAnim", whether its state is playing.</summary>
public sealed class CheckAnimationStatus : StateBehaviour
{
    public const string PlayingAnim = "PlayingAnim";

    public override void OnEnter(Animator animator) => animator.SetBool(PlayingAnim, true);

    public override void OnExit(Animator animator) => animator.SetBool(PlayingAnim, false);
}
