using System.Security.Cryptography;

namespace Lumora.Server;

/// <summary>
/// Salted password hashes. Guesses are bounded by the phone's rate of hashes (<see cref="PasswordHashing"/>), past
/// which every answer is that of a wrong password; there is no pause after wrong tries, which whoever made them could
/// renew to keep the owner's right password out.
/// </summary>
internal static class Passwords
{
    private const int MinLength = 6;
    private const int MaxLength = 64;
    private const int SaltBytes = 16;
    private const int Iterations = 210_000;
    private const string Wrong = "手机号或密码不正确";

    private static readonly byte[] StandInSalt = RandomNumberGenerator.GetBytes(SaltBytes);

    /// <summary>Salts and hashes a new password, before the handler's first write, so as not to hold up the others.</summary>
    public static (byte[] Salt, byte[] Hash) Prepare(ApiCall call, string phone, string password)
    {
        CheckLength(password);
        return call.Slow(
            "new password",
            () =>
            {
                var salt = RandomNumberGenerator.GetBytes(SaltBytes);
                return Hashed(call, phone, () => (salt, Hash(password, salt, Iterations)));
            }
        );
    }

    public static void CheckLength(string password)
    {
        if (password.Length is < MinLength or > MaxLength)
            throw new Refusal($"密码需要{MinLength}到{MaxLength}位");
    }

    public static void Set(Transaction db, User user, (byte[] Salt, byte[] Hash) prepared) =>
        db.Execute(
            $"""
            REPLACE INTO passwords (user_id, salt, iterations, hash)
            VALUES ({user.Id}, {prepared.Salt}, {Iterations}, {prepared.Hash})
            """
        );

    /// <summary>
    /// The owner of phone and password; refuses the request when there is none. Every phone is hashed for and answered
    /// alike, whether it has an account or a password, so that neither the answer nor its time tells which phones have a
    /// password. It writes nothing.
    /// </summary>
    public static User Check(ApiCall call, string phone, string password)
    {
        var user = Users.Find(call.Db, phone);
        var stored = user is null
            ? null
            : call
                .Db.Query($"SELECT * FROM passwords WHERE user_id = {user.Id}", row => new Stored(row))
                .FirstOrDefault();
        var matches = call.Slow(
            "password",
            () => Hashed(call, phone, () => stored?.Matches(password) ?? MatchesNone(password))
        );
        return user is not null && stored is not null && matches ? user : throw new Refusal(Wrong);
    }

    // Hashed like a stored password, so that a phone without one takes as long.
    private static bool MatchesNone(string password)
    {
        Hash(password, StandInSalt, Iterations);
        return false;
    }

    // A hash that the limits turn down is answered as a wrong password, the same for every phone, and as late.
    private static T Hashed<T>(ApiCall call, string phone, Func<T> hash) =>
        call.Hashing.TryRun(phone, hash, out var result)
            ? result
            : throw new Refusal(Wrong) { Delay = call.Hashing.HashTime };

    private static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);

    /// <summary>A row of the table "passwords".</summary>
    private sealed class Stored(Row row)
    {
        private readonly byte[] _salt = row.Get<byte[]>("salt")!;
        private readonly int _iterations = row.Get<int>("iterations");

        public byte[] Hash { get; } = row.Get<byte[]>("hash")!;

        public bool Matches(string password) =>
            CryptographicOperations.FixedTimeEquals(Hash, Passwords.Hash(password, _salt, _iterations));
    }
}
