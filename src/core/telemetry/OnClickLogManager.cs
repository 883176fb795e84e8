using System.Globalization;
using System.Text.Json.Serialization;

namespace Lumora.Core;

/// <summary>Collects the presses on the main screens' buttons, and sends them to the backend.</summary>
public sealed class OnClickLogManager
{
    // The backend reads the day before the month.
    private const string TimeFormat = "yyyy//dd//MM HH:mm:ss";

    private readonly List<ClickLog> _waiting = [];
    private readonly List<ClickLog> _posting = [];

    // The backend reads these members by their names in Pascal case, unlike the rest of the wire.
    public sealed record ClickLog(
        [property: JsonPropertyName("ChinaName")] string Caption,
        [property: JsonPropertyName("ButtonName")] string ButtonName,
        [property: JsonPropertyName("ClickTime")] string ClickTime
    );

    public sealed record Data([property: JsonPropertyName("ClickLog")] IReadOnlyList<ClickLog> ClickLog);

    /// <summary>Posts a click log; <paramref name="accepted"/> runs if the backend takes it.</summary>
    public static Task PostClickLog(string clickLogInfo, Action? accepted) =>
        AwaitableClient.PostJson(
            new("点击日志\n", HttpsConfig.FormalUrl + ApiPaths.ClickLog, reply => reply.EventCallback?.Invoke())
            {
                ToJson = ApiJson.Write(new HomePageConfig.ClickLogRequest { ClickLogInfo = clickLogInfo }),
                EventCallback = accepted,
                OutlivesScene = true,
            }
        );

    public void AddClick(string caption, string buttonName) =>
        _waiting.Add(new(caption, buttonName, Time.Now.ToString(TimeFormat, CultureInfo.InvariantCulture)));

    /// <summary>Every press that the backend has not accepted yet.</summary>
    public string Json() => ApiJson.Write(new Data([.. _posting, .. _waiting]));

    /// <summary>Sends the presses so far. If that fails they go with the next ones.</summary>
    public void ClearLogData()
    {
        // One post at a time, so that no press is sent twice.
        if (_waiting.Count > 0 && _posting.Count == 0)
            Post().Forget();
    }

    private async Task Post()
    {
        _posting.AddRange(_waiting);
        _waiting.Clear();
        await PostClickLog(Json(), accepted: _posting.Clear);
        _waiting.InsertRange(0, _posting);
        _posting.Clear();
    }
}
