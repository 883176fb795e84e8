using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Reads raw pictures from ffmpeg on its own thread, as far as the player has asked; a jump starts ffmpeg anew.</summary>
internal sealed class FfmpegPictures : IVideoPictures
{
    public const int Rate = 30;

    // Further behind than this, seeking is quicker than decoding.
    private const int LongestCatchUp = 3 * Rate;

    private readonly Func<double, Process> _start;
    private readonly TaskCompletionSource _first = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly object _gate = new();
    private byte[] _reading;
    private byte[] _latest;
    private bool _isFresh;
    private int _wanted;
    private bool _isClosed;
    private Process? _process;

    public FfmpegPictures(Func<double, Process> start, int pictureBytes)
    {
        (_start, _reading, _latest) = (start, new byte[pictureBytes], new byte[pictureBytes]);
        new Thread(Run) { IsBackground = true, Name = "Video" }.Start();
    }

    /// <summary>Ends with the first picture or with a failure.</summary>
    public Task FirstPicture => _first.Task;
    public string? Failure { get; private set; }

    public void Show(double seconds, Texture texture)
    {
        lock (_gate)
        {
            _wanted = (int)(seconds * Rate);
            Monitor.Pulse(_gate);
            if (!_isFresh)
                return;
            _latest.CopyTo(texture.Pixels);
            texture.MarkChanged();
            _isFresh = false;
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
        _first.TrySetResult();
    }

    private void DecodeFrom(int next)
    {
        using var process = _start((double)next / Rate);
        var complaints = process.StandardError.ReadToEndAsync();
        lock (_gate)
            _process = process;
        try
        {
            for (; WaitUntilDue(next); next++)
            {
                if (ReadPicture(process.StandardOutput.BaseStream))
                    continue;
                process.WaitForExit();
                if (process.ExitCode != 0 || !FirstPicture.IsCompleted)
                    throw new InvalidDataException($"The video cannot be decoded. {complaints.Result.Trim()}");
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

    private bool ReadPicture(Stream stream)
    {
        if (stream.ReadAtLeast(_reading, _reading.Length, throwOnEndOfStream: false) < _reading.Length)
            return false;
        lock (_gate)
            (_latest, _reading, _isFresh) = (_reading, _latest, true);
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
