using System.Runtime.ExceptionServices;

namespace Lumora.Desktop;

/// <summary>
/// Finds the outlines of a pass's models on a thread of its own while the frame is drawn. A software renderer takes the
/// calls to draw on the drawing thread, which would otherwise find the outlines only once the models are drawn.
/// </summary>
internal sealed unsafe class OutlineTracer
{
    private const int FirstJobs = 4;

    private readonly SemaphoreSlim _started = new(0);
    private readonly SemaphoreSlim _finished = new(0);
    private Job[] _jobs = [];
    private int _jobCount;
    private Work _work;
    private bool _isRunning;
    private Exception? _failure;
    private Thread? _thread;

    /// <summary>The lines found, valid once <see cref="Finish"/> has returned.</summary>
    public OutlineLines Lines { get; } = new();

    /// <summary>The models traced, in the order they were added, with where their lines lie and what they mark.</summary>
    public ReadOnlySpan<Job> Jobs => _jobs.AsSpan(0, _jobCount);

    /// <summary>Forgets the models and lines of the last pass, once it is done with them.</summary>
    public void Clear()
    {
        Finish();
        _jobCount = 0;
        Lines.Clear();
    }

    /// <summary>Adds a model to trace, drawn by the batch at <paramref name="batch"/>, with its indices given.</summary>
    public void Add(int batch, int firstIndex, int indexCount, bool bent, bool hidesBackFaces, Rect within)
    {
        if (_jobCount == _jobs.Length)
            Array.Resize(ref _jobs, Math.Max(FirstJobs, _jobs.Length * 2));
        _jobs[_jobCount++] = new(batch, firstIndex, indexCount, bent, hidesBackFaces, within, default, null);
    }

    /// <summary>
    /// Begins tracing the models added. The vertices and indices must be held in place until <see cref="Finish"/>.
    /// </summary>
    /// <param name="margin">Added round each model's lines for the area that they mark, in shares of the target.</param>
    public void Start(
        DrawVertex* vertices,
        int vertexCount,
        int* indices,
        int indexCount,
        in ClipSpace straight,
        in ClipSpace bent,
        Rect viewport,
        Vector2 viewportPixels,
        Vector2 margin
    )
    {
        Finish();
        if (_jobCount == 0)
            return;
        _work = new(vertices, vertexCount, indices, indexCount, straight, bent, viewport, viewportPixels, margin);
        if (_thread is null)
        {
            _thread = new(Run) { IsBackground = true, Name = "Outlines" };
            _thread.Start();
        }
        _isRunning = true;
        _started.Release();
    }

    /// <summary>Waits for the tracing begun, if any, to end.</summary>
    public void Finish()
    {
        if (!_isRunning)
            return;
        _finished.Wait();
        _isRunning = false;
        if (_failure is { } failure)
        {
            _failure = null;
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    private void Run()
    {
        while (true)
        {
            _started.Wait();
            try
            {
                Trace();
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
            _finished.Release();
        }
    }

    private void Trace()
    {
        var work = _work;
        var vertices = new ReadOnlySpan<DrawVertex>(work.Vertices, work.VertexCount);
        var indices = new ReadOnlySpan<int>(work.Indices, work.IndexCount);
        for (var i = 0; i < _jobCount; i++)
        {
            ref var job = ref _jobs[i];
            Lines.Prepare(work.ViewportPixels, job.HidesBackFaces);
            var first = Lines.Count;
            var sides = OutlineBounds.Of(
                vertices,
                indices.Slice(job.FirstIndex, job.IndexCount),
                job.Bent ? work.Bent : work.Straight,
                work.Viewport,
                Lines
            );
            job.Lines = (first, Lines.Count - first);
            job.Marked = sides is { } bounds
                ? Rect.Between(bounds.Min - work.Margin, bounds.Max + work.Margin).Intersect(job.Within)
                : null;
        }
    }

    /// <summary>A model to trace and, once traced, where its lines lie among the others and the area they mark.</summary>
    internal record struct Job(
        int Batch,
        int FirstIndex,
        int IndexCount,
        bool Bent,
        bool HidesBackFaces,
        Rect Within,
        (int First, int Count) Lines,
        Rect? Marked
    );

    private readonly struct Work(
        DrawVertex* vertices,
        int vertexCount,
        int* indices,
        int indexCount,
        ClipSpace straight,
        ClipSpace bent,
        Rect viewport,
        Vector2 viewportPixels,
        Vector2 margin
    )
    {
        public readonly DrawVertex* Vertices = vertices;
        public readonly int VertexCount = vertexCount;
        public readonly int* Indices = indices;
        public readonly int IndexCount = indexCount;
        public readonly ClipSpace Straight = straight;
        public readonly ClipSpace Bent = bent;
        public readonly Rect Viewport = viewport;
        public readonly Vector2 ViewportPixels = viewportPixels;
        public readonly Vector2 Margin = margin;
    }
}
