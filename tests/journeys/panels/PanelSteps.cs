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

    public static void Refuse(this ScriptedServer server, string path) => server.Answer(
        path, """{"code":409,"status":"Conflict","error":"NotToday","errorMessage":"Come back later."}""", 409);

    public static void AssertRefusalShown() => AssertError("Not Today", "Come back later.");
}
