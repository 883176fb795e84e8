using Lumora.Screens.Login;
using static Lumora.Api.LoginConfig;

namespace Lumora.Screens.Personal;

/// <summary>The change of the logged-in user's password, by verification code.</summary>
internal sealed class PasswordChange
{
    private readonly PersonalCentreController _controller;
    private readonly Logout _logout;
    private readonly AccountFields _fields;

    public PasswordChange(PersonalCentreController controller, Logout logout)
    {
        (_controller, _logout) = (controller, logout);
        _fields = new("请输入新密码", SendCode, ModifyPassword);
        var confirm = Ui.Button("确定", ModifyPassword, Icons.Check, Theme.Orange).Wide(AccountFields.Width);
        Panel = Ui.Dialog("修改密码", _fields.Phone.Hidden(), _fields.CodeRow, _fields.PasswordRow, confirm)
            .AsPanel("ChangePassword");
    }

    public Node Panel { get; }

    private static string Phone => UserSession.Current.Phone ?? "";

    private void SendCode() =>
        Backend.Post(
            "获取验证码",
            ApiPaths.SendCode,
            new GetCodeRequest { Phone = Phone, Type = CodeForPassword },
            () => _controller.CodeCountdown(_fields.GetCodeButton)
        );

    private void ModifyPassword()
    {
        if (!_fields.HasCode() || !_fields.HasPassword())
            return;
        Backend.Post(
            "修改密码",
            ApiPaths.ModifyPassword,
            new ModifyPasswordRequest
            {
                Phone = Phone,
                Code = _fields.Code.Text,
                Password = _fields.Password.Text,
            },
            () => _logout.LogOut("密码修改成功\n请重新登录吧")
        );
    }
}
