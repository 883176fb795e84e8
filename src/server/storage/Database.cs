using Microsoft.Data.Sqlite;

namespace Lumora.Server;

/// <summary>The server's SQLite file. Transactions run one at a time, so a check and the write after it never race.</summary>
public sealed class Database(string file, IReadOnlyList<Schema> schemas) : IDisposable
{
    private readonly Lock _gate = new();
    private SqliteConnection? _connection;
    private bool _disposed;

    /// <summary>Runs the work in a transaction, which is on disk when this returns and undone when the work throws.</summary>
    public T Run<T>(Func<Transaction, T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _connection ??= Open();
            using var transaction = _connection.BeginTransaction();
            try
            {
                var result = work(new(_connection));
                transaction.Commit();
                return result;
            }
            catch (Refusal refusal) when (refusal.KeepsChanges)
            {
                transaction.Commit();
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        Directory.CreateDirectory(folder);
        // Also when it was there before: the content store makes it first, open to everyone.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            var db = new Transaction(connection);
            db.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA secure_delete = ON");
            using var transaction = connection.BeginTransaction();
            Upgrade(db);
            transaction.Commit();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Upgrade(Transaction db)
    {
        db.Execute($"CREATE TABLE IF NOT EXISTS schema_versions (name TEXT PRIMARY KEY, version INTEGER NOT NULL)");
        foreach (var schema in schemas)
        {
            var version = db.Value<int>($"SELECT version FROM schema_versions WHERE name = {schema.Name}");
            if (version > schema.Steps.Length)
                throw new InvalidOperationException(
                    $"The {schema.Name} tables were written by a newer version of the app."
                );
            if (version == schema.Steps.Length)
                continue;
            foreach (var step in schema.Steps[version..])
                db.ExecuteScript(step);
            db.Execute($"REPLACE INTO schema_versions VALUES ({schema.Name}, {schema.Steps.Length})");
        }
    }
}
