using System.Security.Cryptography;
using System.Text;

namespace Lumora.Server;

/// <summary>Login tokens. Only their hashes are stored, so the database logs nobody in.</summary>
public static class Tokens
{
    private const int HexDigits = 64;

    public static string Issue(Transaction db, User user, DateTimeOffset now)
    {
        var token = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        db.Execute($"INSERT INTO tokens (hash, user_id, issued_at) VALUES ({Hash(token)}, {user.Id}, {now})");
        return token;
    }

    public static User? UserOf(Transaction db, string token) =>
        db.Value<long?>($"SELECT user_id FROM tokens WHERE hash = {Hash(token)}") is { } id ? Users.Find(db, id) : null;

    public static void RevokeAll(Transaction db, User user) =>
        db.Execute($"DELETE FROM tokens WHERE user_id = {user.Id}");

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
