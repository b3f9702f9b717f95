namespace TorvanX.Scenes;

/// <summary>
/// Holds the card of the landmark at its object's origin at one size and between the header and the hub, wherever the
/// camera looks. Its tail shows while it can point at the landmark.
/// </summary>
internal sealed class AreaCard(Camera camera, UiRect card, UiRect tail, CardPlace place) : Component
{
    // In screen units.
    private const float Margin = 14;
    private const float TailInset = 50;
    private const float TailReach = 30;

    // From the landmark's middle, in map units: clear of the roof above it and the name tag below.
    private const float RoofHeight = 130;
    private const float TagDepth = 182;

    private const float StartScale = 0.7f;

    private float _shownAt;

    protected override void OnEnable() => _shownAt = Time.RealNow;

    protected override void OnLateFrame()
    {
        var screen = Canvas.ReferenceSize;
        var landmark = InScreenUnits(Vector3.Zero);
        var zoom = (InScreenUnits(Vector3.UnitY * RoofHeight).Y - landmark.Y) / RoofHeight;

        var half = card.LaidOutSize / 2;
        var pointing = landmark + Vector2.UnitY * (place == CardPlace.Below
            ? -(TagDepth * zoom + half.Y + 2 * Margin)
            : RoofHeight * zoom + half.Y + 2 * Margin);
        var lowest = half + new Vector2(Margin, Hub.Height + Margin);
        var highest = screen - half - new Vector2(Margin, Header.Height + Margin);
        var centre = place == CardPlace.Top
            ? new Vector2(screen.X / 2, highest.Y)
            : Vector2.Clamp(pointing, lowest, highest);

        var grown = Ease.OutBack.At((Time.RealNow - _shownAt) / Theme.PopSeconds);
        card.LocalScale = new Vector3(float.Lerp(StartScale, 1, grown) / zoom);
        card.AnchoredPosition = (centre - landmark) / zoom;

        var across = landmark.X - centre.X;
        tail.AnchoredPosition = tail.AnchoredPosition with { X = across };
        tail.Owner.SetActive(MathF.Abs(across) < half.X - TailInset && MathF.Abs(centre.Y - pointing.Y) < TailReach);
    }

    private Vector2 InScreenUnits(Vector3 local) =>
        camera.WorldToViewport(Transform.ToWorld(local)).AsVector2() * Canvas.ReferenceSize;
}
