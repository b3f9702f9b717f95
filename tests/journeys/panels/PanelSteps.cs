namespace TorvanX.Tests;

/// <summary>What the journeys through the menu's panels have in common.</summary>
internal static class PanelSteps
{
    public static SceneObject ButtonOn(Component row) => row.Owner.GetAllBelow<Button>().First().Owner;

    public static string[] TextsOn(Component row) =>
        [.. row.Owner.GetAllBelow<Label>().Where(label => label.Owner.IsActiveInHierarchy).Select(label => label.Text)];

    public static void AssertError(string title, string message)
    {
        Assert.True(ErrorManager.IsShowing);
        Assert.Equal(title, ErrorManager.Instance._errorTitle.Text.Trim());
        Assert.Equal(message, ErrorManager.Instance._errorMessage.Text);
    }

    /// <summary>A tap where the loading cover lies, which must take it.</summary>
    public static void TapOnCover(this Headless play)
    {
        var cover = GameManager.Instance._loadingPanel;
        Assert.True(cover.IsActive, "Nothing covers the screen");
        play.Tap(((UiRect)cover.Transform).ScreenCentre);
    }

    public static void Refuse(this ScriptedServer server, string path) => server.Answer(
        path, """{"code":409,"status":"Conflict","error":"NotToday","errorMessage":"Come back later."}""", 409);

    public static void AssertRefusalShown() => AssertError("Not Today", "Come back later.");

    /// <summary>
    /// Sends a change of the player while the header's fetch of a due stamina point is under way, and lets the answers
    /// come in an order: "stale" is that fetch, which the backend read before the change, "change" the change and "own"
    /// the fetch that its answer sends. At "tap" the player taps again, which must send no fetch.
    /// </summary>
    public static void AnswerAroundAChange(this Play play, string change, Action send, string order, Action tap)
    {
        const string Fetch = "GetPlayerData";
        var fetches = play.Server.RequestsTo(Fetch).Count;
        play.Server.HoldAnswers(Fetch).HoldAnswers(change);
        play.Clock.Advance(GameManager.UserData!.StaminaRecoverDuration);
        play.Until(() => play.Server.RequestsTo(Fetch).Count > fetches);
        send();

        foreach (var step in order.Split(' '))
        {
            fetches = play.Server.RequestsTo(Fetch).Count;
            if (step == "tap")
                tap();
            else
                play.Server.ReleaseOne(step == "change" ? change : Fetch, step == "own" ? ^1 : 0);
            play.Settle();
            Assert.True(step != "tap" || play.Server.RequestsTo(Fetch).Count == fetches, "The tap sent a fetch");
        }

        play.Server.Release();
        play.Settle();
    }
}
