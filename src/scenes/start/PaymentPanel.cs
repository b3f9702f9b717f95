/*
 * Builds the test payment popup for a PaymentView, which receives the item and price labels and
 * both buttons through out arguments. The view is created first because the buttons call its
 * Cancel and Pay methods, and the panel starts inactive until something opens it.
 */
using TorvanX.Publisher;
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The look of the publishing platform's payment view.</summary>
internal static class PaymentPanel
{
    public static SceneObject Build()
    {
        var view = new PaymentView();
        view._panel = Ui.Popup("Test Payment",
                Ui.Inset(
                    Ui.Icon("shop", 56),
                    Ui.Body(out view._itemText).Wide().Align(Anchor.Left),
                    Ui.Icon("ticket", 44),
                    Ui.Title(out view._priceText).OneLine()),
                Ui.Column(Ui.Body("This is a test payment."), Ui.Body("No money moves.")).Gap(2),
                Ui.Row(
                    Ui.Button("Cancel", Theme.Quiet, Dismissing(view.Cancel)).Bind(out view._cancelButton),
                    Ui.Button("Pay", Theme.Go, Confirming(view.Pay)).Bind(out view._payButton)))
            .Accent(Theme.Grape).Inactive();
        return Ui.Canvas(nameof(PaymentView), UiLayer.Payment, view._panel).With(view);
    }
}
