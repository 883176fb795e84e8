/*
 * Runs the login form: the user agrees to the policy, fills in the fields of the present mode and
 * posts them, and OnLoggedIn hands a good reply to LoginManager. The mode has no field of its own:
 * SetLoginState writes it into which rows are active, and IsCodeMode reads it back. HasAgreed
 * guards logging in, asking for a code and opening the password panel. Agreeing in the declaration
 * only ticks the box, so the user then presses the button again.
 */
using static Lumora.Api.LoginConfig;

namespace Lumora.Screens.Login;

/// <summary>The login form, in code mode or in password mode.</summary>
public sealed class LoginView : Component
{
    private readonly LoginController _controller;
    private readonly LoginPasswordPanel _passwordSet;
    private readonly SoftwareDeclaration _agreePanel;
    private readonly AccountFields _fields;
    private readonly Toggle _togglePolicy = Ui.Checkbox("我已阅读并同意");
    private readonly Label _hint = Ui.Label("", Theme.SmallText, Theme.SoftInk, bold: false);
    private readonly Node _passwordButtons;
    private readonly Node _codeButtons;

    private LoginView(LoginController controller, LoginPasswordPanel passwordSet, SoftwareDeclaration agreePanel)
    {
        (_controller, _passwordSet, _agreePanel) = (controller, passwordSet, agreePanel);
        _fields = new("请输入密码", GetCodeButtonOnClick, LoginButtonOnClick);
        // Each row is named after the mode its link leads to, not the one it is shown in:
        // _passwordButtons is visible in code mode, and _codeButtons in password mode.
        _passwordButtons = ModeButtons("密码登录", toPassword: true, "设置密码");
        _codeButtons = ModeButtons("验证码登录", toPassword: false, "忘记密码");
        agreePanel.OnActive += AgreePolicyButtonOnClick;
        // Comes after both rows are made, since it sets their Active flags.
        SetLoginState(withPassword: false);
    }

    /// <summary>
    /// True while the link to password login is showing, which SetLoginState allows only in code
    /// mode.
    /// </summary>
    private bool IsCodeMode => _passwordButtons.Active;

    public static LoginView Create(
        LoginController controller,
        LoginPasswordPanel passwordSet,
        SoftwareDeclaration agreePanel,
        AgreementPolicyController policy
    )
    {
        var view = new LoginView(controller, passwordSet, agreePanel);
        var panel = Ui.Panel(
            Ui.Column(4, Ui.Title("欢迎登录", 64), view._hint),
            view._fields.Phone,
            view._fields.CodeRow,
            view._fields.PasswordRow,
            Ui.Row(
                0,
                view._togglePolicy,
                Link("《用户协议》", () => policy.OpenPanel(AgreementPolicyController.Agreement).Forget(), 36),
                Link("《隐私政策》", () => policy.OpenPanel(AgreementPolicyController.Privacy).Forget(), 36)
            ),
            Ui.Button("登录", view.LoginButtonOnClick, Icons.Check, Theme.Orange).Wide(AccountFields.Width),
            view._passwordButtons,
            view._codeButtons
        );
        return panel.Named("LoginForm").Node.Add(view);
    }

    private static Button Link(string text, Action action, float size = Theme.BodyText) =>
        Ui.Tappable(Ui.Label(text, size, Theme.Blue.Darker(0.3f)).Tall(Theme.SmallestControl), action);

    private RowLayout ModeButtons(string otherMode, bool toPassword, string passwordPanel) =>
        Ui.Row(Link(otherMode, () => SetLoginState(toPassword)), Ui.Spacer(), Link(passwordPanel, OpenPasswordPanel))
            .Wide(AccountFields.Width - 2 * Theme.Gap);

    private void SetLoginState(bool withPassword)
    {
        // The four flags must change together, or the form would show one mode's field with the
        // other mode's links. With withPassword false, the code row and the link to password login
        // are on. The phone field belongs to both modes and is left alone.
        _codeButtons.Active = _fields.PasswordRow.Active = withPassword;
        _passwordButtons.Active = _fields.CodeRow.Active = !withPassword;
        _hint.Text = withPassword ? "请家长输入手机号和密码" : "请家长输入手机号，新号码会自动注册";
    }

    private void AgreePolicyButtonOnClick() => _togglePolicy.IsOn = true;

    /// <summary>False, with the declaration opened, until the box is ticked.</summary>
    private bool HasAgreed()
    {
        if (!_togglePolicy.IsOn)
            _agreePanel.OpenPanel();
        return _togglePolicy.IsOn;
    }

    private void GetCodeButtonOnClick()
    {
        if (HasAgreed() && _fields.HasPhone())
            _controller.SendCode(_fields.Phone.Text, CodeForLogin, _fields.GetCodeButton);
    }

    private void OpenPasswordPanel()
    {
        // The caption follows the link that was pressed: code mode offers setting a password,
        // password mode offers replacing a forgotten one.
        if (HasAgreed())
            _passwordSet.OpenPwdSetPanel(isSet: IsCodeMode);
    }

    private void LoginButtonOnClick()
    {
        // Agreement is tested first, so the declaration opens before any tip about an empty field.
        if (!HasAgreed() || !_fields.HasPhone())
            return;
        if (IsCodeMode)
            CodeLogin(_fields.Phone.Text);
        else
            PasswordLogin(_fields.Phone.Text);
    }

    /// <summary>
    /// The number is passed along as it was when the button was pressed, so the session receives
    /// the one that was posted even if the field is edited while the request runs.
    /// </summary>
    private void CodeLogin(string phone)
    {
        if (_fields.HasCode())
            Backend.Post(
                "验证码注册登陆",
                ApiPaths.CodeLogin,
                new CodeLoginRequest { Phone = phone, Code = _fields.Code.Text },
                (LoginResult result) => OnLoggedIn(result, phone, ShellController.RegistrationEvent)
            );
    }

    private void PasswordLogin(string phone)
    {
        if (_fields.HasPassword())
            Backend.Post(
                "账号密码登录",
                ApiPaths.PasswordLogin,
                new PasswordLoginRequest { Phone = phone, Password = _fields.Password.Text },
                (LoginResult result) => OnLoggedIn(result, phone, ShellController.PasswordLoginEvent)
            );
    }

    private void OnLoggedIn(LoginResult result, string phone, int analyticsEvent)
    {
        // A reply without a token counts as a failed login: the session and the saved login are
        // left untouched, and the form stays open.
        if (result.Token == "")
        {
            StatusTip.Show("登录没有成功，请稍后再试！");
            return;
        }
        // Must come before InitLogin, which takes the number from the session to save it and to
        // log in. Set afterwards, the new token would be stored beside the previous number, or an
        // empty one.
        UserSession.Current.Phone = phone;
        _controller.Logins.InitLogin(result);
        _controller.Shell.Tips.ReleaseTip();
        _controller.Shell.UploadEvent(analyticsEvent).Forget();
    }
}
