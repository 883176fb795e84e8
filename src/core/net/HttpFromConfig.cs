using System.Runtime.CompilerServices;

namespace Lumora.Core;

/// <summary>One request: the caller fills it in, hands it to a client, and gets it back in a callback with the results.</summary>
public sealed class HttpFromConfig()
{
    private Scene? _sender;

    /// <summary>A backend call; <paramref name="path"/> is one of <see cref="ApiPaths"/>.</summary>
    [OverloadResolutionPriority(1)]
    public HttpFromConfig(
        string name,
        string path,
        JsonUpload? stream,
        Action<HttpFromConfig>? success,
        Action<HttpFromConfig>? fail = null
    )
        : this(name, HttpsConfig.FormalUrl + path, success, fail) => Stream = stream;

    public HttpFromConfig(
        string name,
        string path,
        JsonUpload? stream,
        bool isPopup,
        Action<HttpFromConfig>? success,
        Action<HttpFromConfig>? fail = null
    )
        : this(name, path, stream, success, fail) => IsPopup = isPopup;

    /// <summary>A line for the log store.</summary>
    public HttpFromConfig(string name, string parameters)
        : this(name, HttpsConfig.ErrorLogUrl + parameters, success: null) { }

    /// <summary>A download into a cache file.</summary>
    public HttpFromConfig(
        string name,
        string? url,
        string savePath,
        Action<HttpFromConfig>? success = null,
        Action<HttpFromConfig>? fail = null
    )
        : this(name, url, success, fail) => SavePath = savePath;

    /// <summary>A request to a full URL.</summary>
    [OverloadResolutionPriority(2)]
    public HttpFromConfig(
        string name,
        string? url,
        Action<HttpFromConfig>? success,
        Action<HttpFromConfig>? fail = null
    )
        : this() => (Name, Url, Success, Fail) = (name, url ?? "", success, fail);

    /// <summary>A short label that heads the request's log lines and its failure tip.</summary>
    public string Name { get; set; } = "";

    /// <summary>The bundle's name, carried for the callbacks.</summary>
    public string AbName { get; set; } = "";
    public string Url { get; set; } = "";

    /// <summary>The body for <see cref="AwaitableClient.PostJson"/>.</summary>
    public string ToJson { get; set; } = "";

    /// <summary>The body for <see cref="BackendClient.PostJson"/>.</summary>
    public JsonUpload? Stream { get; set; }
    public string SavePath { get; set; } = "";

    /// <summary>Whether the spinner shows meanwhile.</summary>
    public bool IsPopup { get; set; } = true;

    /// <summary>
    /// Callbacks are dropped when the scene that sent the request has gone. Set this for those that must run anyway,
    /// such as the shell's.
    /// </summary>
    public bool OutlivesScene { get; set; }

    public Action<HttpFromConfig>? Success { get; set; }
    public Action<HttpFromConfig>? Fail { get; set; }

    /// <summary>Carried for the caller; no client calls it.</summary>
    public Action? EventCallback { get; set; }

    /// <summary>How the request ended, in words for the user.</summary>
    public string Log { get; internal set; } = "";
    public string TextContent { get; internal set; } = "";
    public Texture? Texture2D { get; internal set; }
    public AudioClip? AudioClip { get; internal set; }
    public AssetBundle? AssetBundle { get; internal set; }
    public byte[]? Byte { get; internal set; }

    /// <summary>The GIF of <see cref="Byte"/>, opened off the main thread; whoever plays it owns it.</summary>
    public GifPictures? Gif { get; internal set; }

    internal void Begin() => _sender = Scenes.Active;

    internal void CallSuccess() => Call(Success);

    internal void CallFail() => Call(Fail);

    private void Call(Action<HttpFromConfig>? callback)
    {
        if (OutlivesScene || _sender is not { IsLoaded: false })
            Engine.Log.Guard(callback, this);
    }
}
