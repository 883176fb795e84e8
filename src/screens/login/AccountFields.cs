/*
 * Builds the inputs that the login form and the password panel share, and checks them for
 * emptiness. The owner places Phone, CodeRow and PasswordRow in its own layout, supplies the
 * actions for the code button and the enter key, and calls the Has methods before it reads a
 * field's text. Each of those shows its own tip, so a chain of them that stops at the first
 * failure shows one tip at a time.
 */
namespace Lumora.Screens.Login;

/// <summary>The phone, code and password fields of an account form, with their checks.</summary>
public sealed class AccountFields
{
    public const float Width = 800;

    private const float CodeButtonWidth = 310;
    private const int LongestNumber = 15;
    private const string PhoneMissing = "检测手机号为空！";
    private const string CodeMissing = "检测验证码为空！";
    private const string PasswordMissing = "检测密码为空！";

    private readonly PushButton _eye;

    /// <param name="getCode">The code button's action.</param>
    /// <param name="submit">What the enter key does in a code or password field.</param>
    public AccountFields(string passwordHint, Action getCode, Action submit)
    {
        Phone = NumberField("请输入手机号", Width, Icons.User);
        // The field gives up the button's 310 and one gap, so that the row comes to the same 800
        // as the phone field above it.
        Code = NumberField("请输入验证码", Width - Theme.Gap - CodeButtonWidth, Icons.Hint);
        GetCodeButton = Ui.Button("获取验证码", getCode).Wide(CodeButtonWidth);
        CodeRow = Ui.Row(Code, GetCodeButton);
        Password = Ui.TextField(
            passwordHint,
            password: true,
            width: Width - Theme.Gap - Theme.ControlHeight,
            icon: Icons.Lock
        );
        _eye = Ui.IconButton(Icons.EyeClosed, SetPasswordVisible, Theme.Mist).Named("ShowPassword");
        PasswordRow = Ui.Row(Password, _eye);
        Code.Submitted += _ => submit();
        Password.Submitted += _ => submit();
    }

    public TextField Phone { get; }
    public TextField Code { get; }
    public TextField Password { get; }
    public PushButton GetCodeButton { get; }
    public Node CodeRow { get; }
    public Node PasswordRow { get; }

    /// <summary>False, after a tip, when the field is empty.</summary>
    public bool HasPhone() => IsFilled(Phone, PhoneMissing);

    /// <inheritdoc cref="HasPhone"/>
    public bool HasCode() => IsFilled(Code, CodeMissing);

    /// <inheritdoc cref="HasPhone"/>
    public bool HasPassword() => IsFilled(Password, PasswordMissing);

    private static bool IsFilled(TextField field, string tip)
    {
        if (field.Text == "")
            StatusTip.Show(tip);
        return field.Text != "";
    }

    /// <summary>
    /// Phone and code take the same rule: ASCII digits only, 15 at most, so a plus sign, a space or
    /// a full-width digit is not accepted.
    /// </summary>
    private static TextField NumberField(string hint, float width, Sprite icon)
    {
        var field = Ui.TextField(hint, width: width, icon: icon);
        (field.Accepts, field.MaxLength) = (char.IsAsciiDigit, LongestNumber);
        return field;
    }

    private void SetPasswordVisible()
    {
        // Flipped first, because the icon is chosen from the new value: a closed eye while the
        // text is masked.
        Password.IsPassword = !Password.IsPassword;
        _eye.Icon = Password.IsPassword ? Icons.EyeClosed : Icons.Eye;
    }
}
