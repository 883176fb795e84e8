using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>
/// Reads raw pictures from ffmpeg on its own thread, as far as the player has asked; a jump starts ffmpeg anew. The two
/// pictures it reads into lie outside the collector's heap, as each video opened would leave two arrays of its size
/// in the large object heap, and go when the thread ends.
/// </summary>
internal sealed class FfmpegPictures : IVideoPictures
{
    public const int Rate = 30;

    // Further behind than this, seeking is quicker than decoding.
    private const int LongestCatchUp = 3 * Rate;

    private readonly Func<double, Process> _start;
    private readonly TaskCompletionSource _first = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly object _gate = new();
    private NativePixels _reading;
    private NativePixels _latest;
    private bool _isFresh;
    private bool _isFreed;
    private int _wanted;
    private int _latestIndex = -1;
    private int? _endsAt;
    private bool _isClosed;
    private Process? _process;

    public FfmpegPictures(Func<double, Process> start, int width, int height)
    {
        (_start, _reading, _latest) = (start, new(width, height), new(width, height));
        new Thread(Run) { IsBackground = true, Name = "Video" }.Start();
    }

    /// <summary>Ends with the first picture or with a failure.</summary>
    public Task FirstPicture => _first.Task;
    public string? Failure { get; private set; }

    public bool HasCaughtUp
    {
        get
        {
            lock (_gate)
                return _isFreed || _latestIndex == _wanted || _wanted >= _endsAt - 1;
        }
    }

    public bool Show(double seconds)
    {
        lock (_gate)
        {
            _wanted = (int)(seconds * Rate);
            Monitor.Pulse(_gate);
            var isFresh = _isFresh;
            _isFresh = false;
            return isFresh;
        }
    }

    public void CopyLatest(Span<byte> pixels)
    {
        lock (_gate)
        {
            if (!_isFreed)
                _latest.Span.CopyTo(pixels);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            _process?.Kill();
            Monitor.Pulse(_gate);
        }
    }

    private void Run()
    {
        try
        {
            while (!Volatile.Read(ref _isClosed))
                DecodeFrom(Volatile.Read(ref _wanted));
        }
        catch (Exception exception)
        {
            Failure = exception.Message;
        }
        lock (_gate)
        {
            _reading.Dispose();
            _latest.Dispose();
            _isFreed = true;
        }
        _first.TrySetResult();
    }

    private void DecodeFrom(int next)
    {
        using var process = _start((double)next / Rate);
        var complaints = process.StandardError.ReadToEndAsync();
        lock (_gate)
            (_process, _endsAt) = (process, null);
        try
        {
            for (; WaitUntilDue(next); next++)
            {
                if (ReadPicture(process.StandardOutput.BaseStream, next))
                    continue;
                process.WaitForExit();
                if (process.ExitCode != 0 || !FirstPicture.IsCompleted)
                    throw new InvalidDataException($"The video cannot be decoded. {complaints.Result.Trim()}");
                lock (_gate)
                    _endsAt = next;
                WaitForRewind(next);
                return;
            }
        }
        finally
        {
            lock (_gate)
                _process = null;
            process.Kill();
        }
    }

    private bool ReadPicture(Stream stream, int index)
    {
        var reading = _reading.Span;
        if (stream.ReadAtLeast(reading, reading.Length, throwOnEndOfStream: false) < reading.Length)
            return false;
        lock (_gate)
            (_latest, _reading, _isFresh, _latestIndex) = (_reading, _latest, true, index);
        _first.TrySetResult();
        return true;
    }

    // False when the player has jumped or gone.
    private bool WaitUntilDue(int picture)
    {
        lock (_gate)
        {
            while (!_isClosed && _wanted == picture - 1)
                Monitor.Wait(_gate);
            return !_isClosed && _wanted >= picture && _wanted - picture <= LongestCatchUp;
        }
    }

    private void WaitForRewind(int end)
    {
        lock (_gate)
        {
            while (!_isClosed && _wanted >= end - 1)
                Monitor.Wait(_gate);
        }
    }
}
