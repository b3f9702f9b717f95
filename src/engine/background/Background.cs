namespace TorvanX.Engine;

/// <summary>
/// Starts work too slow for a frame, such as decoding a large picture, on one thread beside the frame loop. Its result
/// is taken on the main thread in a later frame.
/// </summary>
public static class Background
{
    /// <param name="work">Runs beside the loop, so it touches nothing that the main thread uses.</param>
    /// <param name="discard">Frees a result that is never taken, on whichever thread holds it then.</param>
    /// <param name="isPrefetch">For work that nothing on show waits for, which waits behind all the rest.</param>
    public static BackgroundWork<T> Run<T>(Func<T> work, Action<T> discard, bool isPrefetch = false)
    {
        var piece = new BackgroundWork<T>(work, discard, isPrefetch);
        Runtime.Current.Background.Add(piece);
        return piece;
    }
}
