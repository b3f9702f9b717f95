namespace TorvanX.Engine;

/// <summary>A collider's way through the last step.</summary>
internal struct Body(Collider collider)
{
    public readonly Collider Collider = collider;
    public RoundedBox Before;
    public RoundedBox Now;
    public bool HasListener;

    private bool _isFollowed;
    private Vector3 _sweptMin;
    private Vector3 _sweptMax;

    public void Follow()
    {
        Before = Now;
        Now = Collider.WorldShape;

        // A pooled object is switched on first and put in place afterwards: its way starts at its first step.
        if (!_isFollowed)
        {
            _isFollowed = true;
            Before = Now;
            HasListener = Collider.Get<IContactListener>() is not null;
        }

        _sweptMin = Vector3.MinNative(Before.Center - Before.Reach, Now.Center - Now.Reach);
        _sweptMax = Vector3.MaxNative(Before.Center + Before.Reach, Now.Center + Now.Reach);
    }

    public readonly bool MayHaveMet(in Body other) =>
        Vector3.LessThanOrEqualAll(_sweptMin, other._sweptMax)
        && Vector3.LessThanOrEqualAll(other._sweptMin, _sweptMax);
}
