/*
 * Run starts lanes that empty one shared queue: each takes a file, downloads it with retries and
 * adds it to the totals shown by the updater. An error keeps the lanes from taking further files,
 * while transfers under way still finish. Queue, counts and error are shared without a lock, so
 * the lanes rely on not running at the same moment on different threads.
 */
namespace Lumora.Core;

/// <summary>Downloads a package's missing files, several at a time, and tells the updater how far it is.</summary>
internal sealed class PackageDownloader(HostedPackage package, IReadOnlyList<PackageFile> files, IUpdater updater)
{
    private const int FilesAtOnce = 10;
    private const int Retries = 3;

    private readonly Queue<PackageFile> _waiting = new(files);
    private readonly double _totalBytes = files.Sum(file => (double)file.Size);
    private int _doneCount;
    private long _doneBytes;
    private string? _error;

    /// <summary>Null when every file came; else what went wrong.</summary>
    public async Task<string?> Run()
    {
        var lanes = Enumerable.Range(0, FilesAtOnce).Select(_ => Work()).ToList();
        foreach (var lane in lanes)
            await lane;
        return _error;
    }

    private async Task Work()
    {
        while (_error is null && _waiting.TryDequeue(out var file))
        {
            var transfer = await package.Download(file);
            // One try and up to three retries make four downloads at most; an error in another
            // lane ends the retries early.
            for (var retry = 0; retry < Retries && !transfer.IsSuccess && _error is null; retry++)
                transfer = await package.Download(file);
            if (transfer.IsSuccess)
                Count(file);
            else
                updater.OnMessage(_error = $"{file.Name}: {transfer.Error}");
        }
    }

    private void Count(PackageFile file)
    {
        _doneCount++;
        _doneBytes += file.Size;
        updater.OnMessage($"正在加载{_doneCount}/{files.Count}，总进度{Size(_doneBytes)}/{Size(_totalBytes)}");
        // With a total of 0 bytes the division would give NaN, so the progress is 1.
        updater.OnProgress(_totalBytes == 0 ? 1 : (float)Math.Round(_doneBytes / _totalBytes, 2));
    }

    private static string Size(double bytes) => ByteSize.WithoutSpace((float)bytes);
}
