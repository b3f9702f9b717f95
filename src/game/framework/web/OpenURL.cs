namespace TorvanX;

/// <summary>A button's action: opens a web page in the system's browser.</summary>
public sealed class OpenURL : Component
{
    internal string websiteAddress = "";

    public void OpenURLOnClick() => App.OpenUrl(websiteAddress);
}
