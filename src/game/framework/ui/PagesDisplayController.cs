namespace TorvanX;

/// <summary>A row of dots, in which the marker's place is the current page. It wraps at both ends.</summary>
public sealed class PagesDisplayController : Component
{
    internal Transform whiteDot = null!;
    internal Transform animationPagesContainer = null!;
    internal Template? dotPrefab;

    private int currentChildCount;

    public void Generate(int pageCount)
    {
        for (var page = 1; page < pageCount; page++)
            dotPrefab?.Instantiate(animationPagesContainer);

        whiteDot.MoveFirst();
        currentChildCount = animationPagesContainer.ChildCount;
    }

    /// <param name="index">Only its sign counts: one page on, or one back.</param>
    public void ChangePage(int index)
    {
        if (index > 0)
            NextPage();
        else if (index < 0)
            PreviousPage();
    }

    public void NextPage() => animationPagesContainer.Child(currentChildCount - 1).MoveFirst();

    public void PreviousPage() => animationPagesContainer.Child(0).MoveLast();
}
