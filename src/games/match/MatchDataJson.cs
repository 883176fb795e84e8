using System.Text.Json.Serialization;

namespace Lumora.Games.Match;

/// <summary>
/// The data files' shapes, read by generated code in place of reflection. Members match whatever their letter case,
/// fields count, and enums may be written by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Lumora.Games.Match.Tower.FruitTowerLevelProperties[]))]
[JsonSerializable(typeof(Lumora.Games.Match.ChainShooter.ChainShooterLevel[]))]
internal sealed partial class MatchDataJson : JsonSerializerContext;
