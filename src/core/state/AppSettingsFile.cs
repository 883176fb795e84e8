using System.Reflection;
using System.Text.Json;

namespace Lumora.Core;

/// <summary>
/// Reads <see cref="AppSettings"/> from config.json in the data folder. A variable overrides a member:
/// LUMORA_API_URL for "apiUrl", LUMORA_KEYBOARD_AS_GAMEPAD for "keyboardAsGamepad", and so on.
/// </summary>
public static class AppSettingsFile
{
    public const string FileName = "config.json";
    private const string VariablePrefix = "LUMORA_";
    private const string AddressSuffix = "Url";

    /// <param name="report">Told of every mistake in the settings; the app starts all the same.</param>
    /// <param name="environment">Looks a variable up; the process's own environment when left out.</param>
    public static AppSettings Load(string dataFolder, Action<string> report, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var written = ReadMembers(Path.Combine(dataFolder, FileName), report);
        var settings = new AppSettings();
        foreach (var setting in typeof(AppSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            written.Remove(setting.Name, out var text);
            text = environment(VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)) ?? text;
            if (!string.IsNullOrWhiteSpace(text))
                Apply(settings, setting, text.Trim(), report);
        }
        foreach (var name in written.Keys)
            report($"{FileName} has no setting called {name}.");
        return settings;
    }

    private static void Apply(AppSettings settings, PropertyInfo setting, string text, Action<string> report)
    {
        var name = JsonNamingPolicy.CamelCase.ConvertName(setting.Name);
        if (name.EndsWith(AddressSuffix, StringComparison.Ordinal))
        {
            // A refused address is kept: its requests fail, rather than records going quietly to another server.
            text = text.TrimEnd('/');
            if (!WebRequest.IsAllowed(text))
                report($"The setting {name} must be an https address; plain http is for this machine only.");
        }
        if (Parse(setting.PropertyType, text) is { } value)
            setting.SetValue(settings, value);
        else
            report($"The setting {name} cannot be \"{text}\".");
    }

    private static object? Parse(Type type, string text)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : null;
        if (type == typeof(int))
            return int.TryParse(text, out var number) ? number : null;
        if (type != typeof(bool))
            return text;
        return text.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => null,
        };
    }

    private static Dictionary<string, string> ReadMembers(string path, Action<string> report)
    {
        var members = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!File.Exists(path))
            return members;
        try
        {
            var lenient = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            foreach (var member in document.RootElement.EnumerateObject())
                members[member.Name] = member.Value.ToString();
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || SafeFile.IsFileError(error))
        {
            // People write this file by hand, so it stays where they can mend it.
            report($"{FileName} could not be read and is ignored: {error.Message}");
        }
        return members;
    }
}
