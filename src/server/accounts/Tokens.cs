using System.Security.Cryptography;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// Login tokens. Only their hashes are stored, so the database logs nobody in. A token lapses when it has not been used
/// for <see cref="ServerOptions.TokenLifetime"/>, and each use renews it, a day at a time.
/// </summary>
public static class Tokens
{
    private const int HexDigits = 64;
    private static readonly TimeSpan RenewalStep = TimeSpan.FromDays(1);

    public static string Issue(Transaction db, User user, DateTimeOffset now)
    {
        var token = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        db.Execute(
            $"INSERT INTO tokens (hash, user_id, issued_at, used_at) VALUES ({Hash(token)}, {user.Id}, {now}, {now})"
        );
        return token;
    }

    /// <summary>The owner of a token that is still good, which this use renews.</summary>
    public static User? UserOf(Transaction db, string token, DateTimeOffset now, TimeSpan lifetime)
    {
        var hash = Hash(token);
        if (db.Query($"SELECT user_id, used_at FROM tokens WHERE hash = {hash}", Read) is not [var (id, usedAt)])
            return null;
        if (now - usedAt >= lifetime)
            return null;
        // Renewing at every use would make every request a writer.
        if (now - usedAt >= RenewalStep)
            db.Execute($"UPDATE tokens SET used_at = {now} WHERE hash = {hash}");
        return Users.Find(db, id);
    }

    /// <summary>Ends the login of the token; the app's logout calls it.</summary>
    public static void Revoke(Transaction db, string token) =>
        db.Execute($"DELETE FROM tokens WHERE hash = {Hash(token)}");

    public static void RevokeAll(Transaction db, User user) =>
        db.Execute($"DELETE FROM tokens WHERE user_id = {user.Id}");

    /// <summary>Drops the tokens that have lapsed.</summary>
    internal static void RemoveLapsed(Transaction db, DateTimeOffset now, TimeSpan lifetime) =>
        db.Execute($"DELETE FROM tokens WHERE used_at <= {now - lifetime}");

    private static (long Id, DateTimeOffset UsedAt) Read(Row row) =>
        (row.Get<long>("user_id"), row.Get<DateTimeOffset>("used_at"));

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
