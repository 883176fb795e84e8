/*
 * Collects a phone number, a verification code and a new password, and posts them to change the
 * password. The panel is built once and reused: OpenPwdSetPanel changes only the title, and both
 * titles lead to the same request. The code button goes through LoginController, which also runs
 * its countdown. Success closes the panel without logging the user in.
 */
using static Lumora.Api.LoginConfig;

namespace Lumora.Screens.Login;

/// <summary>The panel that sets a first password, or replaces a forgotten one, with a verification code.</summary>
public sealed class LoginPasswordPanel : Component
{
    private readonly LoginController _controller;
    private readonly AccountFields _fields;
    private readonly Dialog _dialog;

    private LoginPasswordPanel(LoginController controller)
    {
        _controller = controller;
        _fields = new("请输入新密码", SendCode, ModifyPassword);
        var confirm = Ui.Button("确定", ModifyPassword, Icons.Check, Theme.Orange).Wide(AccountFields.Width);
        _dialog = Ui.Dialog("设置密码", _fields.Phone, _fields.CodeRow, _fields.PasswordRow, confirm)
            .AsPanel("PasswordSet");
    }

    /// <summary>The hidden panel.</summary>
    public static LoginPasswordPanel Create(LoginController controller)
    {
        var panel = new LoginPasswordPanel(controller);
        return panel._dialog.Node.Add(panel);
    }

    public void OpenPwdSetPanel(bool isSet)
    {
        _dialog.Title.Text = isSet ? "设置密码" : "忘记密码";
        PanelStack.Open(Node);
    }

    private void SendCode()
    {
        if (_fields.HasPhone())
            _controller.SendCode(_fields.Phone.Text, CodeForPassword, _fields.GetCodeButton);
    }

    private void ModifyPassword()
    {
        // The checks stop at the first empty field, and nothing is posted until all three are
        // filled.
        if (!_fields.HasPhone() || !_fields.HasCode() || !_fields.HasPassword())
            return;
        var request = new ModifyPasswordRequest
        {
            Phone = _fields.Phone.Text,
            Code = _fields.Code.Text,
            Password = _fields.Password.Text,
        };
        Backend.Post("修改密码", ApiPaths.ModifyPassword, request, OnPasswordSet);
    }

    private void OnPasswordSet()
    {
        // The fields outlive the closing, so the used code and the password are emptied here; the
        // phone number stays for the next opening.
        _fields.Code.Text = _fields.Password.Text = "";
        _controller.Shell.Tips.ReleaseTip();
        StatusTip.Show("密码修改成功\n请重新登录吧");
        PanelStack.Close(Node);
    }
}
