/*
 * Simulates a water surface in one dimension and redraws it as a mesh. OnCreate builds the
 * vertices and then the springs from them, so CreateWaterPlane must run before InitializeWater.
 * Spring k drives vertex FirstUpVertex + k, in the node's local space. On an update the springs
 * move, share height with their neighbours and are copied into the top vertices, and an idle nudge
 * may follow that shows one update later. Collisions change spring speeds and leave the moving to
 * OnUpdate.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// Standing water: a strip of mesh whose top edge rides a row of damped springs. Bodies crossing it kick the nearest
/// spring, kicks spread to the neighbours, and a buoyancy effector beside it floats what falls in.
/// </summary>
public sealed class WaterBathSpringWater(WaterBathWaterMaterial material) : WaterBathPrimitives
{
    public const string ShadowLayer = "Water";
    private const float KickShare = 0.1f;
    private const int LeastSplash = 10;
    private const int MostSplash = 20;
    private const float BandShare = 0.35f;

    private Vertex[] _meshVertices = [];
    private int[] _meshIndices = [];
    private float[] _left = [];
    private float[] _right = [];

    public string SortingLayerName { get; init; } = "WaterUp";
    public int OrderInLayer { get; init; }
    public float Width { get; init; } = 1;
    public float Height { get; init; } = 1;
    /// <summary>
    /// Must be at least 1, because the mesh divides by it. A value of 4 gives 5 columns and 10
    /// vertices.
    /// </summary>
    public int WaterSubdivisions { get; init; } = 1;
    public float Tension { get; init; } = 0.025f;
    public float Dampening { get; init; } = 0.025f;
    public float Spread { get; init; } = 0.25f;
    public float ObjectSizeDampening { get; init; } = 1;
    public int Neighbours { get; init; } = 8;
    public float IdleFactor { get; init; }
    public float IdleWavesSpeed { get; init; }
    public float MaxWaterForceApplied { get; init; } = 50;
    public float HeightLimitToSplashParticles { get; init; } = 10;
    public bool DisableRefraction { get; init; }
    public ParticleEmitter? InstantiatedWaterSplash { get; init; }

    /// <summary>
    /// Empty until InitializeWater runs. The elements are structs, so a change must go through the
    /// array or a ref, as a copy would lose it.
    /// </summary>
    public WaterColumn[] Columns { get; private set; } = [];
    public Mesh? ProceduralMesh { get; private set; }
    public Mesh? MyMesh { get; private set; }
    public Mesh? ShadowMesh { get; private set; }
    public int FirstUpVertex { get; private set; }
    public BoxCollider2D? MyCollider { get; private set; }
    public BuoyancyEffector2D? Buoyancy { get; private set; }
    public float IdleWaveCounter { get; private set; }
    public int LastIdleWaveColumn { get; private set; } = -1;
    public WaterBathWaterMaterial Mat { get; } = material;
    public FlatMeshRenderer? Renderer { get; private set; }
    public Node? ShadowNode { get; private set; }
    public FlatMeshRenderer? ShadowRenderer { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        MyCollider = Node.Get<BoxCollider2D>();
        Renderer = Node.Get<FlatMeshRenderer>();
        Buoyancy = Node.Get<BuoyancyEffector2D>();
        UpdateShader();
        if (Renderer is not null)
            (Renderer.SortingLayer, Renderer.SortingOrder) = (WaterBathSorting.Layer(SortingLayerName), OrderInLayer);
        ShadowNode = Node.Find("Shadow");
        ShadowRenderer = ShadowNode?.Get<FlatMeshRenderer>();
        if (ShadowRenderer is not null)
            ShadowRenderer.SortingLayer = WaterBathSorting.Layer(ShadowLayer);
        if (MyCollider is not null)
        {
            MyCollider.TriggerEntered += contact => Crossed(contact, entering: true);
            MyCollider.TriggerExited += contact => Crossed(contact, entering: false);
        }
        // Nothing else prepares the water, and every frame needs its mesh and springs.
        CreateWaterPlane();
        InitializeWater();
    }

    /// <summary>
    /// Lays out the bottom row of vertices first, then the top row, both centred on the node. With
    /// Width 4 and 2 subdivisions, x runs -2, 0, 2.
    /// </summary>
    public void CreateWaterPlane()
    {
        var n = WaterSubdivisions;
        _meshVertices = new Vertex[2 * (n + 1)];
        for (var r = 0; r < 2; r++)
        for (var c = 0; c <= n; c++)
            _meshVertices[r * (n + 1) + c] = new(
                new(Width / n * c - Width / 2, Height * r - Height / 2, 0),
                new((float)c / n, r),
                r == 0 ? Mat.Deep : Mat.Surface
            );
        _meshIndices = new int[6 * n];
        // Two triangles fill a cell between bottom corners j and j + 1 and the top corners above
        // them. For n = 2 and j = 0 they are 0, 3, 1 and 3, 4, 1.
        for (var j = 0; j < n; j++)
        {
            _meshIndices[6 * j] = j;
            _meshIndices[6 * j + 1] = n + j + 1;
            _meshIndices[6 * j + 2] = j + 1;
            _meshIndices[6 * j + 3] = n + j + 1;
            _meshIndices[6 * j + 4] = n + j + 2;
            _meshIndices[6 * j + 5] = j + 1;
        }
        ProceduralMesh = new Mesh(_meshVertices, _meshIndices);
        var shadowMesh = new Mesh(_meshVertices, _meshIndices);
        if (Renderer is not null)
            Renderer.Mesh = ProceduralMesh;
        if (ShadowRenderer is not null)
            ShadowRenderer.Mesh = shadowMesh;
    }

    public void InitializeWater()
    {
        MyMesh = Renderer?.Mesh ?? ProceduralMesh;
        // Without either renderer both properties hold the same mesh, which ShowSurface checks for
        // so as not to fill it twice.
        ShadowMesh = ShadowRenderer?.Mesh ?? ProceduralMesh;
        FirstUpVertex = _meshVertices.Length / 2;
        // The last vertex is in the top row, so this is Height / 2. Springs start there without
        // speed, and the surface stays flat until a kick or a new target.
        var rest = _meshVertices[^1].Position.Y;
        Columns = new WaterColumn[FirstUpVertex];
        for (var index = 0; index < Columns.Length; index++)
            Columns[index] = new()
            {
                Water = this,
                Index = index,
                TargetHeight = rest,
                Height = rest,
                LastHeight = rest,
            };
        _left = new float[Columns.Length];
        _right = new float[Columns.Length];
    }

    /// <summary>
    /// Moves the level at which the springs settle; the surface travels there over later updates.
    /// </summary>
    public void SetHeight(float h)
    {
        for (var index = 0; index < Columns.Length; index++)
            Columns[index].TargetHeight = h;
        if (MyCollider is null)
            return;
        // Keeps the collider's bottom at -Height / 2 and puts its top at h. With Height 4 and h 1,
        // size 3 and offset -0.5 span -2 to 1.
        MyCollider.Size = new(Width, Height / 2 + h);
        MyCollider.Offset = new(0, h / 2 - Height / 4);
    }

    public void MoveSpring(int column, float speed) => Columns[column].Speed += speed;

    /// <summary>
    /// Expects a speed already scaled by KickShare and does not test for sleep; both callers here
    /// see to that. The struck column adds the speed to its own, while its neighbours' speeds are
    /// overwritten.
    /// </summary>
    public void ObjectEnteredWater(Vector3 position, float speed, float size, bool emit)
    {
        if (Columns.Length == 0)
            return;
        var k = NearestColumn(position);
        Columns[k].EnableSplash = true;
        Columns[k].Speed += speed;
        // Counts the column gaps that the size covers. With Width 10, 20 subdivisions and size
        // 1.5, e is 3, so the columns 1 and 2 away get 1/2 and 1/3 of the speed if
        // ObjectSizeDampening is 1. At 0 or 1 no neighbour is touched.
        var e = Math.Clamp((int)MathF.Floor(size / (Width / WaterSubdivisions)), 0, Columns.Length - 1);
        for (var i = 1; i < e; i++)
        {
            var share = speed / (ObjectSizeDampening * (i + 1));
            if (k + i < Columns.Length)
                Columns[k + i].Speed = share;
            if (k - i >= 0)
                Columns[k - i].Speed = share;
        }
        if (emit && InstantiatedWaterSplash is { } splash)
        {
            splash.Node.Position = Node.PointToWorld(_meshVertices[FirstUpVertex + k].Position);
            splash.Emit(Rng.Range(LeastSplash, MostSplash));
        }
    }

    public void ObjectEnteredWater(Vector3 position, float speed, Bounds bounds, bool emit)
    {
        if (!IsSleep)
            ObjectEnteredWater(position, speed * KickShare, bounds.Extents.X, emit);
    }

    public void UpdateShader() => SetKeyword(Mat, DisableRefraction, WaterBathWaterMaterial.DisableRefraction);

    public static void SetKeyword(WaterBathWaterMaterial m, bool state, string name)
    {
        if (m.IsKeywordEnabled(name) == state)
            return;
        if (state)
            m.EnableKeyword(name);
        else
            m.DisableKeyword(name);
    }

    /// <summary>
    /// While awake, the scale goes into the collider's size and the node's own scale is left alone.
    /// </summary>
    public override void SetTransform()
    {
        if (IsSleep)
            base.SetTransform();
        else
        {
            Node.LocalPosition = OriginalPos;
            Node.LocalAngles = OriginalRotation;
            if (MyCollider is not null)
                MyCollider.Size = new(OriginalScale.X, OriginalScale.Y);
        }
        Mat.TextureTiling = new(OriginalScale.X / 2, OriginalScale.Y / 2);
        // Half a unit under the top of the scaled height, but not below the middle: a scale of 4
        // gives 1.5, and 1 or less gives 0.
        if (Buoyancy is not null)
            Buoyancy.SurfaceLevel = MathF.Max(OriginalScale.Y / 2 - 0.5f, 0);
    }

    protected override void OnUpdate()
    {
        if (IsSleep || Columns.Length == 0)
            return;
        for (var j = 0; j < Columns.Length; j++)
        {
            ref var column = ref Columns[j];
            // Pull towards the target less drag, applied per update without delta time. At rest 1
            // below the target, with the default Tension, speed becomes 0.025 and the height rises
            // by as much in the same step.
            column.Speed += (column.TargetHeight - column.Height) * Tension - column.Speed * Dampening;
            column.Height += column.Speed;
            column.HasToSplash = column.Height > column.TargetHeight + HeightLimitToSplashParticles;
            // Ends the permission a kick gave once the column is over the limit and falling.
            // LastHeight is stored after this test, which needs the earlier value.
            if (column.EnableSplash && column.HasToSplash && column.Height < column.LastHeight)
                column.EnableSplash = false;
            column.LastHeight = column.Height;
        }
        SpreadWaves();
        ShowSurface();
        IdleWave();
    }

    private void SpreadWaves()
    {
        var last = Columns.Length - 1;
        Array.Clear(_left);
        Array.Clear(_right);
        // One pass carries a disturbance one column further, so Neighbours bounds how far it
        // spreads in an update.
        for (var pass = 0; pass < Neighbours; pass++)
        {
            // Heights wait for the second loop, so that a whole pass works from the same heights.
            // With Spread 0.25, heights 0, 1, 0 become 0.25, 0.5, 0.25; the sum holds because one
            // column gains what its neighbour loses.
            for (var j = 0; j <= last; j++)
            {
                if (j > 0)
                {
                    _left[j] = Spread * (Columns[j].Height - Columns[j - 1].Height);
                    Columns[j - 1].Speed += _left[j];
                }
                if (j < last)
                {
                    _right[j] = Spread * (Columns[j].Height - Columns[j + 1].Height);
                    Columns[j + 1].Speed += _right[j];
                }
            }
            for (var j = 0; j <= last; j++)
            {
                if (j > 0)
                    Columns[j - 1].Height += _left[j];
                if (j < last)
                    Columns[j + 1].Height += _right[j];
            }
        }
    }

    private void ShowSurface()
    {
        var bands = Mat.ShowsRefraction;
        for (var j = 0; j < Columns.Length; j++)
        {
            ref var top = ref _meshVertices[FirstUpVertex + j];
            top.Position = top.Position with { Y = Columns[j].Height };
            // With bands on, the blend towards white is 0.15 at rest, 0.5 at a lift of 1, and 0
            // below about -0.43.
            var lift = Columns[j].Height - Columns[j].TargetHeight;
            // Where the surface rises the light gathers, and where it sinks it thins.
            top.Color = bands
                ? Color.Lerp(Mat.Surface, Color.White, Maths.Clamp01(lift * BandShare + 0.15f))
                : Mat.Surface;
        }
        MyMesh?.Set(_meshVertices, _meshIndices);
        if (ShadowMesh != MyMesh)
            ShadowMesh?.Set(_meshVertices, _meshIndices);
    }

    private void IdleWave()
    {
        if (IdleFactor <= 0)
            return;
        var end = Columns.Length - 1;
        // Walks the surface at IdleWavesSpeed columns a second. A step from 1.8 to 4.1 nudges
        // column 4 and passes over 2 and 3.
        IdleWaveCounter = Maths.MoveTowards(IdleWaveCounter, end, IdleWavesSpeed * Time.DeltaTime);
        var column = (int)IdleWaveCounter;
        if (column != LastIdleWaveColumn)
        {
            MoveSpring(column, IdleFactor);
            LastIdleWaveColumn = column;
        }
        if (IdleWaveCounter == end)
            IdleWaveCounter = 0;
    }

    /// <summary>
    /// Compares in world space, so the node's pose counts. On a tie the lower index wins.
    /// </summary>
    private int NearestColumn(Vector3 position)
    {
        var (nearest, best) = (0, float.MaxValue);
        for (var j = 0; j < Columns.Length; j++)
        {
            var distance = Vector3.DistanceSquared(
                Node.PointToWorld(_meshVertices[FirstUpVertex + j].Position),
                position
            );
            if (distance < best)
                (nearest, best) = (j, distance);
        }
        return nearest;
    }

    private void Crossed(Contact contact, bool entering)
    {
        if (IsSleep || (contact.Other as Collider2D)?.Body is not { } body)
            return;
        var surface = Node.Position.Y + Height / 2;
        // Clamping comes before scaling, so by default a kick stays within 5 either way: mass 2
        // falling at 40 gives -80, then -50, then -5.
        var kick = Math.Clamp(body.Velocity.Y * body.Mass, -MaxWaterForceApplied, MaxWaterForceApplied) * KickShare;
        ObjectEnteredWater(new(body.Position.X, surface, 0), kick, contact.Other.Bounds.Extents.X, true);
    }

    /// <summary>One spring of the surface.</summary>
    public struct WaterColumn
    {
        public float TargetHeight { get; set; }
        public float Height { get; set; }
        public float Speed { get; set; }
        public float LastHeight { get; set; }
        public bool SplashNow { get; set; }
        public WaterBathSpringWater Water { get; set; }
        public int Index { get; set; }
        public bool EnableSplash { get; set; }
        public bool HasToSplash { get; set; }
    }
}
