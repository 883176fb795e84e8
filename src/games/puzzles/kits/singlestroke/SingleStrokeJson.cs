using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.Kits;

/// <summary>The one-stroke games' saves and ways, read and written by generated code in place of reflection.</summary>
[JsonSerializable(typeof(Lumora.Games.Puzzles.SingleStroke.SingleStrokePlayerData.PlayerDataObj))]
[JsonSerializable(typeof(SingleStrokeWays))]
internal sealed partial class SingleStrokeJson : JsonSerializerContext;
