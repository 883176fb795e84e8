namespace Lumora.Engine;

/// <summary>
/// One frame as plain data for a window to carry out: the cameras by depth, then the overlay. Nothing builds it but a
/// window (or a test), and building it again allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>Overlay elements that are turned in depth must not be cut off.</summary>
    private const float OverlayDepth = 10_000;

    private readonly BatchSurface _surface = new();

    /// <summary>Runs of fewer models are prepared sooner on one core than handed out.</summary>
    internal int LeastModelsAtOnce { get; init; } = 512;

    private readonly GrowingArray<DrawPass> _passes = new();
    private readonly GrowingArray<DrawOrder> _queue = new();
    private readonly GrowingArray<DrawOrder> _cameraOrder = new();
    private readonly DrawOrderRoom _sorting = new();

    // Copies, since a renderer that asks for the running cameras while it draws may reshuffle the originals.
    private readonly GrowingArray<Renderer> _renderers = new();
    private readonly GrowingArray<Camera> _cameras = new();
    private readonly GrowingArray<MeshRenderer> _models = new();

    /// <summary>Keeps only the room for the vertices that the last frame needed.</summary>
    public void TrimExcess()
    {
        _surface.Vertices.TrimExcess();
        _surface.Indices.TrimExcess();
        _sorting.TrimExcess();
    }

    /// <summary>What the current app shows now; it holds until the next call.</summary>
    public DrawFrame Build(bool withOverlay = true)
    {
        var lighting = Lighting.Current;
        _surface.BeginFrame(lighting);
        _passes.Truncate(0);
        Copy(Renderer.All.Running(), _renderers);
        Copy(Camera.All.Running(), _cameras);

        // Cameras that draw into textures go first, so that the screen shows this frame's picture.
        _cameraOrder.Truncate(0);
        for (var i = 0; i < _cameras.Count; i++)
            _cameraOrder.Add(new(_cameras.Items[i].Target is null, 0, _cameras.Items[i].Depth, 0, i));
        DrawOrder.Sort(_cameraOrder.Items, _sorting);
        foreach (var place in _cameraOrder.Items)
            AddCamera(_cameras.Items[place.Index], lighting);
        if (withOverlay)
            AddOverlay();
        _renderers.Truncate(0);
        _cameras.Truncate(0);
        return new(_passes.Items, _surface.Batches.Items, _surface.Vertices.Items, _surface.Indices.Items);
    }

    private static void Copy<T>(ReadOnlySpan<T> from, GrowingArray<T> to)
    {
        to.Truncate(0);
        from.CopyTo(to.Extend(from.Length));
    }

    /// <summary>The camera's rectangle, with the sides that lie on the screen's edge moved out to the window's.</summary>
    private static Rect IntoMargins(Camera camera)
    {
        var (own, share, window) = (camera.ScreenRect, camera.Viewport, Display.Visible);
        return Rect.Between(
            new(share.Left <= 0 ? window.Left : own.Left, share.Bottom <= 0 ? window.Bottom : own.Bottom),
            new(share.Right >= 1 ? window.Right : own.Right, share.Top >= 1 ? window.Top : own.Top)
        );
    }

    private void AddCamera(Camera camera, Lighting lighting)
    {
        if (camera.ScreenRect is not { Width: > 0, Height: > 0 })
            return;
        var area = camera is { FillsWindow: true, Target: null } ? IntoMargins(camera) : camera.ScreenRect;
        var whole = camera.Target is null ? Display.Visible : area;
        var volume = new ViewVolume(camera, area, lighting.Bend);
        var pass = new DrawPass
        {
            Target = camera.Target,
            Viewport = new((area.Min - whole.Min) / whole.Size, area.Size / whole.Size),
            Background = camera.Background,
            View = Matrix4x4.Identity,
            Projection = Matrix4x4.Identity,
        };
        if (camera.Background is not null && lighting.Sky is { } sky)
        {
            BeginPass(pass with { Background = sky.Horizon }, null);
            pass = pass with { Background = null };
            SkyShape.Draw(_surface, sky, camera, volume.Opening);
            EndPass();
        }

        var nearestCaster = Gather(camera, volume, lighting);
        pass.SunView = nearestCaster is { } distance ? SunBox.Ahead(camera, distance, lighting) : null;
        BeginPass(
            pass with
            {
                View = volume.View,
                Projection = volume.Projection,
                Fog = lighting.Fog,
                Bend = lighting.Bend,
            },
            camera
        );
        DrawQueue();
        EndPass();
    }

    /// <summary>Queues what the camera shows, and returns the distance of the nearest thing that casts a shadow.</summary>
    private float? Gather(Camera camera, in ViewVolume volume, Lighting lighting)
    {
        float? nearestCaster = null;
        _queue.Truncate(0);
        var renderers = _renderers.Items;
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsOverlay || !renderer.IsShownBy(camera))
                continue;
            var bounds = renderer.Bounds;
            var seen = volume.Seen(bounds);
            var casts =
                lighting.Shadows
                && renderer is MeshRenderer { CastsShadow: true, Material: { Lit: true, IsSolid: true } };
            if (volume.Contains(seen))
            {
                // A wide floor reaches far nearer than anything that stands on it.
                if (casts)
                    nearestCaster = MathF.Min(nearestCaster ?? float.MaxValue, seen.Center.Z);
            }
            else if (!casts || !volume.Contains(volume.Seen(SunBox.WithShadow(bounds, lighting))))
                continue;
            _queue.Add(DrawOrder.Of(renderer, seen, i));
        }
        return nearestCaster;
    }

    private void AddOverlay()
    {
        _queue.Truncate(0);
        var renderers = _renderers.Items;
        for (var i = 0; i < renderers.Length; i++)
            if (renderers[i].IsOverlay)
                _queue.Add(DrawOrder.Of(renderers[i], default, i));
        var (min, max) = (Display.Visible.Min, Display.Visible.Max);
        var flat = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X,
            max.X,
            min.Y,
            max.Y,
            -OverlayDepth,
            OverlayDepth
        );
        BeginPass(
            new()
            {
                Viewport = Rect.Unit,
                View = Matrix4x4.Identity,
                Projection = flat,
            },
            null
        );
        DrawQueue();
        EndPass();
    }

    private void DrawQueue()
    {
        DrawOrder.Sort(_queue.Items, _sorting);
        var queue = _queue.Items;
        for (var i = 0; i < queue.Length; )
        {
            var models = CountModels(queue[i..]);
            if (models >= LeastModelsAtOnce)
            {
                DrawModels(queue.Slice(i, models));
                i += models;
                continue;
            }
            for (var end = i + Math.Max(models, 1); i < end; i++)
                _surface.Draw(_renderers.Items[queue[i].Index]);
        }
    }

    /// <summary>How many of the first renderers in the queue show meshes.</summary>
    private int CountModels(ReadOnlySpan<DrawOrder> queue)
    {
        var count = 0;
        while (count < queue.Length && _renderers.Items[queue[count].Index] is MeshRenderer)
            count++;
        return count;
    }

    private void DrawModels(ReadOnlySpan<DrawOrder> queue)
    {
        _models.Truncate(0);
        foreach (var place in queue)
            _models.Add((MeshRenderer)_renderers.Items[place.Index]);
        _surface.DrawModels(_models.Items);
        _models.Truncate(0);
    }

    private void BeginPass(in DrawPass pass, Camera? camera)
    {
        _passes.Add(pass with { FirstBatch = _surface.Batches.Count });
        _surface.BeginPass(pass, camera);
    }

    private void EndPass()
    {
        ref var pass = ref _passes.Last;
        (pass.BatchCount, pass.Casters) = (_surface.Batches.Count - pass.FirstBatch, _surface.EndPass());
    }
}
