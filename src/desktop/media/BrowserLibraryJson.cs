using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumora.Desktop;

/// <summary>
/// Has the browser library read and write its messages with its own generated JSON code. It takes reflection
/// whenever reflection is the JSON default, and compiled ahead its records, built from constructors and holding
/// values, cannot be read that way.
/// </summary>
internal static class BrowserLibraryJson
{
    private const string Helper = "PuppeteerSharp.Helpers.Json.JsonHelper, PuppeteerSharp";
    private const string Context = "PuppeteerSharp.Helpers.Json.SystemTextJsonSerializationContext, PuppeteerSharp";
    private static readonly Lock Gate = new();

    public static void UseGeneratedCode()
    {
        if (!JsonSerializer.IsReflectionEnabledByDefault)
            return;
        lock (Gate)
        {
            var options = Settings(null).Value;
            // Once a message has gone, the options are fixed, and already set.
            if (!options.IsReadOnly)
                options.TypeInfoResolver = (IJsonTypeInfoResolver)DefaultContext(null);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "DefaultJsonSerializerSettings")]
    private static extern ref Lazy<JsonSerializerOptions> Settings([UnsafeAccessorType(Helper)] object? helper);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "get_Default")]
    [return: UnsafeAccessorType(Context)]
    private static extern object DefaultContext([UnsafeAccessorType(Context)] object? context);
}
