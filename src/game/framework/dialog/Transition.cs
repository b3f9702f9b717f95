namespace TorvanX;

/// <summary>The screen effects; each member but <see cref="Static"/> names a state of a screen's animator.</summary>
public enum Transition
{
    None,

    /// <summary>Leaves the screen in the state that it is in.</summary>
    Static,
    FadeIn,
    FadeOut,
    PopIn,
    PopOut,
    OneTwoIn,
    OneTwoInOut,
}
