namespace TorvanX.Engine;

/// <summary>A value between two limits, shown from left to right. One that is not interactable is a gauge.</summary>
public class Slider : Selectable
{
    public event Action<float>? ValueChanged;

    public float Min { get; set => Change(ref field, value); }
    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(field, Max));
        set
        {
            var before = Value;
            Change(ref field, MathF.Max(Min, MathF.Min(value, Max)));
            if (Value != before)
                Guard.Run(ValueChanged, Value);
        }
    }

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; set => Change(ref field, value); }

    internal override void Press(Vector2 screenPoint)
    {
        base.Press(screenPoint);
        Follow(screenPoint);
    }

    internal void Follow(Vector2 screenPoint)
    {
        if ((Fill?.Parent ?? Transform) is UiRect { Width: > 0 } track)
            Value = float.Lerp(Min, Max, track.ScreenToLocal(screenPoint).X / track.Width + track.Pivot.X);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        var share = Max > Min && !float.IsNaN(Value) ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
    }
}
