namespace Lumora.Engine;

// Shading a model's corners and sorting its faces is most of the work of drawing many models, and each model's is its
// own. So a long run of models is prepared on all cores at once, and then joined in order, one by one: into the same
// vertices, indices and batches as drawing each by itself would give.
internal sealed partial class BatchSurface
{
    private const int ModelsPerTask = 64;

    private readonly GrowingArray<Model> _models = new();
    private readonly GrowingArray<int> _modelsShown = new();
    private readonly GrowingArray<int> _modelsCasting = new();
    private Action<int>? _prepareTask;

    /// <summary>Draws the renderers as <see cref="Draw"/> would, one after the other.</summary>
    public void DrawModels(ReadOnlySpan<MeshRenderer> renderers)
    {
        // A bent world judges faces by where they seem to lie, which takes room of the sorter's own.
        if (!_faces.IsStraight || Clip is not null || _drawingMask)
        {
            foreach (var renderer in renderers)
                Draw(renderer);
            return;
        }
        _models.Truncate(0);
        var (firstVertex, corners, indices) = (Vertices.Count, 0, 0);
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh;
            var shown = mesh is not null && IsShown(mesh, renderer.Material);
            var (cornerCount, indexCount) = shown ? (mesh!.Vertices.Length, mesh.Indices.Length) : (0, 0);
            // Read here, since a node that has moved works out its transform when first asked.
            var transform = renderer.Node.ToWorld;
            _models.Add(new(renderer, transform, firstVertex + corners, cornerCount, indices, indexCount));
            (corners, indices) = (corners + cornerCount, indices + indexCount);
        }
        Vertices.Extend(corners);
        _modelsShown.Truncate(0);
        _modelsShown.Extend(indices);
        _modelsCasting.Truncate(0);
        _modelsCasting.Extend(indices);

        Workers.Shared.Run((_models.Count + ModelsPerTask - 1) / ModelsPerTask, _prepareTask ??= PrepareTask);

        foreach (ref readonly var model in _models.Items)
        {
            if (model.CornerCount == 0)
                continue;
            _modelsCasting
                .Items.Slice(model.FirstIndex, model.CastingCount)
                .CopyTo(_faces.Casting.Extend(model.CastingCount));
            SubmitMesh(
                Vertices.Items.Slice(model.FirstVertex, model.CornerCount),
                _modelsShown.Items.Slice(model.FirstIndex, model.ShownCount),
                model.Look,
                model
            );
        }
        _models.Truncate(0);
    }

    /// <summary>Shades and sorts the models of this share of the run; each writes only into its own room.</summary>
    private void PrepareTask(int task)
    {
        var models = _models.Items;
        for (var i = task * ModelsPerTask; i < Math.Min(models.Length, (task + 1) * ModelsPerTask); i++)
        {
            ref var model = ref models[i];
            if (model.CornerCount == 0)
                continue;
            var renderer = model.Renderer;
            var (mesh, material) = (renderer.Mesh!, renderer.Material);
            var corners = Vertices.Items.Slice(model.FirstVertex, model.CornerCount);
            Shade(mesh, material, model.Transform, corners);
            (model.ShownCount, model.CastingCount) = FaceSorter.SortInto(
                corners,
                default,
                mesh.Indices,
                model.FirstVertex,
                FacingOf(material, model.Transform, renderer.CastsShadow),
                _modelsShown.Items.Slice(model.FirstIndex, model.IndexCount),
                _modelsCasting.Items.Slice(model.FirstIndex, model.IndexCount)
            );
            (model.Covered, model.Look) = (Covered(corners), LookOf(mesh, material));
        }
    }

    /// <summary>A model of a run, with the room that it takes in the vertices and in the prepared indices.</summary>
    private record struct Model(
        MeshRenderer Renderer,
        Matrix4x4 Transform,
        int FirstVertex,
        int CornerCount,
        int FirstIndex,
        int IndexCount
    )
    {
        public int ShownCount;
        public int CastingCount;
        public Rect Covered;
        public MeshLook Look;
    }
}
