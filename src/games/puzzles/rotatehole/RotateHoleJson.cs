using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>
/// The game's data files, read by generated code in place of reflection. Members match whatever their letter case,
/// fields count, and enums may be written by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Maze[]))]
internal sealed partial class RotateHoleJson : JsonSerializerContext;
