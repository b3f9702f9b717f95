namespace TorvanX;

/// <summary>Tells the shaders how much to bend the world; the track itself stays straight.</summary>
public sealed class WorldCurver : Component
{
    internal float curveStrength = 0.01f;

    private int m_CurveStrengthID;

    protected override void OnEnable() => m_CurveStrengthID = Shaders.IdOf("_CurveStrength");

    protected override void OnFrame() => Shaders.SetGlobal(m_CurveStrengthID, curveStrength);
}
