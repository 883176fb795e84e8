using System.Security.Cryptography;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// Verification codes: one at a time for a phone and purpose, short-lived, good once, with a few wrong tries of its
/// own. No answer says whether a code is live: asking for one is answered alike whether or not one is sent, and a
/// wrong code alike whether or not there was one to judge it against, so that a guess never knows what it spoils, and a
/// guess made before a code was sent never counts against it. Their timing differs, as only a try at a live code and a
/// code sent are written; only the app, which holds the server's secret, can time them.
/// </summary>
internal static class LoginCodes
{
    public const int LifetimeMinutes = 5;
    public const string Wrong = "验证码不正确或已失效，请重新获取";
    private const int Digits = 6;
    private const int MaxWrongTries = 5;
    private const int SaltBytes = 16;

    /// <summary>
    /// Between two codes for a phone, so that its codes are guessed at a few tries a minute at most. Shorter than the
    /// app's countdown, so that its button never meets it.
    /// </summary>
    public static readonly TimeSpan ResendPause = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(LifetimeMinutes);

    /// <summary>
    /// A new code in place of the phone's last one for the purpose, with all its tries; null, and nothing changed, within
    /// <see cref="ResendPause"/> of the last one sent.
    /// </summary>
    public static LoginCode? Issue(ApiCall call, string phone, string purpose)
    {
        RemoveExpired(call);
        // Either way round, or a clock that was set back would hold new codes back.
        var sentAt = call.Db.Value<DateTimeOffset?>(
            $"SELECT sent_at FROM login_codes WHERE phone = {phone} AND purpose = {purpose}"
        );
        if (sentAt is { } sent && (call.Now - sent).Duration() < ResendPause)
            return null;
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        call.Db.Execute(
            $"""
            REPLACE INTO login_codes (phone, purpose, salt, hash, sent_at, wrong_tries)
            VALUES ({phone}, {purpose}, {salt}, {Hash(call, code, salt)}, {call.Now}, 0)
            """
        );
        return new(phone, code);
    }

    /// <summary>Whether the code is that of a live code, without using it up or counting a wrong try.</summary>
    public static bool Matches(ApiCall call, string phone, string purpose, string code) =>
        Live(call, phone, purpose) is [var (_, salt, hash)] && Matches(call, code, salt, hash);

    /// <summary>Uses the code up, or refuses the request; a wrong try counts against the live code only.</summary>
    public static void Redeem(ApiCall call, string phone, string purpose, string code)
    {
        if (Live(call, phone, purpose) is not [var (id, salt, hash)])
            throw new Refusal(Wrong);
        if (!Matches(call, code, salt, hash))
        {
            call.Db.Execute($"UPDATE login_codes SET wrong_tries = wrong_tries + 1 WHERE id = {id}");
            throw new Refusal(Wrong) { KeepsChanges = true };
        }
        call.Db.Execute($"DELETE FROM login_codes WHERE id = {id}");
    }

    private static List<(long Id, byte[] Salt, byte[] Hash)> Live(ApiCall call, string phone, string purpose) =>
        call.Db.Query(
            $"""
            SELECT id, salt, hash FROM login_codes
            WHERE phone = {phone} AND purpose = {purpose} AND wrong_tries < {MaxWrongTries}
                AND sent_at > {call.Now - Lifetime} AND sent_at < {call.Now + Lifetime}
            """,
            row => (row.Get<long>("id"), row.Get<byte[]>("salt")!, row.Get<byte[]>("hash")!)
        );

    private static bool Matches(ApiCall call, string code, byte[] salt, byte[] hash) =>
        CryptographicOperations.FixedTimeEquals(hash, Hash(call, code.Trim(), salt));

    // A code from the future is what a clock that was set back leaves behind. The index on the time finds them.
    private static void RemoveExpired(ApiCall call) =>
        call.Db.Execute(
            $"DELETE FROM login_codes WHERE sent_at <= {call.Now - Lifetime} OR sent_at >= {call.Now + Lifetime}"
        );

    private static byte[] Hash(ApiCall call, string code, byte[] salt) =>
        HMACSHA256.HashData(call.Options.CodeKey, (byte[])[.. salt, .. Encoding.UTF8.GetBytes(code)]);

    // The phones of the codes go with their accounts.
    internal static void Forget(Transaction db, string phone) =>
        db.Execute($"DELETE FROM login_codes WHERE phone = {phone}");
}
