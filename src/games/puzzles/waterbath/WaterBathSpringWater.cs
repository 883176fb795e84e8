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

    private Vertex[] meshVertices = [];
    private int[] meshIndices = [];
    private float[] _left = [];
    private float[] _right = [];

    public string aortingLayerName { get; init; } = "WaterUp";
    public int orderInLayer { get; init; }
    public float width { get; init; } = 1;
    public float height { get; init; } = 1;
    public int waterSubdivisions { get; init; } = 1;
    public float Tension { get; init; } = 0.025f;
    public float Dampening { get; init; } = 0.025f;
    public float Spread { get; init; } = 0.25f;
    public float objectSizeDampening { get; init; } = 1;
    public int neighbours { get; init; } = 8;
    public float idleFactor { get; init; }
    public float idleWavesSpeed { get; init; }
    public float maxWaterForceApplied { get; init; } = 50;
    public float heightLimitToSplashParticles { get; init; } = 10;
    public bool DISABLE_REFRACTION { get; init; }
    public ParticleEmitter? instantiatedWaterSplash { get; init; }

    public WaterColumn[] columns { get; private set; } = [];
    public Mesh? proceduralMesh { get; private set; }
    public Mesh? myMesh { get; private set; }
    public Mesh? meshDi { get; private set; }
    public int firstUpVertex { get; private set; }
    public BoxCollider2D? myCollider { get; private set; }
    public BuoyancyEffector2D? buoyancy { get; private set; }
    public float idleWaveCounter { get; private set; }
    public int lastIdleWaveColumn { get; private set; } = -1;
    public WaterBathWaterMaterial mat { get; } = material;
    public FlatMeshRenderer? _renderer { get; private set; }
    public Node? waterDiTrans { get; private set; }
    public FlatMeshRenderer? renderer2 { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        myCollider = Node.Get<BoxCollider2D>();
        _renderer = Node.Get<FlatMeshRenderer>();
        buoyancy = Node.Get<BuoyancyEffector2D>();
        UpdateShader();
        if (_renderer is not null)
            (_renderer.SortingLayer, _renderer.SortingOrder) = (WaterBathSorting.Layer(aortingLayerName), orderInLayer);
        waterDiTrans = Node.Find("Shadow");
        renderer2 = waterDiTrans?.Get<FlatMeshRenderer>();
        if (renderer2 is not null)
            renderer2.SortingLayer = WaterBathSorting.Layer(ShadowLayer);
        if (myCollider is not null)
        {
            myCollider.TriggerEntered += contact => Crossed(contact, entering: true);
            myCollider.TriggerExited += contact => Crossed(contact, entering: false);
        }
        // Nothing else prepares the water, and every frame needs its mesh and springs.
        CreateWaterPlane();
        InitializeWater();
    }

    public void CreateWaterPlane()
    {
        var n = waterSubdivisions;
        meshVertices = new Vertex[2 * (n + 1)];
        for (var r = 0; r < 2; r++)
        for (var c = 0; c <= n; c++)
            meshVertices[r * (n + 1) + c] = new(
                new(width / n * c - width / 2, height * r - height / 2, 0),
                new((float)c / n, r),
                r == 0 ? mat.Deep : mat.Surface
            );
        meshIndices = new int[6 * n];
        for (var j = 0; j < n; j++)
        {
            meshIndices[6 * j] = j;
            meshIndices[6 * j + 1] = n + j + 1;
            meshIndices[6 * j + 2] = j + 1;
            meshIndices[6 * j + 3] = n + j + 1;
            meshIndices[6 * j + 4] = n + j + 2;
            meshIndices[6 * j + 5] = j + 1;
        }
        proceduralMesh = new Mesh(meshVertices, meshIndices);
        var shadowMesh = new Mesh(meshVertices, meshIndices);
        if (_renderer is not null)
            _renderer.Mesh = proceduralMesh;
        if (renderer2 is not null)
            renderer2.Mesh = shadowMesh;
    }

    public void InitializeWater()
    {
        myMesh = _renderer?.Mesh ?? proceduralMesh;
        meshDi = renderer2?.Mesh ?? proceduralMesh;
        firstUpVertex = meshVertices.Length / 2;
        var rest = meshVertices[^1].Position.Y;
        columns = new WaterColumn[firstUpVertex];
        for (var index = 0; index < columns.Length; index++)
            columns[index] = new()
            {
                water = this,
                index = index,
                TargetHeight = rest,
                Height = rest,
                lastHeight = rest,
            };
        _left = new float[columns.Length];
        _right = new float[columns.Length];
    }

    public void SetHeight(float h)
    {
        for (var index = 0; index < columns.Length; index++)
            columns[index].TargetHeight = h;
        if (myCollider is null)
            return;
        myCollider.Size = new(width, height / 2 + h);
        myCollider.Offset = new(0, h / 2 - height / 4);
    }

    public void MoveSpring(int column, float speed) => columns[column].Speed += speed;

    public void ObjectEnteredWater(Vector3 position, float speed, float size, bool emit)
    {
        if (columns.Length == 0)
            return;
        var k = NearestColumn(position);
        columns[k].enableSplash = true;
        columns[k].Speed += speed;
        var e = Math.Clamp((int)MathF.Floor(size / (width / waterSubdivisions)), 0, columns.Length - 1);
        for (var i = 1; i < e; i++)
        {
            var share = speed / (objectSizeDampening * (i + 1));
            if (k + i < columns.Length)
                columns[k + i].Speed = share;
            if (k - i >= 0)
                columns[k - i].Speed = share;
        }
        if (emit && instantiatedWaterSplash is { } splash)
        {
            splash.Node.Position = Node.PointToWorld(meshVertices[firstUpVertex + k].Position);
            splash.Emit(Rng.Range(LeastSplash, MostSplash));
        }
    }

    public void ObjectEnteredWater(Vector3 position, float speed, Bounds bounds, bool emit)
    {
        if (!isSleep)
            ObjectEnteredWater(position, speed * KickShare, bounds.Extents.X, emit);
    }

    public void UpdateShader() => SetKeyword(mat, DISABLE_REFRACTION, WaterBathWaterMaterial.DisableRefraction);

    public static void SetKeyword(WaterBathWaterMaterial m, bool state, string name)
    {
        if (m.IsKeywordEnabled(name) == state)
            return;
        if (state)
            m.EnableKeyword(name);
        else
            m.DisableKeyword(name);
    }

    public override void SetTransform()
    {
        if (isSleep)
            base.SetTransform();
        else
        {
            Node.LocalPosition = originalPos;
            Node.LocalAngles = originalRotation;
            if (myCollider is not null)
                myCollider.Size = new(originalScale.X, originalScale.Y);
        }
        mat.TextureTiling = new(originalScale.X / 2, originalScale.Y / 2);
        if (buoyancy is not null)
            buoyancy.SurfaceLevel = MathF.Max(originalScale.Y / 2 - 0.5f, 0);
    }

    protected override void OnUpdate()
    {
        if (isSleep || columns.Length == 0)
            return;
        for (var j = 0; j < columns.Length; j++)
        {
            ref var column = ref columns[j];
            column.Speed += (column.TargetHeight - column.Height) * Tension - column.Speed * Dampening;
            column.Height += column.Speed;
            column.hasToSplash = column.Height > column.TargetHeight + heightLimitToSplashParticles;
            if (column.enableSplash && column.hasToSplash && column.Height < column.lastHeight)
                column.enableSplash = false;
            column.lastHeight = column.Height;
        }
        SpreadWaves();
        ShowSurface();
        IdleWave();
    }

    private void SpreadWaves()
    {
        var last = columns.Length - 1;
        Array.Clear(_left);
        Array.Clear(_right);
        for (var pass = 0; pass < neighbours; pass++)
        {
            for (var j = 0; j <= last; j++)
            {
                if (j > 0)
                {
                    _left[j] = Spread * (columns[j].Height - columns[j - 1].Height);
                    columns[j - 1].Speed += _left[j];
                }
                if (j < last)
                {
                    _right[j] = Spread * (columns[j].Height - columns[j + 1].Height);
                    columns[j + 1].Speed += _right[j];
                }
            }
            for (var j = 0; j <= last; j++)
            {
                if (j > 0)
                    columns[j - 1].Height += _left[j];
                if (j < last)
                    columns[j + 1].Height += _right[j];
            }
        }
    }

    private void ShowSurface()
    {
        var bands = mat.ShowsRefraction;
        for (var j = 0; j < columns.Length; j++)
        {
            ref var top = ref meshVertices[firstUpVertex + j];
            top.Position = top.Position with { Y = columns[j].Height };
            var lift = columns[j].Height - columns[j].TargetHeight;
            // Where the surface rises the light gathers, and where it sinks it thins.
            top.Color = bands
                ? Color.Lerp(mat.Surface, Color.White, Maths.Clamp01(lift * BandShare + 0.15f))
                : mat.Surface;
        }
        myMesh?.Set(meshVertices, meshIndices);
        if (meshDi != myMesh)
            meshDi?.Set(meshVertices, meshIndices);
    }

    private void IdleWave()
    {
        if (idleFactor <= 0)
            return;
        var end = columns.Length - 1;
        idleWaveCounter = Maths.MoveTowards(idleWaveCounter, end, idleWavesSpeed * Time.DeltaTime);
        var column = (int)idleWaveCounter;
        if (column != lastIdleWaveColumn)
        {
            MoveSpring(column, idleFactor);
            lastIdleWaveColumn = column;
        }
        if (idleWaveCounter == end)
            idleWaveCounter = 0;
    }

    private int NearestColumn(Vector3 position)
    {
        var (nearest, best) = (0, float.MaxValue);
        for (var j = 0; j < columns.Length; j++)
        {
            var distance = Vector3.DistanceSquared(
                Node.PointToWorld(meshVertices[firstUpVertex + j].Position),
                position
            );
            if (distance < best)
                (nearest, best) = (j, distance);
        }
        return nearest;
    }

    private void Crossed(Contact contact, bool entering)
    {
        if (isSleep || (contact.Other as Collider2D)?.Body is not { } body)
            return;
        var surface = Node.Position.Y + height / 2;
        var kick = Math.Clamp(body.Velocity.Y * body.Mass, -maxWaterForceApplied, maxWaterForceApplied) * KickShare;
        ObjectEnteredWater(new(body.Position.X, surface, 0), kick, contact.Other.Bounds.Extents.X, true);
    }

    /// <summary>One spring of the surface.</summary>
    public struct WaterColumn
    {
        public float TargetHeight;
        public float Height;
        public float Speed;
        public float lastHeight;
        public bool splashNow;
        public WaterBathSpringWater water;
        public int index;
        public bool enableSplash;
        public bool hasToSplash;
    }
}
