/*
 * Turns what renderers draw into shared vertices and into batches grouped by draw state.
 * BeginFrame empties the lists and takes the lighting, then each pass runs from BeginPass through
 * any number of draws to EndPass, which closes its batches and appends its shadow casters to the
 * indices. Draw sets the transform, blend and effects for one renderer, which calls back into
 * Quad, Triangles or Mesh. These write their corners to the end of Vertices and hand them to
 * Submit, which finds a batch and widens its figures. Meshes first pass through the face sorter,
 * which splits off the triangles that cast shadows.
 */
namespace Lumora.Engine;

/// <summary>Gathers what renderers draw into vertices and batches.</summary>
internal sealed partial class BatchSurface : IDrawSurface
{
    /// <summary>
    /// Two triangles over the corners in the order that Quad writes them: start, up, opposite,
    /// across. LookOf also takes the length, 6, as the most indices that a mesh may have without
    /// counting as a model.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly FaceSorter _faces = new();
    private Lighting _lighting = new();
    private Matrix4x4 _toClip;
    /// <summary>
    /// A position if W is 1, a direction towards the viewer if W is 0, and all zero in a pass
    /// without a camera, where no face counts as turned away.
    /// </summary>
    private Vector4 _eye;
    private Rect _viewport;
    private Vector2 _viewportPixels;
    /// <summary>
    /// Used by Quad and Triangles only, since meshes take their effects from their material. Draw
    /// sets it for each renderer; what is drawn straight after BeginPass, as the sky is, gets none.
    /// </summary>
    private DrawEffects _flatEffects;
    private bool _castsShadow;
    /// <summary>
    /// True once a solid mesh has been submitted in a camera's pass. Until then flat drawings have
    /// nothing to be hidden by, so Draw does not ask for the depth test.
    /// </summary>
    private bool _hasDepth;

    /// <summary>Batches before this one are closed to further triangles.</summary>
    private int _firstOpenBatch;

    public GrowingArray<DrawVertex> Vertices { get; } = new();
    public GrowingArray<int> Indices { get; } = new();
    public GrowingArray<DrawBatch> Batches { get; } = new();
    public Camera? Camera { get; private set; }
    public Matrix4x4 Transform { get; set; }
    public Blend Blend { get; set; }

    /// <summary>
    /// Screen pixels that one unit along the transform's Y axis covers at its origin. With a view
    /// 10 units high on 1000 pixels and no perspective, zoom is 0.2 and distance 1, so a scale of 1
    /// gives 0.2 / 1 * 1000 / 2 = 100.
    /// </summary>
    public float PixelsPerUnit
    {
        get
        {
            // W grows with distance under perspective. The floor keeps an origin at or behind the
            // camera from dividing by zero or turning the result negative.
            var distance = MathF.Max(Vector4.Transform(Transform.Translation, _toClip).W, 0.01f);
            // The second column holds what each world axis adds to the clip-space Y, so its length
            // is the vertical zoom whichever way the camera is turned.
            var zoom = new Vector3(_toClip.M12, _toClip.M22, _toClip.M32).Length();
            return Transform.Y.AsVector3().Length() * zoom / distance * _viewportPixels.Y / 2;
        }
    }

    private DrawEffects Bending => Camera is null || _lighting.Bend.IsStraight ? 0 : DrawEffects.Bent;

    public void BeginFrame(Lighting lighting)
    {
        _lighting = lighting;
        Vertices.Truncate(0);
        Indices.Truncate(0);
        Batches.Truncate(0);
    }

    public void BeginPass(in DrawPass pass, Camera? camera)
    {
        (Camera, _toClip, _viewport) = (camera, pass.View * pass.Projection, pass.Viewport);
        _viewportPixels = pass.Viewport.Size * (pass.Target?.Size ?? Display.WindowPixels);
        (_firstOpenBatch, _hasDepth, _flatEffects) = (Batches.Count, false, DrawEffects.None);
        // One pixel as a share of the target: a viewport of half a 1920-pixel width gives 0.5 /
        // 960. The lower bound of one avoids dividing by zero for an empty viewport.
        _pixel = _viewport.Size / Vector2.Max(_viewportPixels, Vector2.One);
        (Transform, Blend) = (Matrix4x4.Identity, Blend.Alpha);
        _faces.Bend(camera, _lighting.Bend);
        _eye = camera switch
        {
            null => Vector4.Zero,
            { Orthographic: true } => new(-camera.Node.Forward, 0),
            _ => new(camera.Node.Position, 1),
        };
    }

