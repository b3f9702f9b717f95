namespace TorvanX.Engine;

/// <summary>What a curve does after its last key.</summary>
public enum CurveWrap { Once, Loop, PingPong }
