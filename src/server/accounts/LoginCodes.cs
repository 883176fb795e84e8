using System.Security.Cryptography;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// Verification codes: one at a time for a phone and purpose, short-lived, good once. A code's tries are few, and so are
/// a phone's over an hour, whatever the number of codes sent to it. That limit is kept when a code is sent, which gets
/// only the tries that the phone has left, and never when one is typed: a code that was sent is always judged.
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

    /// <summary>A phone's wrong tries come back one at a time, so that nobody who guessed can keep its owner out for long.</summary>
    private static readonly TimeSpan TryComesBack = TriesWindow / MaxWrongTriesAnHour;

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
        // A code that could not be tried even once is not sent: its owner would type it in vain.
        var tries = Math.Min(MaxWrongTries, TriesLeft(call, phone));
        if (tries <= 0)
            throw new Refusal("验证码获取太频繁，请稍后再试");
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        call.Db.Execute(
            $"""
            REPLACE INTO login_codes (phone, purpose, salt, hash, sent_at, wrong_tries)
            VALUES ({phone}, {purpose}, {salt}, {Hash(call, code, salt)}, {call.Now}, {MaxWrongTries - tries})
            """
        );
        return new(phone, code);
    }

    /// <summary>Whether the code is that of a live code, without using it up or counting a wrong try.</summary>
    public static bool Matches(ApiCall call, string phone, string purpose, string code) =>
        Live(call, phone, purpose) is [var (_, salt, hash)] && Matches(call, code, salt, hash);

    /// <summary>Uses the code up, or refuses the request.</summary>
    public static void Redeem(ApiCall call, string phone, string purpose, string code)
    {
        RemoveExpired(call);
        if (Live(call, phone, purpose) is not [var (id, salt, hash)])
            throw new Refusal("验证码已失效，请重新获取");
        if (!Matches(call, code, salt, hash))
        {
            call.Db.Execute($"UPDATE login_codes SET wrong_tries = wrong_tries + 1 WHERE id = {id}");
            CountWrongTry(call, phone);
            throw new Refusal("验证码不正确") { KeepsChanges = true };
        }
        call.Db.Execute($"DELETE FROM login_codes WHERE id = {id}");
    }

    /// <summary>
    /// The wrong tries that the phone may still make, less those that its other live code holds. The phone's count of
    /// wrong tries goes down by one every <see cref="TryComesBack"/>.
    /// </summary>
    private static int TriesLeft(ApiCall call, string phone)
    {
        var counted = Counted(call, phone);
        var held = call.Db.Value<int>(
            $"SELECT sum({MaxWrongTries} - wrong_tries) FROM login_codes WHERE phone = {phone} AND wrong_tries < {MaxWrongTries}"
        );
        return MaxWrongTriesAnHour - (int)Math.Ceiling(counted) - held;
    }

    private static void CountWrongTry(ApiCall call, string phone)
    {
        // A count is gone within the hour; what is left of those is nothing.
        call.Db.Execute(
            $"DELETE FROM code_guesses WHERE abs({call.Now} - counted_at) >= {TriesWindow.TotalMilliseconds}"
        );
        call.Db.Execute(
            $"REPLACE INTO code_guesses (phone, counted, counted_at) VALUES ({phone}, {Counted(call, phone) + 1}, {call.Now})"
        );
    }

    private static double Counted(ApiCall call, string phone)
    {
        var last = call.Db.Query(
            $"SELECT counted, counted_at FROM code_guesses WHERE phone = {phone}",
            row => (Count: row.Get<double>(0), At: row.Get<DateTimeOffset>(1))
        );
        // Either way round, or a clock that was set back would hold the tries back.
        return last is [var (count, at)] ? Math.Max(0, count - (call.Now - at).Duration() / TryComesBack) : 0;
    }

    private static List<(long Id, byte[] Salt, byte[] Hash)> Live(ApiCall call, string phone, string purpose) =>
        call.Db.Query(
            $"""
            SELECT id, salt, hash FROM login_codes
            WHERE phone = {phone} AND purpose = {purpose} AND wrong_tries < {MaxWrongTries}
                AND abs({call.Now} - sent_at) < {TimeSpan.FromMinutes(LifetimeMinutes).TotalMilliseconds}
            """,
            row => (row.Get<long>("id"), row.Get<byte[]>("salt")!, row.Get<byte[]>("hash")!)
        );

    private static bool Matches(ApiCall call, string code, byte[] salt, byte[] hash) =>
        CryptographicOperations.FixedTimeEquals(hash, Hash(call, code.Trim(), salt));

    // A code from the future is what a clock that was set back leaves behind; it would block new ones.
    private static void RemoveExpired(ApiCall call) =>
        call.Db.Execute(
            $"DELETE FROM login_codes WHERE abs({call.Now} - sent_at) >= {TimeSpan.FromMinutes(LifetimeMinutes).TotalMilliseconds}"
        );

    private static byte[] Hash(ApiCall call, string code, byte[] salt) =>
        HMACSHA256.HashData(call.Options.CodeKey, (byte[])[.. salt, .. Encoding.UTF8.GetBytes(code)]);

    // The phones of the wrong tries go with their accounts.
    internal static void Forget(Transaction db, string phone)
    {
        db.Execute($"DELETE FROM login_codes WHERE phone = {phone}");
        db.Execute($"DELETE FROM code_guesses WHERE phone = {phone}");
    }
}
