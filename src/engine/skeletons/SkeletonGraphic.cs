namespace TorvanX.Engine;

/// <summary>Plays and draws a skeleton, with the skeleton's origin at the pivot of its rectangle.</summary>
public sealed class SkeletonGraphic : Graphic
{
    private PosePainter? _shown;

    /// <summary>What <see cref="Reinitialize"/> will show.</summary>
    public SkeletonData? Data { get; set; }

    /// <summary>A setting that bundles carry. Here a skeleton may draw from several sheets either way.</summary>
    public bool AllowMultipleRenderers { get; set; }

    public string? StartingAnimation { get; set; }
    public bool StartingLoop { get; set; }
    public float TimeScale { get; set; } = 1;
    public TrackMixer Tracks { get; } = new();

    internal override bool DrawsOutsideRect => true;

    /// <summary>Shows <see cref="Data"/> afresh: only the starting animation plays, on track 0.</summary>
    public void Reinitialize()
    {
        Tracks.Reset(Data);
        _shown = Data is null ? null : new PosePainter(Data);
        if (Data is not null && !string.IsNullOrEmpty(StartingAnimation))
            Tracks.Set(0, StartingAnimation, StartingLoop);
    }

    protected override void OnLateFrame() => Tracks.Advance(Time.Delta * TimeScale);

    protected override void OnDraw(Painter painter)
    {
        painter.Canvas.Translate(painter.Bounds.Width * Rect.Pivot.X, painter.Bounds.Height * (1 - Rect.Pivot.Y));
        painter.Canvas.Scale(1, -1);
        _shown?.Draw(painter.Canvas, Tracks, painter.PicturePaint());
    }
}
