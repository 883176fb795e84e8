using System.Text.Json.Serialization;

namespace Lumora.Core;

/// <summary>The listing's shape, read and written by generated code in place of reflection.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SceneListing))]
[JsonSerializable(typeof(SceneListing.ListedGame))]
internal sealed partial class SceneListingJson : JsonSerializerContext;