    /// <summary>Returns the run of indices whose triangles cast the pass's shadows.</summary>
    public (int First, int Count) EndPass()
    {
        CloseBatches();
        // Read after CloseBatches and before Extend, so that First is where the copied casters
        // begin: 900 indices and 60 casting ones give (900, 60).
        var casters = (Indices.Count, _faces.Casting.Count);
        _faces.Casting.Items.CopyTo(Indices.Extend(_faces.Casting.Count));
        // The sorter adds to this list mesh by mesh, so without emptying it the next pass would
        // cast this one's shadows again.
        _faces.Casting.Truncate(0);
        return casters;
    }

    /// <summary>What the renderer throws is logged, and what it leaves open is closed, so that the next is unharmed.</summary>
    public void Draw(Renderer renderer)
    {
        (Transform, Blend) = (renderer.Node.ToWorld, Blend.Alpha);
        // Interface elements stay in front of solid meshes unless their sorting order is negative:
        // -1 can be hidden, 0 cannot.
        var canBeHidden = _hasDepth && (!renderer.IsInterface || renderer.SortingOrder < 0);
        _flatEffects = (renderer.IsInterface ? 0 : Bending) | (canBeHidden ? DrawEffects.TestsDepth : 0);
        _castsShadow = renderer is not MeshRenderer { CastsShadow: false };
        try
        {
            renderer.Draw(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        CloseClipsAndMasks();
    }

    public void Quad(Texture texture, Rect rect, Rect uv, Color color)
    {
        // A mask counts even where its colour is transparent, because Submit paints its corners
        // white anyway.
        if (color.A <= 0 && !_drawingMask)
            return;
        var packed = Shading.Pack(color, Blend);
        var transform = Transform;
        // Only one corner goes through the whole transform; the others follow by adding its scaled
        // axes.
        var origin = Vector3.Transform(rect.Min.WithZ(0), transform);
        var (across, up) = (transform.X.AsVector3() * rect.Width, transform.Y.AsVector3() * rect.Height);
        var corners = Vertices.Extend(4);
        corners[0] = new(origin, uv.Min, packed, packed);
        corners[1] = new(origin + up, new(uv.Left, uv.Top), packed, packed);
        corners[2] = new(origin + up + across, uv.Max, packed, packed);
        corners[3] = new(origin + across, new(uv.Right, uv.Bottom), packed, packed);
        Submit(corners, QuadIndices, texture, _flatEffects);
    }

    public void Triangles(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Color tint)
    {
        if (indices.IsEmpty || (tint.A <= 0 && !_drawingMask))
            return;
        var corners = Vertices.Extend(vertices.Length);
        Shading.Unlit(vertices, corners, Transform, Rect.Unit, tint, Blend);
        Submit(corners, indices, texture, _flatEffects);
    }

    public void Mesh(Mesh mesh, Material material)
    {
        if (!IsShown(mesh, material))
            return;
        var corners = Vertices.Extend(mesh.Vertices.Length);
        Shade(mesh, material, Transform, corners);
        var facing = FacingOf(material, Transform, _castsShadow);
        // Casting indices get the first vertex added here, as EndPass copies them unchanged, while
        // shown ones stay relative to the mesh until Submit passes the offset on. Sorting comes
        // before Submit's clipping test, so a mesh outside the view still casts its shadow.
        _faces.Sort(corners, mesh.Indices, Vertices.Count - corners.Length, facing.Mirrored, facing.Eye, facing.Sun);
        SubmitMesh(corners, _faces.Shown.Items, LookOf(mesh, material));
    }

    /// <summary>What a mesh and its material make of the batch that it joins.</summary>
    /// <param name="IsModel">More than a quad, and so of no use to measure for the scale of its picture.</param>
    private readonly record struct MeshLook(Texture? Texture, DrawEffects Effects, bool IsSolid, bool IsModel);

    private static bool IsShown(Mesh mesh, Material material) => !mesh.Indices.IsEmpty && material.Color.A > 0;

    /// <summary>Puts the mesh's corners in the world, lit. Changes nothing else, so that many meshes can be shaded at once.</summary>
    private void Shade(Mesh mesh, Material material, in Matrix4x4 transform, Span<DrawVertex> corners)
    {
        var blend = material.Blend == Blend.Opaque && !material.IsSolid ? Blend.Alpha : material.Blend;
        var uv = new Rect(material.TextureOffset, material.TextureScale);
        if (material.Lit)
            Shading.Lit(mesh.Vertices, corners, transform, uv, material.Color, blend, _lighting);
        else
            Shading.Unlit(mesh.Vertices, corners, transform, uv, material.Color, blend);
    }

    private bool IsShadowed(Material material) =>
        Camera is not null && material.IsSolid && material.Lit && _lighting.Shadows;

    /// <summary>
    /// Zeros switch the sorter's tests off: a zero eye gives a product of 0, which passes its "at
    /// least 0" and shows every face, while a zero sun fails its "above 0" and casts none.
    /// </summary>
    private FaceSorter.Facing FacingOf(Material material, in Matrix4x4 transform, bool castsShadow) =>
        new(
            Shading.Mirrors(transform),
            material.TwoSided ? Vector4.Zero : _eye,
            IsShadowed(material) && castsShadow ? _lighting.SunDirection : Vector3.Zero
        );

    private MeshLook LookOf(Mesh mesh, Material material)
    {
        var (solid, inWorld) = (material.IsSolid, Camera is not null);
        var effects =
            Bending
            | DrawEffects.TestsDepth
            | (solid ? DrawEffects.WritesDepth : 0)
            | (material.TwoSided ? 0 : DrawEffects.HidesBackFaces)
            | (inWorld && material.Fogged && _lighting.Fog is not null ? DrawEffects.Fogged : 0)
            | (IsShadowed(material) && material.TakesShadow ? DrawEffects.TakesShadow : 0);
        return new(material.Texture, effects, solid, mesh.Indices.Length > QuadIndices.Length);
    }

    /// <param name="model">Where the corners lie among the vertices and what they cover, if prepared beforehand.</param>
    private void SubmitMesh(Span<DrawVertex> corners, ReadOnlySpan<int> shown, in MeshLook look, in Model? model = null)
    {
        // Set before the check for shown faces, and only with a camera, so that the overlay's flat
        // drawings never test depth.
        _hasDepth |= look.IsSolid && Camera is not null;
        if (!shown.IsEmpty)
            Submit(corners, shown, look.Texture, look.Effects, look.IsModel, model);
    }

    /// <summary>
    /// Joins triangles over the vertices just added, or over those of a prepared model, to a batch of their state, or
    /// starts another.
    /// </summary>
    private void Submit(
        Span<DrawVertex> corners,
        ReadOnlySpan<int> indices,
        Texture? texture,
        DrawEffects effects,
        bool isModel = false,
        in Model? model = null
    )
    {
        if (IsClippedAway(corners))
            return;
        // Corners must be the last vertices added: with 104 vertices and 4 corners, the first is
        // 100. A prepared model brings its own position instead.
        var firstVertex = model?.FirstVertex ?? Vertices.Count - corners.Length;
        if (_drawingMask)
        {
            // A mask keeps its place in the bent world but drops depth, culling, fog and shadow.
            effects &= DrawEffects.Bent;
            foreach (ref var corner in corners)
                corner = corner with { Color = uint.MaxValue };
        }
        // A camera cannot show the texture that it is drawing into.
        if (texture == Texture.White || texture == Camera?.Target)
            texture = null;
        var footprint = isModel ? Footprint.InDepth : Footprint.Of(corners, indices, texture, _toClip, _viewportPixels);

        var state = new DrawState(texture, effects, Clip, Stencil, _stencilLevel);
        var slantedOutline = footprint.Slanted && !_drawingMask;
        // Measuring the corners is kept for small shapes and slanted outlines. Anything else
        // counts as covering the whole viewport, which can only overstate its area.
        var covered =
            slantedOutline && model is { } prepared ? prepared.Covered
            : corners.Length <= MostMovedCorners || slantedOutline ? Covered(corners)
            : _viewport;
        var area = Separation(covered, corners.Length);
        var index = BatchFor(state, area, slantedOutline);
        // Taken after BatchFor, which may have added the batch that this refers to.
        ref var batch = ref Batches.Items[index];
        batch.IndexCount += indices.Length;
        // The range only widens: a batch at 1 to 2 joined by a shape at 0.5 to 1.5 becomes 0.5 to
        // 2.
        batch.LeastScale = MathF.Min(batch.LeastScale, footprint.LeastScale);
        batch.MostScale = MathF.Max(batch.MostScale, footprint.MostScale);
        if (slantedOutline)
        {
            // Bending moves the corners on their way to the window, past where they seem to lie.
            var slanted = (effects & DrawEffects.Bent) != 0 ? _viewport : covered;
            batch.SlantedArea = batch.SlantedArea?.Union(slanted) ?? slanted;
        }
        AddPiece(index, indices, firstVertex, area, slantedOutline);
    }
}
