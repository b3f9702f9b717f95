/*
 * Builds a message popup and hands its parts to a LabelMessageBox, which gets the buttons without
 * click actions of their own. The box sits on the group outside the popup, so it stays active
 * while the popup is off.
 */
namespace TorvanX.Scenes;

public static partial class Ui
{
    /// <summary>A closed popup that <paramref name="box"/> opens with a message and a choice of buttons.</summary>
    public static SceneObject MessageBox(string title, out MessageBox box)
    {
        var answers = Row(
            Button("No", Theme.Quiet).Bind(out SceneObject no),
            Button("Cancel", Theme.Quiet).Bind(out SceneObject cancel),
            Button("Yes", Theme.Go).Bind(out SceneObject yes),
            Button("OK", Theme.Go).Bind(out SceneObject ok));
        var close = CloseButton(null);
        // Body binds the message label while the popup is being built, so this has to run before
        // the box is filled in.
        var popup = Popup(title, Body(out var message), answers).WithCard(card => card.With(close)).Inactive();

        box = new LabelMessageBox
        {
            view = popup.Transform,
            viewShowedSound = SoundScene.Effect("ButtonClick"),
            viewClosedSound = SoundScene.Effect("BackButtonClick"),
            _message = message,
            buttonOk = ok,
            buttonYes = yes,
            buttonNo = no,
            buttonCancel = cancel,
            buttonClose = close,
        };
        return Group("MessageBox", popup).With(box);
    }
}
