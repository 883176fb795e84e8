using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>
/// The game's data files, read by generated code in place of reflection. Members match whatever their letter case,
/// fields count, and enums may be written by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(SortLevel[]))]
internal sealed partial class LiquidSortJson : JsonSerializerContext;
