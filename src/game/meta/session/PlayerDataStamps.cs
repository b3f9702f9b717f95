namespace TorvanX;

/// <summary>Knows whether the player data on show may be behind a change of the player that this game sent.</summary>
/// <remarks>
/// A fetch of the player data is stamped, when it is sent, with the number of changes answered by then: the backend may
/// have read it before a change still unanswered was written, so its data shows no later change. The data on show is
/// behind while its stamp is below the number of changes sent, and no answer replaces it with a lower stamp. A failed
/// change counts as answered, since only its answer may have been lost.
/// </remarks>
public static class PlayerDataStamps
{
    private static int _changesSent;
    private static int _changesAnswered;
    private static int _shownStamp;
    private static Fetch? _newestFetchOut;

    public static bool IsBehind => _shownStamp < _changesSent;

    /// <summary>
    /// The data on show is behind, and an answer under way brings every change sent: a fetch's, or a change's, which a
    /// fetch follows. A tap on what it would renew has nothing to send meanwhile.
    /// </summary>
    public static bool IsCatchingUp =>
        IsBehind && (_changesAnswered < _changesSent || _newestFetchOut?.Stamp >= _changesSent);

    public static Change SendChange()
    {
        _changesSent++;
        return new Change();
    }

    public static Fetch SendFetch() => _newestFetchOut = new Fetch(_changesAnswered);

    /// <returns>Whether the answer is as new as the data on show, and is to replace it.</returns>
    public static bool TakeAnswer(Fetch fetch)
    {
        EndFetch(fetch);
        if (fetch.Stamp < _shownStamp)
            return false;

        _shownStamp = fetch.Stamp;
        return true;
    }

    public static void EndFetch(Fetch fetch)
    {
        if (fetch == _newestFetchOut)
            _newestFetchOut = null;
    }

    /// <summary>For a restart, which drops every answer under way; the data of the new login shows all changes.</summary>
    public static void Forget()
    {
        _changesSent = _changesAnswered = _shownStamp = 0;
        _newestFetchOut = null;
    }

    public sealed class Fetch(int stamp)
    {
        public int Stamp => stamp;
    }

    /// <summary>One change sent; answering it again counts nothing.</summary>
    public sealed class Change
    {
        private bool _isAnswered;

        /// <returns>Whether this was its first answer, the one to act on.</returns>
        public bool Answer()
        {
            if (_isAnswered)
                return false;

            _isAnswered = true;
            _changesAnswered++;
            return true;
        }
    }
}
