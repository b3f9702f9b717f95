namespace TorvanX.Engine;

/// <summary>Behaviour attached to a state of an <see cref="Animator"/>.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    /// <param name="animator">The state's animator.</param>
    /// <param name="normalizedTime">The passes played so far.</param>
    /// <param name="length">The length of the state's clip in seconds, whatever its speed.</param>
    public virtual void OnStateUpdate(Animator animator, float normalizedTime, float length) { }
}
