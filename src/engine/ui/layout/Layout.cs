namespace TorvanX.Engine;

/// <summary>Places the children of its rectangle. Those switched off are told a place but leave no gap.</summary>
public abstract class Layout : Component, IMeasurable
{
    public Insets Padding { get; set => field = Changed(value); }
    public float Spacing { get; set => field = Changed(value); }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => field = Changed(value); } = Anchor.Centre;

    /// <summary>The children that take room.</summary>
    private protected int Count
    {
        get
        {
            var count = 0;
            foreach (var child in Transform.Children)
                count += child is UiRect { TakesRoom: true } ? 1 : 0;
            return count;
        }
    }

    float IMeasurable.MeasureWidth() => InnerWidth() + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => InnerHeight(width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Vector2 size) => Arrange(new Vector2(Padding.Left, Padding.Top), size - Padding.Total);

    private protected abstract float InnerWidth();

    private protected abstract float InnerHeight(float width);

    /// <param name="corner">Right and down from the rectangle's top left.</param>
    /// <param name="room">The size inside the padding.</param>
    private protected abstract void Arrange(Vector2 corner, Vector2 room);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>How far right and down the content moves to be aligned.</summary>
    private protected Vector2 Aligned(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    private T Changed<T>(T value)
    {
        Owner?.Transform.NoteChange();
        return value;
    }
}
