/*
 * Shows the referral poster beside a scrolling list of goals, with a dialog that holds the
 * invitation code. The base panel fetches the reply, which fills the poster and the goals here and
 * stays in Result. The invite button reads the code from that kept reply, so no further request is
 * needed to show it.
 */
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>The invitation code, and the goals for friends invited.</summary>
internal sealed class TaskReferUser : TaskPanel<ReferUserResult>
{
    private const float ListWidth = 470;

    private readonly LoadTextureUrl _poster = RemoteMedia.Picture(880, 495);
    private readonly ColumnLayout _goals = Ui.Column(20).Aligned(Anchor.Top);
    private readonly Label _textInviteCode = Ui.Label("", 96, Theme.UnderWhiteText(Theme.Orange));
    private readonly Dialog _inviteCode;

    public TaskReferUser(TaskAchievementController tasks)
        : base(tasks, "推荐用户", "和好朋友一起爱护眼睛", ApiPaths.ReferUser)
    {
        _inviteCode = Ui.Dialog(
                "我的邀请码",
                Ui.Picture("love-letter"),
                _textInviteCode,
                Ui.Button("复制邀请码", ButtonCopeToInvite, Icons.Check, Theme.Orange)
            )
            .AsPanel("InviteCode");
        Content.With(
            Ui.Column(32, _poster, Ui.Button("去邀请", ButtonToInvite, Icons.Heart, Theme.Orange).Wide(400))
                .Anchored(Anchor.Left),
            Ui.Scroll(_goals, ListWidth, ContentHeight).Anchored(Anchor.Right, 12, 10)
        );
    }

    protected override string AudioOf(ReferUserResult result) => result.Audio;

    protected override void OpenPanel(ReferUserResult result)
    {
        _poster.LoadImage("推荐用户说明", result.ActivityImage);
        // The cards are a gap narrower than the 470-wide list on either side.
        _goals.Refill(result.List, (task, _) => TaskReferUserItem.Create(task, ListWidth - 2 * Theme.Gap));
    }

    /// <summary>
    /// Does nothing before the first reply has come. The login gate is asked only when the code is
    /// empty; a user with a code goes straight to the dialog.
    /// </summary>
    private void ButtonToInvite()
    {
        // A guest has no code to show.
        if (Result is null || (Result.InvitationCode == "" && !Tasks.RequireLogin()))
            return;
        PanelStack.Open(_inviteCode);
        _textInviteCode.Text = Result.InvitationCode;
    }

    private void ButtonCopeToInvite()
    {
        PanelStack.Close(_inviteCode);
        // The code comes from the label, which ButtonToInvite sets each time it opens the dialog.
        Clipboard.Current.Text = "<Lumora>会员邀请码:\n" + _textInviteCode.Text;
        StatusTip.Show("您的邀请码复制成功！");
    }
}
