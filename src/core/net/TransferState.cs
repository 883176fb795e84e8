namespace Lumora.Core;

/// <summary>How a request ended.</summary>
internal enum TransferState
{
    /// <summary>A whole response came, whatever its status.</summary>
    Finished,

    /// <summary>No connection could be made, so the server saw nothing.</summary>
    Unreachable,
    ConnectionTimedOut,

    /// <summary>The connection broke after the request may have gone out.</summary>
    Broken,
    TimedOut,

    /// <summary>The app is closing, or the address is not one that it talks to.</summary>
    Aborted,

    /// <summary>The body came but is not what was asked for, or could not be stored.</summary>
    Unusable,
}
