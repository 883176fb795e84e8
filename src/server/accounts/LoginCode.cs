namespace Lumora.Server;

/// <summary>A verification code on its way to the user. Not a record, so that printing it shows nothing.</summary>
public sealed class LoginCode(string phone, string code)
{
    public string Phone { get; } = phone;
    public string Code { get; } = code;

    /// <summary>What the text message would have said.</summary>
    public string Message => $"您的验证码是 {Code}\n{LoginCodes.LifetimeMinutes}分钟内有效";
}
