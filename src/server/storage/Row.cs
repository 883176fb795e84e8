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
        return (Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T)) == typeof(DateTimeOffset)
            ? (T)(object)DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(column))
            : reader.GetFieldValue<T>(column);
    }
}
