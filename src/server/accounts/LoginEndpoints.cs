/*
 * Serves the four requests that come before a login: sending a code, logging in by code or by
 * password, and setting a password. Each first brings the phone into one form, as that is the key
 * to codes, hash limits and accounts. Both logins end in LogIn, which issues the token. Checks
 * throw a Refusal, so the steps after them run only for a good request.
 */
using static Lumora.Api.LoginConfig;

namespace Lumora.Server;

/// <summary>Logging in by code or password. A phone's first good code makes its account.</summary>
internal sealed class LoginEndpoints : IEndpointGroup
{
    private const int PhoneDigits = 11;

    /// <summary>
    /// The scripts build on one another: later ones alter or drop what earlier ones made, so their
    /// order has to stay. The UNIQUE columns are what lets REPLACE INTO swap a user's password, or
    /// a phone's code for one purpose, instead of adding a second row.
    /// </summary>
    public Schema Schema { get; } =
        new(
            "accounts",
            $"""
            CREATE TABLE users (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                phone TEXT NOT NULL UNIQUE,
                nick_name TEXT NOT NULL DEFAULT '',
                avatar_path TEXT NOT NULL,
                grating_name TEXT NOT NULL DEFAULT '',
                created_at INTEGER NOT NULL);
            CREATE TABLE tokens (hash BLOB PRIMARY KEY, {Schema.UserId}, issued_at INTEGER NOT NULL);
            CREATE TABLE passwords (
                {Schema.UserId} UNIQUE,
                salt BLOB NOT NULL,
                iterations INTEGER NOT NULL,
                hash BLOB NOT NULL,
                wrong_tries INTEGER NOT NULL DEFAULT 0,
                tried_at INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE login_codes (
                id INTEGER PRIMARY KEY,
                phone TEXT NOT NULL,
                purpose TEXT NOT NULL,
                salt BLOB NOT NULL,
                hash BLOB NOT NULL,
                sent_at INTEGER NOT NULL,
                wrong_tries INTEGER NOT NULL DEFAULT 0,
                UNIQUE (phone, purpose));
            """,
            """
            CREATE TABLE code_failures (phone TEXT NOT NULL, failed_at INTEGER NOT NULL);
            CREATE INDEX code_failures_by_phone ON code_failures (phone);
            ALTER TABLE tokens ADD COLUMN used_at INTEGER NOT NULL DEFAULT 0;
            UPDATE tokens SET used_at = issued_at;
            """,
            // A count per phone that goes down with time, in place of the wrong tries of the last hour.
            """
            DROP TABLE code_failures;
            CREATE TABLE code_guesses (phone TEXT PRIMARY KEY, counted REAL NOT NULL, counted_at INTEGER NOT NULL);
            """,
            // Each code has its own tries, and the expired ones are found by their time.
            """
            DROP TABLE code_guesses;
            CREATE INDEX login_codes_by_time ON login_codes (sent_at);
            """
        );

    public void Map(Routes routes)
    {
        routes.BeforeLogin<GetCodeRequest>(ApiPaths.SendCode, SendCode);
        routes.BeforeLogin<CodeLoginRequest>(ApiPaths.CodeLogin, LogInByCode);
        routes.BeforeLogin<PasswordLoginRequest>(ApiPaths.PasswordLogin, LogInByPassword);
        routes.BeforeLogin<ModifyPasswordRequest>(ApiPaths.ModifyPassword, SetPassword);
    }

    private static object? SendCode(ApiCall call, GetCodeRequest request)
    {
        var phone = Phone(request.Phone);
        // The type is stored as the code's purpose, and the handlers here redeem codes for these
        // two only.
        if (request.Type is not (CodeForLogin or CodeForPassword))
            throw new Refusal("验证码类型不正确");
        // Answered alike whether or not a code is sent.
        if (LoginCodes.Issue(call, phone, request.Type) is { } code)
            call.Options.OnLoginCode(code);
        return null;
    }

    private static LoginResult LogInByCode(ApiCall call, CodeLoginRequest request)
    {
        var phone = Phone(request.Phone);
        // Has to come before FindOrCreate: a wrong code throws here, so it makes no account.
        LoginCodes.Redeem(call, phone, CodeForLogin, request.Code);
        return LogIn(call, Users.FindOrCreate(call.Db, phone, call.Now));
    }

    /// <summary>
    /// Unlike a login by code, this makes no account: a phone without one is refused like a wrong
    /// password.
    /// </summary>
    private static LoginResult LogInByPassword(ApiCall call, PasswordLoginRequest request) =>
        LogIn(call, Passwords.Check(call, Phone(request.Phone), request.Password));

    private static object? SetPassword(ApiCall call, ModifyPasswordRequest request)
    {
        var phone = Phone(request.Phone);
        // Checked first, so that a password of the wrong length costs neither the code nor one of
        // its tries.
        Passwords.CheckLength(request.Password);
        // A wrong code is counted and turned down before any hash is made, so that guessing codes costs no hashes.
        if (!LoginCodes.Matches(call, phone, CodeForPassword, request.Code))
            LoginCodes.Redeem(call, phone, CodeForPassword, request.Code);
        // Hashing is slow and may be refused by the limits. The code is still unused at this
        // point, so the user can try again with it.
        var password = Passwords.Prepare(call, phone, request.Password);
        // Matches only looked at the code; this uses it up, and refuses if it is no longer live by
        // now.
        LoginCodes.Redeem(call, phone, CodeForPassword, request.Code);
        var user = Users.FindOrCreate(call.Db, phone, call.Now);
        Passwords.Set(call.Db, user, password);
        // Logins made under the old password end here. No new token is returned, so the app has to
        // log in afterwards.
        Tokens.RevokeAll(call.Db, user);
        return null;
    }

    private static LoginResult LogIn(ApiCall call, User user)
    {
        Tokens.RemoveLapsed(call.Db, call.Now, call.Options.TokenLifetime);
        return new()
        {
            Uid = user.Id.ToString(),
            Phone = user.Phone,
            NickName = user.NickName,
            Token = Tokens.Issue(call.Db, user, call.Now),
        };
    }

    /// <summary>
    /// Only ASCII digits pass, so one number cannot be stored in two spellings. Spaces around it
    /// are dropped, but "138 0000 0000" is refused for its 13 characters.
    /// </summary>
    private static string Phone(string typed) =>
        typed.Trim() is { Length: PhoneDigits } phone && phone.All(char.IsAsciiDigit)
            ? phone
            : throw new Refusal($"请输入{PhoneDigits}位手机号");
}
