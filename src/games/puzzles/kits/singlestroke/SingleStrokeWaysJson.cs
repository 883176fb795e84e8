using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.Kits;

/// <summary>The one-stroke games' ways, read and written by generated code in place of reflection.</summary>
[JsonSerializable(typeof(SingleStrokeWays))]
internal sealed partial class SingleStrokeWaysJson : JsonSerializerContext;
