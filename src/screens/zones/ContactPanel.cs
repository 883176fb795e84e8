/*
 * Builds a hidden dialog with a service button and an optional QR code, reading both addresses
 * only at the press or the opening, so that a panel made early still follows later values.
 */
namespace Lumora.Screens.Zones;

/// <summary>The panel with the customer-service link, and its QR code when the backend has named one.</summary>
internal sealed class ContactPanel : Component
{
    private const float CodeSize = 400;

    private readonly LoadTextureUrl _qrCode = RemoteMedia.Picture(CodeSize, CodeSize, Pictures.Get("teacher")).Hidden();

    /// <summary>The hidden panel.</summary>
    public static ContactPanel Create()
    {
        var panel = new ContactPanel();
        var dialog = Ui.Dialog(
            "联系老师",
            Ui.Row(Ui.Picture(Mascot.Pointing, 300), panel._qrCode),
            Ui.Label("训练中有疑问，请家长联系老师"),
            Ui.Button("去联系", () => ExternalLink.Open(HttpsConfig.ServiceUrl), Icons.User, Theme.Orange)
        );
        return dialog.AsPanel("TouchTeacher").Node.Add(panel);
    }

    public void OpenTouchTeacher()
    {
        PanelStack.Open(Node);
        // Decided anew at each opening, so an empty address also hides a code that an earlier
        // opening showed.
        _qrCode.Node.Active = HttpsConfig.ServiceImageUrl != "";
        if (_qrCode.Node.Active)
            _qrCode.LoadImage("联系老师", HttpsConfig.ServiceImageUrl);
    }
}
