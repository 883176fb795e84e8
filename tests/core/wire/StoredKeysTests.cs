using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lumora.Host;

namespace Lumora.Core.Tests.Wire;

/// <summary>
/// The keys that values are stored under keep their texts, or what users kept is lost: every game's declared keys and
/// those of its scenes, the settings' constants (named for a key) of every assembly, and the names of the members of
/// the settings file, and the schemas, tables, columns and ledger kinds of the server's file. stored-keys.txt holds them by value, with no C# name but that of the group they belong to; a
/// key that is meant to be added is written into it by running the test with LUMORA_WRITE_PINS=1.
/// </summary>
public sealed partial class StoredKeysTests
{
    private const string ExpectedFile = "stored-keys.txt";

    [Fact]
    public void Every_stored_key_keeps_its_text() =>
        Pins.Check(
            ExpectedFile,
            [.. Describe()],
            Pins.Prefix,
            "A constant is found by Key in its name or its type's: one that is only renamed should keep the word. "
        );

    private static IEnumerable<string> Describe() =>
        GameKeys()
            .Concat(ConstantKeys())
            .Concat(SettingsNames())
            .Concat(ServerNames())
            .Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>What each game may store under, as the check on its plays allows it.</summary>
    private static IEnumerable<string> GameKeys() =>
        Installation.Table.Games.SelectMany(game =>
            game.StoredKeys.Select(key => $"{game.Family} game: {(key.IsPrefix ? "prefix" : "exact")} {key.Text}")
        );

    /// <summary>
    /// The values of the constants that name a key (Key in their names or their type's), and those of the start scene: its
    /// key and the scene name stored under it when none was.
    /// </summary>
    private static IEnumerable<string> ConstantKeys() =>
        JsonShapes
            .Assemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetFields(
                        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly
                    )
                    .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string))
                    .Where(field =>
                        field.Name.Contains("Key", StringComparison.Ordinal)
                        || type.Name.Contains("Key", StringComparison.Ordinal)
                        || (type == typeof(StartScene) && Identifier().IsMatch((string)field.GetRawConstantValue()!))
                    )
                    .Select(field => $"{type.Assembly.GetName().Name} constant: {field.GetRawConstantValue()}")
            );

    /// <summary>The members of config.json, matched whatever their letter case, and the texts of those that are enums.</summary>
    private static IEnumerable<string> SettingsNames() =>
        typeof(AppSettings)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(setting =>
                $"{AppSettingsFile.FileName}: {setting.Name.ToLowerInvariant()} or LUMORA_{JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)}"
                + (setting.PropertyType.IsEnum ? $" {string.Join(' ', Enum.GetNames(setting.PropertyType))}" : "")
            );

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Identifier();
}
