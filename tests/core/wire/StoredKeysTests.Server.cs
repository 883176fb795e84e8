/*
 * Builds the server's share of the stored-key lines: schema names, tables with their columns, and
 * ledger kinds, joined by ServerNames. The schemas come from the endpoint groups found in the
 * server's assembly. Tables then has a real database made from them in a temporary folder and asks
 * SQLite what the file holds, so the lines follow the actual file and not the declarations. Ledger
 * kinds are read from constants by reflection.
 */
using System.Reflection;
using Lumora.Content;
using Lumora.Server;
using Microsoft.Data.Sqlite;

namespace Lumora.Core.Tests.Wire;

public sealed partial class StoredKeysTests
{
    private const string ServerFile = "server.db";

    /// <summary>
    /// What the server's file is read by: the name each group's tables are counted under, every table with its columns
    /// as a fresh file has them, and the kinds the star ledger books its entries under.
    /// </summary>
    private static IEnumerable<string> ServerNames()
    {
        // A group without a schema yields null here, and OfType drops it.
        var schemas = Discovery
            .CreateAll<IEndpointGroup>(typeof(BundledServer).Assembly)
            .Select(group => group.Schema)
            .OfType<Schema>()
            .ToList();
        return schemas
            .Select(schema => $"{ServerFile} schema: {schema.Name}")
            .Concat(Tables(schemas).Select(table => $"{ServerFile} table: {table}"))
            .Concat(LedgerKinds().Select(kind => $"{ServerFile} ledger kind: {kind}"));
    }

    private static List<string> Tables(IReadOnlyList<Schema> schemas)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var file = Path.Combine(folder.FullName, ServerFile);
            // The database does its one empty run and is disposed before the file is opened again
            // below.
            using (var database = new Database(file, schemas))
                database.Run(_ => 0);
            // Without pooling, disposing the connection really closes the file. That happens on
            // leaving the try block, before the finally deletes the folder, which an open handle
            // could block.
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
            );
            connection.Open();
            var names = Column(connection, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name");
            // The list is filled here, while the connection is still open. SQLite's own tables,
            // such as sqlite_sequence, are left out because no schema declares them.
            return
            [
                .. names
                    .Where(name => !name.StartsWith("sqlite_", StringComparison.Ordinal))
                    .Select(name =>
                        $"{name}: {string.Join(' ', Column(connection, $"SELECT name FROM pragma_table_info('{name}')"))}"
                    ),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Reads the first column of each row as text, in the query's order; a NULL there would throw.
    /// </summary>
    private static List<string> Column(SqliteConnection connection, string query)
    {
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add(reader.GetString(0));
        return values;
    }

    /// <summary>The server's constants named for a kind, and the task kinds it shares with the app.</summary>
    private static IEnumerable<string> LedgerKinds() =>
        new[] { typeof(BundledServer), typeof(TaskKinds) }
            .Select(type => type.Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetFields(
                        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly
                    )
                    .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string))
                    .Where(field =>
                        type.Assembly == typeof(BundledServer).Assembly
                            ? field.Name.EndsWith("Kind", StringComparison.Ordinal)
                            : type == typeof(TaskKinds)
                    )
                    .Select(field => (string)field.GetRawConstantValue()!)
            );
}
