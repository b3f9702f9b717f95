namespace TorvanX.Scenes;

/// <summary>Sinks a thick control into its lip while it is pressed, and greys it while it is off.</summary>
internal sealed class ButtonFeel(Selectable control, Shape face, UiRect content, CanvasGroup group) : Component
{
    private const float Depth = 5;      // units
    private const float Speed = 90;     // units per second

    public bool GreysWhenOff { get; set; } = true;

    protected override void OnEnable() => Show(0);

    protected override void OnLateFrame() => Show(control.State == SelectableState.Pressed
        ? Depth
        : Motion.MoveTowards(face.Sink, 0, Speed * Time.RealDelta));

    private void Show(float sink)
    {
        group.Greyness = GreysWhenOff && !control.Interactable ? 1 : 0;
        if (sink != face.Sink)
            (face.Sink, content.AnchoredPosition) = (sink, new Vector2(0, -sink));
    }
}
