using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The game's save, read and written by generated code in place of reflection.</summary>
[JsonSerializable(typeof(SingleStrokePlayerData.PlayerDataRecord))]
internal sealed partial class SingleStrokeJson : JsonSerializerContext;
