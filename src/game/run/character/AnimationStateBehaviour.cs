namespace TorvanX;

/// <summary>Writes one value to a flag when its state is entered and another when it has played through.</summary>
public sealed class AnimationStateBehaviour : StateBehaviour
{
    internal string _key = "";
    internal bool _onStateEnterState;
    internal bool _onStateExitState;

    public override void OnStateEnter(Animator animator) => animator.SetBool(_key, _onStateEnterState);

    public override void OnStateUpdate(Animator animator, float normalizedTime, float length)
    {
        // Played cycles against seconds: a state shorter than a second counts as through before its end.
        if (normalizedTime >= length)
            animator.SetBool(_key, _onStateExitState);
    }
}
