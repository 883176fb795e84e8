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

    public static void Set(Transaction db, User user, string password)
    {
        if (password.Length is < MinLength or > MaxLength)
            throw new Refusal($"密码需要{MinLength}到{MaxLength}位");
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        db.Execute(
            $"""
            REPLACE INTO passwords (user_id, salt, iterations, hash)
            VALUES ({user.Id}, {salt}, {Iterations}, {Hash(password, salt, Iterations)})
            """
        );
    }

    /// <summary>The owner of phone and password; refuses the request when there is none.</summary>
    public static User Check(ApiCall call, string phone, string password)
    {
        var user = Users.Find(call.Db, phone) ?? throw new Refusal(Wrong);
        // Either way round, or a clock that was set back would prolong the pause.
        var pause = TimeSpan.FromMinutes(PauseMinutes).TotalMilliseconds;
        call.Db.Execute(
            $"UPDATE passwords SET wrong_tries = 0 WHERE user_id = {user.Id} AND abs({call.Now} - tried_at) >= {pause}"
        );
        if (call.Db.Value<int>($"SELECT wrong_tries FROM passwords WHERE user_id = {user.Id}") >= MaxWrongTries)
            throw new Refusal($"密码错误次数太多\n请{PauseMinutes}分钟后再试，或用验证码登录");

        var matches =
            call.Db.Query($"SELECT * FROM passwords WHERE user_id = {user.Id}", row => Matches(row, password))
            is [true];
        call.Db.Execute(
            $"UPDATE passwords SET wrong_tries = iif({matches}, 0, wrong_tries + 1), tried_at = {call.Now} WHERE user_id = {user.Id}"
        );
        return matches ? user : throw new Refusal(Wrong) { KeepsChanges = true };
    }

    private static bool Matches(Row stored, string password) =>
        CryptographicOperations.FixedTimeEquals(
            stored.Get<byte[]>("hash"),
            Hash(password, stored.Get<byte[]>("salt")!, stored.Get<int>("iterations"))
        );

    private static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);
}
