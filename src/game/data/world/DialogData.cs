namespace TorvanX;

/// <summary>One line of a level's opening or closing dialog.</summary>
public sealed class DialogData(int index, string name, string dialog)
{
    public int Index => index;

    /// <summary>Empty when nobody speaks.</summary>
    public string Name => name;

    public string Dialog => dialog;
}
