using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Engine;

/// <summary>The values behind <see cref="Prefs"/> and their file.</summary>
internal sealed class PrefsStore : FrameSystem, IDisposable
{
    public const string FileName = "prefs.json";
    private const double SaveDelaySeconds = 0.5;

    private static readonly JsonTypeInfo<Dictionary<string, Value>> Json = PrefsJson.Default.DictionaryStringValue;

    private static int _hasWarmedUp;

    private readonly string? _path;
    private readonly Dictionary<string, Value> _values = [];
    private double? _saveAt;

    public PrefsStore()
    {
        // The serializer takes tens of milliseconds to learn the type the first time, which would stall the frame of
        // the first save. It learns it off the main thread instead, once in a process.
        if (Interlocked.Exchange(ref _hasWarmedUp, 1) == 0)
            Task.Run(() =>
                JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, Value> { [""] = new(0, 0, "") }, Json)
            );
        _path = Runtime.Current.Options.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
        if (!File.Exists(_path))
            return;
        try
        {
            _values = JsonSerializer.Deserialize(File.ReadAllBytes(_path), Json) ?? [];
        }
        catch (JsonException)
        {
            SafeFile.SetAside(_path);
        }
    }

    public readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);

    /// <summary>A key whose value has just changed.</summary>
    public event Action<string>? Written;

    public Value Read(string key) => _values.GetValueOrDefault(key);

    public void Write(string key, Value value)
    {
        if (Read(key) == value)
            return;
        if (value == default)
            _values.Remove(key);
        else
            _values[key] = value;
        _saveAt ??= Runtime.Current.Clock.Unscaled + SaveDelaySeconds;
        Written?.Invoke(key);
    }

    public void Save()
    {
        if (_saveAt is null || _path is null)
            return;
        try
        {
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Json));
            _saveAt = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be saved: {error.Message}");
            _saveAt = Runtime.Current.Clock.Unscaled + SaveDelaySeconds;
        }
    }

    public override void OnEndOfFrame()
    {
        if (Runtime.Current.Clock.Unscaled >= _saveAt)
            Save();
    }

    public void Dispose() => Save();
}
