namespace Lumora.Server;

/// <summary>
/// The tables of one endpoint group, as steps of SQL. The database remembers under <paramref name="Name"/> how many
/// it has run, so a released step is never changed: add another.
/// </summary>
public sealed record Schema(string Name, params string[] Steps)
{
    /// <summary>The column for every table of per-user rows: they go when the account does.</summary>
    public const string UserId = "user_id INTEGER NOT NULL REFERENCES users(id) ON DELETE CASCADE";
}
