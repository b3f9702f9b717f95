namespace TorvanX;

/// <summary>What a <see cref="LoadingViewController"/> shows in one of its states.</summary>
public sealed class LoadingViewStateContent : Component
{
    internal LoadingViewController.State state;
    internal Label? textMessage;

    private string _message = "";

    public string message
    {
        get => _message;
        set
        {
            _message = value;
            textMessage?.Text = value;
        }
    }

    public void ToggleContent(bool active) => Owner.SetActive(active);
}
