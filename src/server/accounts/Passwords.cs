using System.Security.Cryptography;

namespace Lumora.Server;

/// <summary>Salted password hashes, and a pause after too many wrong tries.</summary>
internal static class Passwords
{
    private const int MinLength = 6;
    private const int MaxLength = 64;
    private const int SaltBytes = 16;
    private const int Iterations = 210_000;
    private const int MaxWrongTries = 5;
    private const int PauseMinutes = 5;
    private const string Wrong = "手机号或密码不正确";

    private static readonly byte[] StandInSalt = RandomNumberGenerator.GetBytes(SaltBytes);

    /// <summary>Salts and hashes a new password, before the handler's first write, so as not to hold up the others.</summary>
    public static (byte[] Salt, byte[] Hash) Prepare(ApiCall call, string password)
    {
        if (password.Length is < MinLength or > MaxLength)
            throw new Refusal($"密码需要{MinLength}到{MaxLength}位");
        return call.Slow(
            "new password",
            () =>
            {
                var salt = RandomNumberGenerator.GetBytes(SaltBytes);
                return (salt, Hash(password, salt, Iterations));
            }
        );
    }

    public static void Set(Transaction db, User user, (byte[] Salt, byte[] Hash) prepared) =>
        db.Execute(
            $"""
            REPLACE INTO passwords (user_id, salt, iterations, hash)
            VALUES ({user.Id}, {prepared.Salt}, {Iterations}, {prepared.Hash})
            """
        );

    /// <summary>The owner of phone and password; refuses the request when there is none.</summary>
    public static User Check(ApiCall call, string phone, string password)
    {
        var user = Users.Find(call.Db, phone);
        var stored = user is null
            ? null
            : call
                .Db.Query($"SELECT * FROM passwords WHERE user_id = {user.Id}", row => new Stored(row))
                .FirstOrDefault();
        if (user is null || stored is null)
        {
            // Hashed all the same, so that the time of the answer does not tell which phones have a password.
            call.Slow("no password", () => Hash(password, StandInSalt, Iterations));
            throw new Refusal(Wrong);
        }
        // Either way round, or a clock that was set back would prolong the pause.
        var tries = Math.Abs((call.Now - stored.TriedAt).TotalMinutes) >= PauseMinutes ? 0 : stored.WrongTries;
        if (tries >= MaxWrongTries)
            throw new Refusal($"密码错误次数太多\n请{PauseMinutes}分钟后再试，或用验证码登录");

        var matches = call.Slow($"password {Convert.ToHexString(stored.Hash)}", () => stored.Matches(password));
        call.Db.Execute(
            $"UPDATE passwords SET wrong_tries = {(matches ? 0 : tries + 1)}, tried_at = {call.Now} WHERE user_id = {user.Id}"
        );
        return matches ? user : throw new Refusal(Wrong) { KeepsChanges = true };
    }

    private static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);

    /// <summary>A row of the table "passwords".</summary>
    private sealed class Stored(Row row)
    {
        private readonly byte[] _salt = row.Get<byte[]>("salt")!;
        private readonly int _iterations = row.Get<int>("iterations");

        public byte[] Hash { get; } = row.Get<byte[]>("hash")!;
        public int WrongTries { get; } = row.Get<int>("wrong_tries");
        public DateTimeOffset TriedAt { get; } = row.Get<DateTimeOffset>("tried_at");

        public bool Matches(string password) =>
            CryptographicOperations.FixedTimeEquals(Hash, Passwords.Hash(password, _salt, _iterations));
    }
}
