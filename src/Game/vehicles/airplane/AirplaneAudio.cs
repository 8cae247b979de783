/*
 * Each frame it follows the controller's active state, starting or stopping both loops when that
 * changes, and while active it sets their pitch and volume. The volumes set on the sources at
 * creation serve as the reference for those updates. The crash sound is separate and plays on
 * request.
 */
namespace Talvane.Game.Vehicles;

/// <summary>The engine and wind loops of an airplane, from its power and speed, and its crash.</summary>
public sealed class AirplaneAudio : Component
{
    public AudioSource m_EngineAudio = null!;
    public float m_EngineMinThrottlePitch = 0.4f;
    public float m_EngineMaxThrottlePitch = 2f;
    public float m_EngineFwdSpeedMultiplier = 0.002f;
    public AudioSource m_WindAudio = null!;
    public float m_WindBasePitch = 0.2f;
    public float m_WindSpeedPitchFactor = 0.004f;
    public float m_WindMaxSpeedVolume = 100f;
    public AudioSource m_CrashAudio = null!;

    private IAirplaneController m_Controller = null!;
    private Body? m_Rigidbody;
    private float m_EngineInitialVolume;
    private float m_WindInitialVolume;
    private bool m_IsRunning;

    public void PlayCrashSound()
    {
        // A call during playback is ignored, so repeated hits do not restart the sound.
        if (!m_CrashAudio.IsPlaying)
            m_CrashAudio.Play();
    }

    public bool SetIsRunning(bool isRunning)
    {
        // Acting on changes alone keeps the loops from restarting each frame, since OnFrame calls
        // this every time. The argument is returned so that the caller can test it directly.
        if (isRunning == m_IsRunning)
            return isRunning;
        m_IsRunning = isRunning;
        if (isRunning)
        {
            m_EngineAudio.Play();
            m_WindAudio.Play();
        }
        else
        {
            m_EngineAudio.Stop();
            m_WindAudio.Stop();
        }
        return isRunning;
    }

    protected override void OnCreate()
    {
        // First throws if no component here implements the interface.
        m_Controller = GetAll<Component>().OfType<IAirplaneController>().First();
        m_Rigidbody = Get<Body>();
        // These must be read before the first frame update, which overwrites the volumes of both
        // sources.
        m_EngineInitialVolume = m_EngineAudio.volume;
        m_WindInitialVolume = m_WindAudio.volume;
    }

    protected override void OnFrame()
    {
        if (!SetIsRunning(m_Controller.IsActive))
            return;
        float maxPower = m_Controller.MaxEnginePower;
        // A maximum of zero counts as no power, which avoids a division by zero.
        float power = maxPower == 0f ? 0f : Maths.Clamp01(m_Controller.EnginePower / maxPower);
        // At half power and a forward speed of 100, the default values give 1.2 + 0.2 = 1.4.
        m_EngineAudio.pitch =
            Maths.LerpUnclamped(m_EngineMinThrottlePitch, m_EngineMaxThrottlePitch, power)
            + m_Controller.ForwardSpeed * m_EngineFwdSpeedMultiplier;
        float fullVolumePower = maxPower * m_EngineInitialVolume;
        m_EngineAudio.volume = fullVolumePower == 0f ? 0f : Maths.Clamp01(m_Controller.EnginePower / fullVolumePower);
        float speed = Speed();
        m_WindAudio.pitch = m_WindBasePitch + speed * m_WindSpeedPitchFactor;
        // At a speed of 50, the default gives half the initial volume; from 100 upwards it stays
        // at the initial volume, while the pitch goes on rising.
        m_WindAudio.volume = Maths.Clamp01(speed / m_WindMaxSpeedVolume) * m_WindInitialVolume;
    }

    // An AI airplane's body is kinematic and reads no velocity: it moves along its path at the speed it reports.
    private float Speed() =>
        m_Rigidbody is { IsKinematic: false } body && body.Exists()
            ? body.Velocity.Length()
            : m_Controller.ForwardSpeed;
}
