/*
 * Checks how the limited download places, TransferRunner.DownloadsAtOnce of them, are handed on
 * when a download is disposed, fails or loses its routine. The constructor makes the scripted
 * server hold the picture requests, so a download that has begun stays unfinished and keeps its
 * place until a test acts. Send starts a bare transfer, Download ties one to a routine, and Asked
 * tells from the server's side which pictures were requested.
 */
namespace TorvanX.Tests;

/// <summary>A download goes with the routine that asked for it, and the next one takes its place at once.</summary>
public sealed class DownloadPlaceTests : IDisposable
{
    private const string Pictures = "/picture-?";

    private readonly ScriptedServer _server = new();
    private readonly Headless _game = new();

    public DownloadPlaceTests() => _server.Answer(Pictures, "pixels").Hold(Pictures);

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void A_download_whose_routine_ends_is_given_up_and_lets_the_next_begin(string end)
    {
        // One owner more than there are places, so the last download has to wait. The query is
        // lazy, but ToList below runs it a single time, so no owner is added twice.
        var owners = Enumerable.Range(0, TransferRunner.DownloadsAtOnce + 1).Select(_ => _game.Add(new Scripted()));
        var routines = owners.Select((owner, i) => (owner, routine: owner.StartRoutine(Download(i)))).ToList();
        _game.Frames();
        Assert.Equal(Enumerable.Range(0, TransferRunner.DownloadsAtOnce), Asked());

        var (first, routine) = routines[0];
        _ = end switch
        {
            "stopped" => Do(routine.Stop),
            "switched off" => Do(() => first.Owner.SetActive(false)),
            _ => Do(first.Owner.Destroy),
        };

        // A destroyed object goes at the end of the frame, and the next download is asked for in the frame after.
        _game.Frames(3);

        Assert.DoesNotContain(_game.Transferring, url => url.EndsWith("/picture-0"));
        Assert.Equal(Enumerable.Range(0, TransferRunner.DownloadsAtOnce + 1), Asked());
    }

    [Fact]
    public void A_place_given_up_goes_to_a_download_asked_for_in_the_same_frame()
    {
        var downloads = Enumerable.Range(0, TransferRunner.DownloadsAtOnce).Select(Send).ToList();
        _game.Frames();

        downloads[0].Dispose();
        // No frame runs between the disposal and this call, so it can begin only if the place is
        // free at once.
        using var next = Send(TransferRunner.DownloadsAtOnce);

        Assert.True(next.HasBegun);
        downloads.ForEach(download => download.Dispose());
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(500, true)]
    public void A_download_keeps_its_place_until_it_is_let_go_of_unless_it_failed(int status, bool leaves)
    {
        _server.Answer("/first", "body", status);
        using var first = Http.Send(new HttpCall("GET", _server.Url("/first")) { IsDownload = true });
        // The first call holds one place already, so the last of these is one too many and waits.
        var others = Enumerable.Range(0, TransferRunner.DownloadsAtOnce).Select(Send).ToList();
        _game.Frames(2);
        Assert.True(first.IsDone);
        Assert.Equal(leaves, others[^1].HasBegun);

        first.Dispose();
        _game.Frames();

        Assert.True(others[^1].HasBegun);
        others.ForEach(download => download.Dispose());
    }

    private static bool Do(Action action)
    {
        action();
        return true;
    }

    private HttpTransfer Send(int index) =>
        Http.Send(new HttpCall("GET", _server.Url($"/picture-{index}")) { IsDownload = true });

    /// <summary>
    /// The using declaration disposes the transfer when the routine's iterator is disposed, not
    /// just when it runs to its end.
    /// </summary>
    private Steps Download(int index)
    {
        using var download = Send(index);
        yield return download.Completion;
    }

    /// <summary>
    /// Turns the last character of the path into a number, "/picture-3" into 3, so it holds for
    /// indices of one digit. Sorted, because requests sent together may arrive in another order.
    /// </summary>
    private IEnumerable<int> Asked() => _server.RequestsTo(Pictures).Select(request => request.Path[^1] - '0').Order();
}
