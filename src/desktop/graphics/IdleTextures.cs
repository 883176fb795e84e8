namespace Lumora.Desktop;

/// <summary>
/// Which copies of idle pictures read from files go before they have been idle for the store's full while: beyond a
/// budget of long idle ones, those drawn longest ago. A screen that swaps one shelf of covers for another would
/// otherwise keep every shelf it showed.
/// </summary>
internal static class IdleTextures
{
    /// <summary>
    /// Idle this many frames, a copy counts against the budget: a shelf just swapped for another counts at once, and the
    /// budget, which keeps those drawn most lately, still keeps it unless newer ones fill it.
    /// </summary>
    public const int LeastIdleFrames = 10;

    /// <summary>About two shelves of covers, those most lately shown, stay ready to be drawn again.</summary>
    public const long BytesKept = 8 << 20;

    /// <summary>
    /// Whether a copy counts as long idle. Only a picture read from a file does, which one decoding makes again; painting a
    /// recipe again can take long enough to show as a slow frame, and a target would lose what was drawn into it.
    /// </summary>
    public static bool IsLongIdle(long lastUsed, bool isDecodedPicture, long frame) =>
        isDecodedPicture && frame - lastUsed > LeastIdleFrames;

    /// <summary>
    /// Orders the long idle copies, drawn longest ago first, and counts how many of those first must go for the rest
    /// to fit in the budget.
    /// </summary>
    public static int Oldest<T>(List<(T Copy, long LastUsed, long Bytes)> idle)
    {
        idle.Sort((a, b) => a.LastUsed.CompareTo(b.LastUsed));
        var excess = idle.Sum(copy => copy.Bytes) - BytesKept;
        var count = 0;
        while (excess > 0)
            excess -= idle[count++].Bytes;
        return count;
    }
}
