using System.Text.Json.Serialization;

namespace Lumora.Engine;

/// <summary>The prefs file's shape, read and written by generated code in place of reflection.</summary>
[JsonSourceGenerationOptions(
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(Dictionary<string, PrefsStore.Value>))]
internal sealed partial class PrefsJson : JsonSerializerContext;
