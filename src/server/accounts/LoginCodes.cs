using System.Security.Cryptography;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// Verification codes: one at a time for a phone and purpose, short-lived, good once. A code's tries are few, and so are
/// a phone's over an hour, whatever the number of codes sent to it.
/// </summary>
internal static class LoginCodes
{
    public const int LifetimeMinutes = 5;
    private const int Digits = 6;
    private const int MaxWrongTries = 5;
    private const int MaxWrongTriesAnHour = 10;
    private const int SaltBytes = 16;

    // Shorter than the app's countdown, so that its button never meets this limit.
    private static readonly TimeSpan ResendPause = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TriesWindow = TimeSpan.FromHours(1);

    public static LoginCode Issue(ApiCall call, string phone, string purpose)
    {
        RemoveExpired(call);
        // Anybody may ask for a code for any phone: that must not spoil the one that its owner is about to type.
        if (
            call.Db.Any(
                $"SELECT 1 FROM login_codes WHERE phone = {phone} AND purpose = {purpose} AND wrong_tries < {MaxWrongTries}"
            )
        )
            throw new Refusal($"验证码已发送，{LifetimeMinutes}分钟内有效");
        if (
            call.Db.Any(
                $"SELECT 1 FROM login_codes WHERE phone = {phone} AND purpose = {purpose} AND sent_at > {call.Now - ResendPause}"
            )
        )
            throw new Refusal("验证码获取太频繁，请稍后再试");
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        call.Db.Execute(
            $"""
            REPLACE INTO login_codes (phone, purpose, salt, hash, sent_at)
            VALUES ({phone}, {purpose}, {salt}, {Hash(call, code, salt)}, {call.Now})
            """
        );
        return new(phone, code);
    }

    /// <summary>Uses the code up, or refuses the request.</summary>
    public static void Redeem(ApiCall call, string phone, string purpose, string code)
    {
        RemoveExpired(call);
        var window = call.Now - TriesWindow;
        call.Db.Execute($"DELETE FROM code_failures WHERE failed_at <= {window} OR failed_at > {call.Now}");
        if (call.Db.Value<int>($"SELECT count(*) FROM code_failures WHERE phone = {phone}") >= MaxWrongTriesAnHour)
            throw new Refusal("验证码错误次数太多，请一小时后再试");
        var sent = call.Db.Query(
            $"SELECT id, salt, hash FROM login_codes WHERE phone = {phone} AND purpose = {purpose} AND wrong_tries < {MaxWrongTries}",
            row => (Id: row.Get<long>("id"), Salt: row.Get<byte[]>("salt")!, Hash: row.Get<byte[]>("hash")!)
        );
        if (sent is not [var (id, salt, hash)])
            throw new Refusal("验证码已失效，请重新获取");
        if (!CryptographicOperations.FixedTimeEquals(hash, Hash(call, code.Trim(), salt)))
        {
            call.Db.Execute($"UPDATE login_codes SET wrong_tries = wrong_tries + 1 WHERE id = {id}");
            call.Db.Execute($"INSERT INTO code_failures VALUES ({phone}, {call.Now})");
            throw new Refusal("验证码不正确") { KeepsChanges = true };
        }
        call.Db.Execute($"DELETE FROM login_codes WHERE id = {id}");
    }

    // A code from the future is what a clock that was set back leaves behind; it would block new ones.
    private static void RemoveExpired(ApiCall call) =>
        call.Db.Execute(
            $"DELETE FROM login_codes WHERE abs({call.Now} - sent_at) >= {TimeSpan.FromMinutes(LifetimeMinutes).TotalMilliseconds}"
        );

    private static byte[] Hash(ApiCall call, string code, byte[] salt) =>
        HMACSHA256.HashData(call.Options.CodeKey, (byte[])[.. salt, .. Encoding.UTF8.GetBytes(code)]);

    // The phones of the failed tries of the last hour go with their accounts.
    internal static void Forget(Transaction db, string phone)
    {
        db.Execute($"DELETE FROM login_codes WHERE phone = {phone}");
        db.Execute($"DELETE FROM code_failures WHERE phone = {phone}");
    }
}
