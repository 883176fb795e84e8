using Microsoft.Data.Sqlite;

namespace Lumora.Server;

/// <summary>
/// The server's SQLite file. Writing transactions run one at a time, so a check and the write after it never race;
/// reading ones run beside them and beside each other, each on a connection of its own.
/// </summary>
public sealed class Database(string file, IReadOnlyList<Schema> schemas) : IDisposable
{
    public const string BusyMessage = "服务器正忙，请稍后再试";
    private const int ReadOnlyError = 8;
    private const int CheckpointAttempts = 100;
    private static readonly TimeSpan CheckpointPause = TimeSpan.FromMilliseconds(10);

    private readonly object _writerGate = new();
    private readonly Lock _readersGate = new();
    private readonly Stack<SqliteConnection> _idleReaders = [];
    private SqliteConnection? _writer;
    private bool _writing;
    private int _firstWaiting;
    private volatile bool _disposed;

    /// <summary>
    /// How long a writer that yields waits for its turn before it gives up: the other writers can keep coming without
    /// end, and the app's own requests give up a while after this.
    /// </summary>
    internal TimeSpan YieldingPatience { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Runs the work in a transaction, which is on disk when this returns and undone when the work throws.</summary>
    /// <param name="yields">
    /// Whether it lets every writer that does not yield go first: for what anybody may send without a login, so that
    /// however much of it comes, it never queues ahead of a child's records. Past <see cref="YieldingPatience"/> it gives
    /// up with a <see cref="Refusal"/> that says the server is busy.
    /// </param>
    public T Run<T>(Func<Transaction, T> work, bool yields = false)
    {
        TakeTurn(yields);
        try
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _writer ??= Open();
            var db = new Transaction(_writer, isReader: false);
            T result;
            using (var transaction = _writer.BeginTransaction())
            {
                try
                {
                    result = work(db);
                    transaction.Commit();
                }
                catch (Refusal refusal) when (refusal.KeepsChanges)
                {
                    transaction.Commit();
                    throw;
                }
            }
            if (db.EmptiesLog)
                EmptyLog();
            return result;
        }
        finally
        {
            EndTurn();
        }
    }

    /// <summary>
    /// Runs the work as a reader, outside the writers' turn; work that turns out to write is run again from its start
    /// as a writer, once <paramref name="beforeWriting"/> has let it. So it does what cannot be undone, such as telling a
    /// code, only after its first write.
    /// </summary>
    public T Serve<T>(Func<Transaction, T> work, bool yields = false, Action? beforeWriting = null)
    {
        try
        {
            return Read(work);
        }
        catch (Exception error)
            when (error is Transaction.WriterNeeded or SqliteException { SqliteErrorCode: ReadOnlyError })
        {
            beforeWriting?.Invoke();
            return Run(work, yields);
        }
    }

    /// <summary>The writers that do not yield and are waiting for their turn.</summary>
    internal int FirstWaiting
    {
        get
        {
            lock (_writerGate)
                return _firstWaiting;
        }
    }

    private void TakeTurn(bool yields)
    {
        var giveUpAt = Environment.TickCount64 + (long)YieldingPatience.TotalMilliseconds;
        lock (_writerGate)
        {
            if (!yields)
                _firstWaiting++;
            while (_writing || (yields && _firstWaiting > 0))
            {
                var left = giveUpAt - Environment.TickCount64;
                if (!yields)
                    Monitor.Wait(_writerGate);
                else if (left > 0)
                    Monitor.Wait(_writerGate, TimeSpan.FromMilliseconds(left));
                else
                    throw new Refusal(BusyMessage, Refusal.Busy);
            }
            if (!yields)
                _firstWaiting--;
            _writing = true;
        }
    }

    private void EndTurn()
    {
        lock (_writerGate)
        {
            _writing = false;
            Monitor.PulseAll(_writerGate);
        }
    }

    public void Dispose()
    {
        TakeTurn(yields: false);
        try
        {
            _disposed = true;
            _writer?.Dispose();
        }
        finally
        {
            EndTurn();
        }
        lock (_readersGate)
        {
            while (_idleReaders.TryPop(out var reader))
                reader.Dispose();
        }
    }

    // Deleted rows are overwritten (secure_delete) in the pages that the log carries, which this puts in their place.
    private void EmptyLog()
    {
        var db = new Transaction(_writer!, isReader: false);
        for (var attempt = 0; attempt < CheckpointAttempts; attempt++)
        {
            // The first column tells whether a reader held the log back.
            if (db.Value<int>($"PRAGMA wal_checkpoint(TRUNCATE)") == 0)
                return;
            Thread.Sleep(CheckpointPause);
        }
        throw new InvalidOperationException("The write-ahead log could not be emptied.");
    }

    private T Read<T>(Func<Transaction, T> work)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_writer is null)
            Run(_ => 0);
        SqliteConnection? idle;
        lock (_readersGate)
            _idleReaders.TryPop(out idle);
        var reader = idle ?? OpenReader();
        try
        {
            // A deferred transaction reads one snapshot throughout.
            using var transaction = reader.BeginTransaction(deferred: true);
            return work(new(reader, isReader: true));
        }
        finally
        {
            lock (_readersGate)
            {
                if (_disposed)
                    reader.Dispose();
                else
                    _idleReaders.Push(reader);
            }
        }
    }

    private SqliteConnection OpenReader()
    {
        var connection = Connect();
        new Transaction(connection, isReader: false).Execute($"PRAGMA query_only = ON");
        return connection;
    }

    private SqliteConnection Connect()
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private SqliteConnection Open()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        Directory.CreateDirectory(folder);
        // Also when it was there before: the content store makes it first, open to everyone.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var connection = Connect();
        try
        {
            var db = new Transaction(connection, isReader: false);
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

    // The steps run in rounds, each schema's next step in each: so a step that fills a table can rely on the tables
    // of every schema's earlier steps, such as the users that its rows refer to.
    private void Upgrade(Transaction db)
    {
        db.Execute($"CREATE TABLE IF NOT EXISTS schema_versions (name TEXT PRIMARY KEY, version INTEGER NOT NULL)");
        var versions = schemas.ToDictionary(
            schema => schema,
            schema => db.Value<int>($"SELECT version FROM schema_versions WHERE name = {schema.Name}")
        );
        if (versions.FirstOrDefault(known => known.Value > known.Key.Steps.Length).Key is { } newer)
            throw new InvalidOperationException($"The {newer.Name} tables were written by a newer version of the app.");
        for (var round = 0; round < schemas.Select(schema => schema.Steps.Length).DefaultIfEmpty().Max(); round++)
        {
            foreach (var schema in schemas.Where(schema => versions[schema] == round && round < schema.Steps.Length))
            {
                db.ExecuteScript(schema.Steps[round]);
                versions[schema] = round + 1;
                db.Execute($"REPLACE INTO schema_versions VALUES ({schema.Name}, {round + 1})");
            }
        }
    }
}
