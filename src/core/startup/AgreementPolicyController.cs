namespace Lumora.Core;

/// <summary>The panel that shows the agreement texts of the content server.</summary>
public sealed class AgreementPolicyController : Component
{
    public const int Agreement = 1;
    public const int Privacy = 2;
    public const int AccountClosing = 3;

    private const int SortingOrder = Dialog.SortingOrder + 20;
    private const float Width = 1320;
    private const float Height = 700;

    private static readonly string[] Titles = ["用户协议", "隐私政策", "注销须知"];

    private readonly Label _text = Ui.Paragraph("", Width - 2 * Theme.Gap, 36);
    private readonly LoadTextUrl _loader = new();
    private readonly ScrollView _scroll;
    private readonly Dialog _dialog;
    private int _latestOpening;

    private AgreementPolicyController()
    {
        _text.ReadsTags = false;
        _scroll = Ui.Scroll(Ui.Column(_text).Aligned(Anchor.Top), Width, Height);
        _dialog = Ui.Dialog(Titles[0], _scroll).WithCloseButton(ClosePanel).Named("AgreementPolicy").Hidden();
        _dialog.Node.Require<Canvas>().SortingOrder = SortingOrder;
        _dialog.Node.Add(_loader);
    }

    /// <summary>The hidden panel, over the scene's other dialogs.</summary>
    public static AgreementPolicyController Create()
    {
        var policy = new AgreementPolicyController();
        return policy._dialog.Node.Add(policy);
    }

    /// <param name="index"><see cref="Agreement"/>, <see cref="Privacy"/> or <see cref="AccountClosing"/>.</param>
    public async Task OpenPanel(int index)
    {
        var opening = ++_latestOpening;
        Node.SiblingIndex = int.MaxValue;
        SetActiveRequest.Alive?.OpenObject(Node);
        _dialog.Title.Text = Titles.ElementAtOrDefault(index - 1) ?? "";
        Show("正在加载……");

        var name = index switch
        {
            Privacy => "privacy",
            AccountClosing => "logout",
            _ => "agreement",
        };
        var text = await _loader.LoadText("隐私协议", HttpsConfig.ResourceUrl + ContentPaths.Policy(name));
        if (opening == _latestOpening)
            Show(text ?? "内容加载失败，请检查网络后重新打开。");
    }

    public void ClosePanel() => SetActiveRequest.Alive?.CloseObject(Node);

    private void Show(string text) => (_text.Text, _scroll.Offset) = (text, Vector2.Zero);
}
