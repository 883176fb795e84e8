using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Lumora.Core;

/// <summary>The app's own records that go through <see cref="ApiJson"/>, read and written by generated code.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase
)]
[JsonSerializable(typeof(OnClickLogManager.Data))]
[JsonSerializable(typeof(DeviceInfoManager.DeviceInfo))]
internal sealed partial class CoreWireJson : JsonSerializerContext
{
    // Before any of the app's code runs, and so before any of these records is written.
#pragma warning disable CA2255 // The app is this library's only user.
    [ModuleInitializer]
    internal static void Include() => ApiJson.Include(Default);
#pragma warning restore CA2255
}
