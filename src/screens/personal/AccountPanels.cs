using static Lumora.Api.PersonalCentreConfig;

namespace Lumora.Screens.Personal;

/// <summary>The panels for the nickname, for a report, and for cancelling the account.</summary>
internal sealed class AccountPanels
{
    private const string RequestName = "修改个人信息";
    private const float Width = 900;

    private readonly TextField _name = Ui.TextField("请输入新昵称", width: Width, icon: Icons.User);
    private readonly Logout _logout;
    private readonly TextField _comment = Ui.TextField("请写下您的意见", width: Width, lines: 6);

    public AccountPanels(Label currentName, AgreementPolicyController policy, Logout logout)
    {
        _logout = logout;
        (_name.MaxLength, _comment.MaxLength) = (LongestNickName, LongestComment);
        _name.Submitted += _ => ButtonNickName();
        NickNamePanel = Ui.Dialog(
                "修改昵称",
                Ui.Row(Ui.Label("现在叫", colour: Theme.SoftInk), currentName),
                _name,
                Ui.Button("确定", ButtonNickName, Icons.Check, Theme.Orange).Wide(Width)
            )
            .AsPanel("ChangeName");
        ReportPanel = Ui.Dialog(
                "举报留言",
                _comment,
                Ui.Button("提交", ButtonReportComment, Icons.Check, Theme.Orange).Wide(Width)
            )
            .AsPanel("ReportComment");
        WriteOffPanel = Ui.Dialog(
                "要注销账号吗？",
                Ui.Picture(Mascot.Sad, 240),
                Ui.Label("训练记录、检测结果和星星都会删除，\n删除以后不能恢复。"),
                Ui.Row(
                    Ui.Button(
                        "注销须知",
                        () => policy.OpenPanel(AgreementPolicyController.AccountClosing).Forget(),
                        Icons.Book,
                        Theme.Mist
                    ),
                    Ui.Button("确定注销", ButtonLogout, Icons.Trash, Theme.Red)
                )
            )
            .AsPanel("WriteOff");
    }

    public Node NickNamePanel { get; }
    public Node ReportPanel { get; }
    public Node WriteOffPanel { get; }

    /// <summary>Sends a change of the profile, and reloads the screen to show it.</summary>
    public static void UpdateUserInfo(UpdateUserInfoRequest change, string tip) =>
        Backend.Post(
            RequestName,
            ApiPaths.UpdateUserInfo,
            change,
            () =>
            {
                StatusTip.Show(tip);
                GameScenes.Restart();
            }
        );

    public void OpenNickNamePanel()
    {
        PanelStack.Open(NickNamePanel);
        _name.Text = "";
    }

    public void OpenReportCommentPanel()
    {
        PanelStack.Open(ReportPanel);
        _comment.Text = "";
    }

    private void ButtonLogout() =>
        Backend.Post(
            RequestName,
            ApiPaths.UserWriteOff,
            null,
            () => _logout.LogOut("您已注销账号成功！\n感谢您的信任与陪伴！")
        );

    private void ButtonNickName()
    {
        if (_name.Text == "")
            StatusTip.Show("检测您的昵称为空！");
        else
            UpdateUserInfo(new() { NickName = _name.Text }, "修改昵称成功！");
    }

    private void ButtonReportComment()
    {
        if (_comment.Text == "")
            StatusTip.Show("检测举报留言为空！");
        else
            Backend.Post("用户举报留言", ApiPaths.Comment, new CommentRequest { Comment = _comment.Text }, OnReported);
    }

    private void OnReported()
    {
        StatusTip.Show("感谢您的举报留言\n欢迎您的监督和支持！");
        PanelStack.Close(ReportPanel);
    }
}
