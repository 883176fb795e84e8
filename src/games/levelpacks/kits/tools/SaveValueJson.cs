using System.Text.Json.Serialization;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The single values a save holds, written by generated code in place of reflection.</summary>
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
internal sealed partial class SaveValueJson : JsonSerializerContext;
