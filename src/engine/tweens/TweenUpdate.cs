namespace TorvanX.Engine;

/// <summary>When a tween advances.</summary>
public enum TweenUpdate
{
    Frame,
    LateFrame,
    FixedStep,

    /// <summary>Only through <see cref="Tween.AdvanceManual"/>.</summary>
    Manual,
}
