using System.Text.Json.Serialization;

namespace Lumora.Games.Findpicture;

/// <summary>
/// The data files' shapes, read by generated code in place of reflection. Members match whatever their letter case,
/// fields count, and enums may be written by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Lumora.Games.Findpicture.FindingFault.FaultLevel[]))]
internal sealed partial class FindpictureDataJson : JsonSerializerContext;
