using System.Security.Cryptography;
using System.Text;

namespace Lumora.Server;

/// <summary>Verification codes: one at a time for a phone and purpose, short-lived, good once.</summary>
internal static class LoginCodes
{
    public const int LifetimeMinutes = 5;
    private const int Digits = 6;
    private const int MaxWrongTries = 5;
    private const int SaltBytes = 16;

    // Shorter than the app's countdown, so that its button never meets this limit.
    private static readonly TimeSpan ResendPause = TimeSpan.FromSeconds(30);

    public static LoginCode Issue(ApiCall call, string phone, string purpose)
    {
        RemoveExpired(call);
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
            VALUES ({phone}, {purpose}, {salt}, {Hash(code, salt)}, {call.Now})
            """
        );
        return new(phone, code);
    }

    /// <summary>Uses the code up, or refuses the request.</summary>
    public static void Redeem(ApiCall call, string phone, string purpose, string code)
    {
        RemoveExpired(call);
        var sent = call.Db.Query(
            $"SELECT id, salt, hash FROM login_codes WHERE phone = {phone} AND purpose = {purpose} AND wrong_tries < {MaxWrongTries}",
            row => (Id: row.Get<long>("id"), Salt: row.Get<byte[]>("salt")!, Hash: row.Get<byte[]>("hash")!)
        );
        if (sent is not [var (id, salt, hash)])
            throw new Refusal("验证码已失效，请重新获取");
        if (!CryptographicOperations.FixedTimeEquals(hash, Hash(code.Trim(), salt)))
        {
            call.Db.Execute($"UPDATE login_codes SET wrong_tries = wrong_tries + 1 WHERE id = {id}");
            throw new Refusal("验证码不正确") { KeepsChanges = true };
        }
        call.Db.Execute($"DELETE FROM login_codes WHERE id = {id}");
    }

    // A code from the future is what a clock that was set back leaves behind; it would block new ones.
    private static void RemoveExpired(ApiCall call) =>
        call.Db.Execute(
            $"DELETE FROM login_codes WHERE abs({call.Now} - sent_at) >= {TimeSpan.FromMinutes(LifetimeMinutes).TotalMilliseconds}"
        );

    private static byte[] Hash(string code, byte[] salt) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(code));
}
