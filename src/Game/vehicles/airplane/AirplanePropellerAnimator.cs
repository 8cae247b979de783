/*
 * Turns the propeller model by the throttle on each frame and picks between the solid model and a
 * blurred disc. BlurState maps the throttle to a step, m_PropellorBlurState remembers the step on
 * show, and renderers and texture are touched only when it changes. While the airplane is inactive
 * the solid model is shown and does not turn.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Spins the propeller, and swaps it for a blurred disc as the throttle rises.</summary>
public sealed class AirplanePropellerAnimator : Component
{
    private const float k_RpmToDps = 60f;

    public Transform m_PropellorModel = null!;
    public Transform m_PropellorBlur = null!;
    public Texture[] m_PropellorBlurTextures = [];
    public float m_ThrottleBlurStart = 0.25f;
    public float m_ThrottleBlurEnd = 0.5f;
    public float m_MaxRpm = 2000f;
    public Vector3 m_RotateAxis = Vector3.Forward;

    private IAirplaneController m_Plane = null!;
    private MeshRenderer m_PropellorModelRenderer = null!;
    private MeshRenderer m_PropellorBlurRenderer = null!;

    /// <summary>Which blur is shown: 0 for the solid propeller, -1 before the first frame.</summary>
    [RunTime]
    public int m_PropellorBlurState = -1;

    /// <summary>The blur state for a throttle above the start of the blur.</summary>
    public static int BlurState(float throttle, float start, float end, int textures)
    {
        // With start 0.25, end 0.5 and four textures, a throttle of 0.4 gives t = 0.6 and 1.8, so
        // state 1. The last texture needs the throttle to reach the end. Equal limits give 0,
        // which also avoids dividing by zero.
        float t = start == end ? 0f : Maths.Clamp01((throttle - start) / (end - start));
        return Maths.FloorToInt(t * (textures - 1));
    }

    protected override void OnCreate()
    {
        // The player's flight model or an AI airplane's path controller.
        m_Plane = GetAllInParents<Component>(includeInactive: true).OfType<IAirplaneController>().First();
        m_PropellorModelRenderer = m_PropellorModel.Owner.GetComponentSafe<MeshRenderer>();
        m_PropellorBlurRenderer = m_PropellorBlur.Owner.GetComponentSafe<MeshRenderer>();
        // As a child of the model, the disc turns with it and needs no rotation of its own.
        m_PropellorBlur.SetParent(m_PropellorModel);
        ShowModel();
    }

    protected override void OnFrame()
    {
        if (!m_Plane.IsActive)
        {
            ShowModel();
            return;
        }
        float throttle = m_Plane.Throttle;
        m_PropellorModel.LocalRotation *= Quaternion.AngleAxis(
            m_MaxRpm * throttle * Clock.Delta * k_RpmToDps,
            m_RotateAxis
        );
        if (throttle > m_ThrottleBlurStart)
        {
            int state = BlurState(throttle, m_ThrottleBlurStart, m_ThrottleBlurEnd, m_PropellorBlurTextures.Length);
            if (state == m_PropellorBlurState)
                return;
            m_PropellorBlurState = state;
            // State 0 means the solid propeller, so a throttle just above the start of the blur
            // still shows the model.
            if (state > 0)
            {
                m_PropellorModelRenderer.Enabled = false;
                m_PropellorBlurRenderer.Enabled = true;
                if (m_PropellorBlurTextures.Length > 0)
                    m_PropellorBlurRenderer.OwnMaterial.texture = m_PropellorBlurTextures[state];
            }
            else
            {
                ShowModel();
            }
        }
        else if (m_PropellorBlurState != 0)
        {
            m_PropellorBlurState = 0;
            ShowModel();
        }
    }

    private void ShowModel()
    {
        // Switches the renderers, not the objects: the disc hangs below the model and would vanish
        // with it if the model's object were deactivated.
        m_PropellorModelRenderer.Enabled = true;
        m_PropellorBlurRenderer.Enabled = false;
    }
}
