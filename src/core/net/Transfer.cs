using System.Text;

namespace Lumora.Core;

/// <summary>The outcome of a request.</summary>
internal sealed record Transfer(TransferState State, string Error = "")
{
    public const int Ok = 200;
    public const int Unauthorized = 401;

    /// <summary>The HTTP status; 0 when no response came.</summary>
    public int Status { get; init; }

    /// <summary>Empty for a download into a file.</summary>
    public byte[] Body { get; init; } = [];

    public bool IsSuccess => State == TransferState.Finished && Status is >= Ok and < 300;
    public bool NeverArrived => State is TransferState.Unreachable or TransferState.ConnectionTimedOut;

    /// <summary>Given up because the app is closing: nothing that anyone need hear of.</summary>
    public bool IsAppClosing => State == TransferState.Aborted && Error == AppClosing.Error;

    public static Transfer AppClosing { get; } = new(TransferState.Aborted, "The app is closing.");
    public string Text => Decode(Body);

    public static string Decode(byte[] utf8) => Encoding.UTF8.GetString(utf8).TrimStart('\uFEFF');

    public Transfer AsUnusable(string reason = "The content is damaged.") =>
        this with
        {
            State = TransferState.Unusable,
            Error = reason,
        };
}
