using System.Text.Json.Serialization;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The unlocked skins as kept in the prefs, read and written by generated code in place of reflection.</summary>
[JsonSerializable(typeof(SkinsManager.JsonArrayWrapper))]
internal sealed partial class SkinsJson : JsonSerializerContext;
