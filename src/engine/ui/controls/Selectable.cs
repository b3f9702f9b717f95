namespace TorvanX.Engine;

/// <summary>A control, which is hovered and pressed through any graphic on or below its object.</summary>
public abstract class Selectable : Component
{
    private bool _isHovered;

    public static IReadOnlyList<Selectable> AllActive => [.. Stage.FindAll<Selectable>().Where(each => each.IsRunning)];

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            FollowState();
        }
    } = true;

    public StateColors Colors { get; set; } = new();

    /// <summary>The graphic that takes the state's colour.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectableState State { get; private set; }

    /// <summary>Running, interactable and in no locked canvas group.</summary>
    public bool AcceptsInput => IsRunning && Interactable && !CanvasGroup.IsLocked(Owner);

    internal bool IsPressed { get; private set; }

    private SelectableState DueState =>
        !Interactable ? SelectableState.Disabled
        : !_isHovered ? SelectableState.Normal
        : IsPressed ? SelectableState.Pressed
        : SelectableState.Highlighted;

    internal void SetHovered(bool isHovered)
    {
        _isHovered = isHovered && IsRunning;
        FollowState();
    }

    internal virtual void Press(Vector2 screenPoint)
    {
        IsPressed = _isHovered = true;
        FollowState();
    }

    internal void Release(bool clicks)
    {
        clicks &= IsPressed && AcceptsInput;
        IsPressed = _isHovered = false;
        FollowState();
        if (clicks)
            OnClick();
    }

    /// <summary>Forgets the pointer and drops the tint at once; called when the control is switched off.</summary>
    protected virtual void ClearState()
    {
        IsPressed = _isHovered = false;
        TargetGraphic?.FadeTint(Color.White, 0);
    }

    /// <summary>Takes on the look of a state.</summary>
    protected virtual void ShowState(SelectableState state, bool instant) =>
        TargetGraphic?.FadeTint(Colors[state], instant ? 0 : Colors.FadeSeconds);

    protected virtual void OnClick() { }

    protected override void OnEnable() => ShowState(State = DueState, instant: true);

    protected override void OnDisable() => ClearState();

    private void FollowState()
    {
        if (State == DueState)
            return;

        State = DueState;
        if (IsRunning)
            ShowState(State, instant: false);
    }
}
