namespace Lumora.Engine;

/// <summary>
/// Pixels decoded ahead of a picture's first painting, for that painting only. Held only weakly, they were taken by the
/// full collections that such large arrays bring on before most pictures were painted, and the pictures were decoded
/// again from their files. So they are held until that painting, within a budget of bytes shared by all pictures: those
/// decoded while it is spent, and those still unpainted a while after their decoding (a card out of sight, say), are
/// held only while the collector leaves them. They lie outside the collector's heap, so that those painted and not kept
/// as spare go back to the system at once.
/// </summary>
internal sealed class UnpaintedPixels
{
    /// <summary>A screen of covers at the size a large window draws them.</summary>
    public const long BudgetBytes = 6 << 20;

    /// <summary>A picture in sight is painted within a few frames of its arrival, even while many arrive.</summary>
    private const long StaleAfterMs = 1000;

    /// <summary>The painted pixels kept for the next pictures of their size, most of which are alike (covers).</summary>
    public const long SpareBytes = 2 << 20;

    // Pictures are decoded on any thread.
    private static readonly Lock Gate = new();
    private static readonly LinkedList<UnpaintedPixels> Held = [];
    private static readonly List<PixelBlock> Spare = [];
    private static long _spareBytes;
    private static long _heldBytes;

    private readonly WeakReference<PixelBlock?> _pixels;
    private readonly LinkedListNode<UnpaintedPixels> _place;
    private readonly long _since = Environment.TickCount64;
    private PixelBlock? _held;

    private UnpaintedPixels(PixelBlock pixels)
    {
        (_pixels, _held) = (new(pixels), pixels);
        _place = new(this);
    }

    /// <summary>Holds the pixels if the budget has room for them, once the stale ones are let go.</summary>
    public static UnpaintedPixels Hold(PixelBlock pixels)
    {
        var unpainted = new UnpaintedPixels(pixels);
        lock (Gate)
        {
            while (Held.First?.Value is { } oldest && unpainted._since - oldest._since > StaleAfterMs)
                oldest.LetGo();
            if (_heldBytes + pixels.Length > BudgetBytes)
                unpainted._held = null;
            else
            {
                Held.AddLast(unpainted._place);
                _heldBytes += pixels.Length;
            }
        }
        return unpainted;
    }

    /// <summary>
    /// Between scenes: the pictures of the scene that closed will hardly be painted now, so their pixels are held only
    /// while the collector leaves them, and the next scene's pictures have the whole budget. The spare memory, sized
    /// for the pictures of the scene that closed, goes too: a game after a screen of covers has no use for it.
    /// </summary>
    public static void LetGoOfAll()
    {
        lock (Gate)
        {
            while (Held.First?.Value is { } oldest)
                oldest.LetGo();
            foreach (var spare in Spare)
                spare.Dispose();
            Spare.Clear();
            _spareBytes = 0;
        }
    }

    /// <summary>
    /// Memory for pixels of this many bytes, left over from painted ones where there are such, so that decoding a
    /// screen of covers allocates little. It is clear, as new memory is.
    /// </summary>
    public static PixelBlock Rent(int length)
    {
        PixelBlock pixels;
        lock (Gate)
        {
            var found = Spare.FindIndex(spare => spare.Length == length);
            if (found < 0)
                return new PixelBlock(length);
            pixels = Spare[found];
            Spare.RemoveAt(found);
            _spareBytes -= length;
        }
        pixels.Span.Clear();
        return pixels;
    }

    /// <summary>
    /// Gives back the pixels that <see cref="Take"/> or <see cref="Rent"/> gave, once painted, for <see cref="Rent"/>;
    /// beyond the spare budget they are freed. The caller no longer uses them.
    /// </summary>
    public static void Return(PixelBlock pixels)
    {
        lock (Gate)
        {
            if (_spareBytes + pixels.Length <= SpareBytes)
            {
                Spare.Add(pixels);
                _spareBytes += pixels.Length;
                return;
            }
        }
        pixels.Dispose();
    }

    /// <summary>The pixels, if they are still there, for the one painting; afterwards, never.</summary>
    public PixelBlock? Take()
    {
        PixelBlock? pixels;
        lock (Gate)
        {
            if ((pixels = _held) is null)
                _pixels.TryGetTarget(out pixels);
            LetGo();
        }
        _pixels.SetTarget(null);
        return pixels;
    }

    private void LetGo()
    {
        if (_held is null)
            return;
        _heldBytes -= _held.Length;
        _held = null;
        Held.Remove(_place);
    }
}
