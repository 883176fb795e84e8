using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Small helpers of the level-pack games.</summary>
public static partial class PackUtilities
{
    private static readonly JsonSerializerOptions ReadableJson = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = SaveValueJson.Default,
    };

    public static double SystemTimeInMilliseconds =>
        (Runtime.Current.Options.WallClock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds;

    public static float EaseIn(float t) => Ease.InCubic.At(t);

    public static float EaseOut(float t) => Ease.OutCubic.At(t);

    /// <summary>Where the pivot of one rectangle lies in the coordinates of another.</summary>
    public static Vector2 SwitchToRectTransform(Node from, Node to) => to.PointToLocal(from.Position).XY;

    /// <param name="addQuoteEscapes">Makes a text that can stand inside a JSON string.</param>
    public static string ConvertToJsonString(object data, bool addQuoteEscapes = false)
    {
        var json = ToJson(data);
        return addQuoteEscapes ? ToJson(json)[1..^1] : json;
    }

    /// <summary>Applied twice with the same key, it gives the text back.</summary>
    public static string EncryptDecrypt(string inText, int key) =>
        string.Concat(inText.Select(letter => (char)(letter ^ key)));

    private static string ToJson(object? data) =>
        data switch
        {
            null => throw new ArgumentNullException(nameof(data), "A save cannot hold a missing value."),
            IDictionary map =>
                $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{ToJson($"{key}")}:{ToJson(map[key])}"))}}}",
            IEnumerable items and not string => $"[{string.Join(',', items.Cast<object?>().Select(ToJson))}]",
            _ => JsonSerializer.Serialize(data, ReadableJson.GetTypeInfo(data.GetType())),
        };
}
