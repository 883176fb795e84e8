using System.Text.Json.Serialization;

namespace Lumora.Games.Board;

/// <summary>
/// The data files' shapes, read by generated code in place of reflection. Members match whatever their letter case,
/// fields count, and enums may be written by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Lumora.Games.Board.TextGames.TextGameContent))]
[JsonSerializable(typeof(Lumora.Games.Board.BoxPushing.BoxLevel[]))]
internal sealed partial class BoardDataJson : JsonSerializerContext;
