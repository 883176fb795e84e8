using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumora.Server;

/// <summary>
/// Runs SQL written as an interpolated string: every hole becomes a parameter, never text. Moments are stored as Unix
/// milliseconds, days as "yyyy-MM-dd", flags and enumerations as numbers.
/// </summary>
public sealed class Transaction
{
    private readonly SqliteConnection _connection;
    private readonly bool _isReader;

    internal Transaction(SqliteConnection connection, bool isReader) =>
        (_connection, _isReader) = (connection, isReader);

    /// <summary>Whether the write-ahead log is to be emptied into the database once this is committed.</summary>
    internal bool EmptiesLog { get; private set; }

    /// <summary>
    /// Sees to it that deleted rows leave the disk with the commit: the write-ahead log would keep them until some
    /// thousands of later writes.
    /// </summary>
    public void EraseDeletedRows() => EmptiesLog = true;

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        if (_isReader)
            throw new WriterNeeded();
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>Returns the id of the new row.</summary>
    public long Insert(FormattableString sql)
    {
        Execute(sql);
        return Value<long>($"SELECT last_insert_rowid()");
    }

    /// <summary>The first column of the first row; the type's default when there is no row or it holds NULL.</summary>
    public T? Value<T>(FormattableString sql) => Query(sql, row => row.Get<T>(0)).FirstOrDefault();

    public bool Any(FormattableString sql) => Query(sql, _ => true).Count > 0;

    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new(reader)));
        return rows;
    }

    internal void ExecuteScript(string script)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = script;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", Stored(value)).ParameterName)
            .ToArray<object>();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    private static object Stored(object? value) =>
        value switch
        {
            null => DBNull.Value,
            DateTimeOffset moment => moment.ToUnixTimeMilliseconds(),
            _ => value,
        };

    /// <summary>Sends the work of a reader to the writers' turn.</summary>
    internal sealed class WriterNeeded : Exception;
}
