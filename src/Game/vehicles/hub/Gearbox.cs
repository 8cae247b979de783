namespace Talvane.Game.Vehicles;

/// <summary>The gears of an engine's sound. They drive nothing.</summary>
internal sealed class Gearbox
{
    private const float GearFactorRate = 5f;

    private int m_GearNum;
    private float m_GearFactor;

    /// <summary>Gives the revs, from 0 to 1, at a share of the top speed, and then shifts by at most one gear.</summary>
    /// <param name="revRangeBoundary">The share of the rev range that the lowest gear spans.</param>
    public float Follow(float speedShare, int gears, float revRangeBoundary)
    {
        float gearStart = (float)m_GearNum / gears;
        float gearEnd = (m_GearNum + 1f) / gears;
        float withinGear = Maths.InverseLerp(gearStart, gearEnd, speedShare);
        m_GearFactor = Maths.Lerp(m_GearFactor, withinGear, GearFactorRate * Clock.Delta);
        float lowestRevs = revRangeBoundary * CurveFactor(gearStart);
        float highestRevs = ULerp(revRangeBoundary, 1f, gearStart);

        if (m_GearNum > 0 && speedShare < gearStart)
            m_GearNum--;
        else if (speedShare > gearEnd && m_GearNum < gears - 1)
            m_GearNum++;
        return ULerp(lowestRevs, highestRevs, m_GearFactor);
    }

    public void Reset() => (m_GearNum, m_GearFactor) = (0, 0f);

    private static float ULerp(float from, float to, float value) => to * value + (1f - value) * from;

    private static float CurveFactor(float share) => 1f - (1f - share) * (1f - share);
}
