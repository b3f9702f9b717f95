/*
 * Sends requests through Http to a scripted server and checks outcome, text, size limits, download
 * order and time-outs. Network work goes on by itself, but its result shows on the transfer after
 * game frames have run, so the tests run frames between sending and asserting. Where timing
 * matters, a path is put on hold and later released, which keeps the answer back for as long as
 * the test needs. xUnit makes a new instance for each test case, so server and game are not shared
 * between cases.
 */
namespace TorvanX.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly ScriptedServer _server = new();
    private readonly Headless _game = new();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void An_answer_reaches_the_game_in_a_frame_and_on_its_thread()
    {
        // The text starts with a byte order mark, which must be gone from the result, and has
        // letters outside ASCII, which must survive.
        _server.Answer("/hello", "\uFEFFgrüß dich");
        var threads = new List<int>();

        using var transfer = Http.Send(
            new HttpCall("GET", _server.Url("/hello")), _ => threads.Add(Environment.CurrentManagedThreadId));
        // Waits for the network part without running a frame, so the check below shows that a
        // finished answer stays unseen until a frame delivers it.
        SpinWait.SpinUntil(() => transfer.Work.IsCompleted);
        Assert.False(transfer.IsDone);
        _game.Frames(3);

        // A list of exactly one entry proves that the callback ran once in the three frames, and
        // on the thread that runs them.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal("grüß dich", transfer.Text);
    }

    [Fact]
    public void A_form_is_posted_url_encoded()
    {
        using var transfer = Http.PostForm(_server.Url("/form"), [new("a b", "1&2"), new("c", "é")], 1000);
        _game.Frames();

        var request = Assert.Single(_server.Requests);
        // The space becomes "+", the "&" inside a value becomes %26 so that it does not split the
        // form, and "é" becomes its two UTF-8 bytes. No answer is scripted for /form, hence the
        // 404 below.
        Assert.Equal(("POST", "a+b=1%262&c=%C3%A9"), (request.Method, request.Body));
        Assert.Equal("application/x-www-form-urlencoded", request.Header("Content-Type"));
        Assert.Equal((HttpOutcome.ErrorStatus, 404), (transfer.Outcome, transfer.Status));
    }

    /// <summary>
    /// The first three are no web addresses at all, while the last is well formed and fails on
    /// connecting. Both sorts must end in the same outcome.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/")]
    public void An_address_that_leads_to_no_web_server_fails_without_throwing(string url)
    {
        using var transfer = Http.Get(url);
        _game.Frames();

        Assert.Equal(HttpOutcome.ConnectionFailure, transfer.Outcome);
        Assert.NotEmpty(transfer.Error);
    }

    /// <summary>
    /// The limit is inclusive: 1000 bytes pass a limit of 1000 and 1001 do not, with the length
    /// announced or not.
    /// </summary>
    [Theory]
    [InlineData(1000, false, HttpOutcome.Success)]
    [InlineData(1001, false, HttpOutcome.TooLong)]
    [InlineData(1000, true, HttpOutcome.Success)]
    [InlineData(1001, true, HttpOutcome.TooLong)]
    public void An_answer_longer_than_its_call_allows_is_refused(int length, bool announced, HttpOutcome outcome)
    {
        Serve("/long", new byte[length], announced);

        using var transfer = Http.Send(new HttpCall("GET", _server.Url("/long")) { LargestAnswer = 1000 });
        _game.Frames();

        Assert.Equal(outcome, transfer.Outcome);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3 * 65536, false)]
    [InlineData(200_000, false)]
    [InlineData(200_000, true)]
    public void A_body_is_read_whole_in_its_order_whether_its_length_is_announced_or_not(int length, bool announced)
    {
        // The pattern repeats after 251 bytes, which does not divide 65536, so blocks of that size
        // that were swapped or read twice would show. Byte 65536, for example, is 25 and not 0.
        var body = Enumerable.Range(0, length).Select(i => (byte)(i % 251)).ToArray();
        Serve("/body", body, announced);

        // The limit equals the length, so a length of 0 also checks that an empty body passes a
        // limit of zero.
        using var transfer = Http.Send(new HttpCall("GET", _server.Url("/body")) { LargestAnswer = length });
        _game.Frames();

        Assert.Equal(HttpOutcome.Success, transfer.Outcome);
        Assert.Equal(body, transfer.Body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_is_refused_as_soon_as_it_passes_its_limit_though_the_rest_never_comes(bool announced)
    {
        const int largest = 4 * 65536;
        // When announced, the length alone is one too large and no body byte is sent. Otherwise
        // the one byte too many arrives without a length, so the reader has to notice by counting.
        _server.AnswerThenStall("/stalls", new byte[announced ? 0 : largest + 1], announced ? largest + 1 : null);

        using var transfer = Http.Send(new HttpCall("GET", _server.Url("/stalls")) { LargestAnswer = largest });

        // The rest of the body never comes, so a reader that waited for it would fail here after
        // five seconds instead of hanging the run.
        Assert.True(SpinWait.SpinUntil(() => transfer.Work.IsCompleted, TimeSpan.FromSeconds(5)));
        _game.Frames();
        Assert.Equal(HttpOutcome.TooLong, transfer.Outcome);
    }

    [Fact]
    public void An_endless_body_is_cut_off()
    {
        // The call below sets no limit of its own, so the refusal comes from a default that lies
        // under these 65 MiB.
        _server.Answer("/huge", new byte[65 * 1024 * 1024]);

        using var transfer = Http.Get(_server.Url("/huge"));
        _game.Frames();

        Assert.Equal(HttpOutcome.TooLong, transfer.Outcome);
    }

    [Fact]
    public void Downloads_run_a_few_at_a_time_in_the_order_asked_and_other_calls_wait_for_none()
    {
        const string pictures = "/picture-?";
        _server.Answer(pictures, "pixels").Hold(pictures);
        var downloads = Enumerable.Range(0, 10)
            .Select(i => Http.Send(new HttpCall("GET", _server.Url($"/picture-{i}")) { IsDownload = true }))
            .ToList();
        using var call = Http.Get(_server.Url("/hello"));
        _game.Frames();

        Assert.True(call.IsDone);
        Assert.Equal(Enumerable.Range(0, TransferRunner.DownloadsAtOnce), Asked());

        // One that is done keeps its place until the game lets go of its body.
        downloads[7].Dispose();
        _server.ReleaseOne(pictures, 0);
        _game.Frames(2);
        // Requests sent together may arrive in any order, so the one released is found by its
        // state and not by its index.
        var done = Assert.Single(downloads, download => download.IsDone);
        Assert.Equal(Enumerable.Range(0, TransferRunner.DownloadsAtOnce), Asked());
        done.Dispose();
        _game.Frames(2);
        Assert.Equal(Enumerable.Range(0, TransferRunner.DownloadsAtOnce + 1), Asked());

        _server.Release();
        // The condition does work as well: on each call it disposes what is done, which frees
        // places for the downloads still waiting. Without that the queue would stand still.
        _game.Until(LetGoOfEachDone);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 8, 9], Asked());
        // Read after the downloads were disposed, so Text has to outlive Dispose.
        Assert.All(downloads.Where((_, i) => i != 7), download => Assert.Equal("pixels", download.Text));

        bool LetGoOfEachDone()
        {
            downloads.Where(download => download.IsDone).ToList().ForEach(download => download.Dispose());
            // Number 7 was dropped before it was sent, so it is left out of the wait.
            return downloads.All(download => download.IsDone || download == downloads[7]);
        }

        IEnumerable<int> Asked() => _server.RequestsTo(pictures).Select(request => request.Path[^1] - '0').Order();
    }

    [Fact]
    public void A_time_out_counts_real_time_and_zero_sets_none()
    {
        _server.Answer("/slow", "at last").Hold("/slow");
        // Game time stands still, so the limited call can time out only if its seconds are not
        // scaled.
        Time.Scale = 0;
        using var limited = Http.Send(new HttpCall("GET", _server.Url("/slow")) { TimeOut = 2 });
        using var patient = Http.Send(new HttpCall("GET", _server.Url("/slow")) { TimeOut = 0 });

        // Just short of the limit of 2 s. The 100 s that follow pass it by far, while the call
        // with a limit of 0 goes on waiting for its answer.
        _game.Seconds(1.9f);
        Assert.False(limited.IsDone);
        _game.Seconds(100);
        _server.Release();
        _game.Frames();

        Assert.Equal(HttpOutcome.TimedOut, limited.Outcome);
        Assert.Equal("at last", patient.Text);
    }

    [Fact]
    public void A_download_that_waits_its_turn_counts_its_time_out_from_when_it_is_sent()
    {
        const string pictures = "/picture-*";
        const int batches = 3;
        _server.Answer(pictures, "pixels").Hold(pictures);
        // The third batch is answered 120 s after it was asked for but 40 s after it was sent.
        // With a limit of 60 s it succeeds only if the wait in the queue is not counted.
        var downloads = Enumerable.Range(0, batches * TransferRunner.DownloadsAtOnce)
            .Select(i => new HttpCall("GET", _server.Url($"/picture-{i}")) { IsDownload = true, TimeOut = 60 })
            .Select(call => Http.Send(call))
            .ToList();

        // Each batch takes 40 s, so that the last is sent 80 s after it was asked for.
        for (var batch = 0; batch < batches; batch++)
        {
            _game.Seconds(40);
            Assert.Equal((batch + 1) * TransferRunner.DownloadsAtOnce, _server.RequestsTo(pictures).Count);
            for (var i = 0; i < TransferRunner.DownloadsAtOnce; i++)
                _server.ReleaseOne(pictures, 0);
            _game.Frames(2);
            // Frees the places, so that the next batch is sent before its 40 s are counted.
            downloads.Where(download => download.IsDone).ToList().ForEach(download => download.Dispose());
        }

        Assert.All(downloads, download => Assert.Equal("pixels", download.Text));
        downloads.ForEach(download => download.Dispose());
    }

    private void Serve(string path, byte[] body, bool announced)
    {
        if (announced)
            _server.AnswerWithLength(path, body);
        else
            _server.Answer(path, body);
    }
}
