/*
 * Puts a remote picture and a spoken text behind one dialog, which Open shows at once while both
 * are still loading.
 */
namespace Lumora.Screens.Stars;

/// <summary>A screen's rules as a picture, read out for as long as it shows.</summary>
internal sealed class RulePanel : IHasNode
{
    private const string Title = "活动规则";

    private readonly LoadTextureUrl _picture = RemoteMedia.Picture(1120, 630);
    private readonly LoadAudioUrl _voice;
    private readonly Dialog _dialog;

    public RulePanel()
    {
        _dialog = Ui.Dialog(Title, _picture, ServiceContact.Button()).AsPanel("RulePanel");
        // Node reads _dialog, so the dialog has to be built before the sound is added to it.
        _voice = StarUi.AddAudio(Node);
    }

    public Node Node => _dialog.Node;

    public void Open(string pictureUrl, string audioUrl)
    {
        PanelStack.Open(_dialog);
        _voice.LoadAudio(Title, audioUrl).Forget();
        _picture.LoadImage(Title, pictureUrl);
    }
}
