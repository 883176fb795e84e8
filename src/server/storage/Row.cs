using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Lumora.Server;

/// <summary>The row that a query stands on. NULL reads as the type's default.</summary>
public readonly struct Row(SqliteDataReader reader)
{
    public string Text(string column) => Get<string>(column) ?? "";

    /// <summary>A number, flag, enumeration, <see cref="DateOnly"/>, <see cref="DateTimeOffset"/> (in UTC) or byte array.</summary>
    public T? Get<T>(string column) => Get<T>(reader.GetOrdinal(column));

    public T? Get<T>(int column)
    {
        if (reader.IsDBNull(column))
            return default;
        // Each type on its own, with no boxing: compiled ahead of time, unboxing into the nullable form made a loop
        // that never ended.
        if (typeof(T) == typeof(DateTimeOffset))
        {
            var time = TimeAt(column);
            return Unsafe.As<DateTimeOffset, T>(ref time);
        }
        if (typeof(T) == typeof(DateTimeOffset?))
        {
            DateTimeOffset? time = TimeAt(column);
            return Unsafe.As<DateTimeOffset?, T>(ref time);
        }
        return reader.GetFieldValue<T>(column);
    }

    private DateTimeOffset TimeAt(int column) => DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(column));
}
