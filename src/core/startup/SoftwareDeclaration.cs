namespace Lumora.Core;

/// <summary>The consent dialog. Until it is accepted, no error is reported.</summary>
public sealed class SoftwareDeclaration : Component
{
    /// <summary>Settings key: 1 once the declaration is accepted.</summary>
    public const string AcceptedKey = "MyUserStatement";

    private const int SortingOrder = Dialog.SortingOrder + 10;
    private const float TextWidth = 820;
    private const string Summary =
        "请家长先阅读下面两份说明。\n登录会用到手机号，训练记录和测试结果会保存在账号里。同意后，应用出错时会发送错误日志，其中带有手机号和设备信息。";

    private SoftwareDeclaration() { }

    /// <summary>The user has accepted the software declaration, now or in an earlier run.</summary>
    public static bool IsAccepted
    {
        get => Runtime.Current.Get<Consent>().IsAccepted;
        set => Runtime.Current.Get<Consent>().IsAccepted = value;
    }

    /// <summary>Raised each time the user accepts.</summary>
    public event Action? OnActive;

    /// <summary>The hidden dialog, over the scene's other dialogs.</summary>
    /// <param name="policy">The scene's agreement panel, if it has one already.</param>
    public static SoftwareDeclaration Create(AgreementPolicyController? policy = null)
    {
        policy ??= AgreementPolicyController.Create();
        var declaration = new SoftwareDeclaration();
        var dialog = Ui.Dialog(
            $"欢迎来到 {AppInfo.ProductName}",
            Ui.Row(40, ShellArt.Piko(Mascot.Waving, 320), Ui.Paragraph(Summary, TextWidth)),
            Ui.Row(
                DocumentButton("用户协议", Icons.Book, AgreementPolicyController.Agreement),
                DocumentButton("隐私政策", Icons.Lock, AgreementPolicyController.Privacy)
            ),
            Ui.Button("同意", declaration.ButtonYes, Icons.Check, Theme.Orange).Wide(480)
        );
        dialog.Node.Require<Canvas>().SortingOrder = SortingOrder;
        return dialog.Named(nameof(SoftwareDeclaration)).Hidden().Node.Add(declaration);

        PushButton DocumentButton(string title, Sprite icon, int index) =>
            Ui.Button(title, () => policy.OpenPanel(index).Forget(), icon, Theme.Mist);
    }

    /// <summary>Asks for consent unless it has been given.</summary>
    public void InitSoftwareDeclaration()
    {
        if (!IsAccepted)
            OpenPanel();
    }

    public void OpenPanel()
    {
        Node.SiblingIndex = int.MaxValue;
        SetActiveRequest.Alive?.OpenObject(Node);
    }

    public void ButtonYes()
    {
        if (!IsAccepted)
        {
            Prefs.SetInt(SoftwareDeclaration.AcceptedKey, 1);
            Prefs.Save();
            IsAccepted = true;
            ShellController.Alive?.InitAd();
        }
        OnActive?.Invoke();
        ClosePanel();
    }

    public void ClosePanel() => SetActiveRequest.Alive?.CloseObject(Node);

    private sealed class Consent
    {
        public bool IsAccepted;
    }
}
