namespace Lumora.Games.Arcade.CutFruit;

/// <summary>
/// The swipe trail: ten points that follow the pointer while it is held and gather to one when it rests. While the
/// trail is bright, rays through its eight segments cut every fruit they meet, for a moment after the release too.
/// </summary>
public sealed class CutFruitMouseControl : Component
{
    public const string RespawnTag = "Respawn";
    public const int TrailPoints = 10;
    public const int FruitLayer = 1;
    private const float Depth = 10;
    private const float MinimumStep = 0.1f;
    private const float RestingStep = 0.25f;
    private const float Gathering = 0.01f;
    private const float CuttingAlpha = 0.5f;
    private const float HeldAlpha = 0.75f;
    private const float RayLength = 100;
    private const float SplashZ = 4;
    private const float FlatSplashZ = 8;
    private const float SplashLinger = 0.5f;

    private readonly IReadOnlyList<Func<ParticleEmitter>> _splashPrefab;
    private readonly IReadOnlyList<Func<ParticleEmitter>> _splashFlatPrefab;
    private Camera? _camera;

    public CutFruitMouseControl(
        LineRenderer trail,
        IReadOnlyList<Func<ParticleEmitter>> splashPrefab,
        IReadOnlyList<Func<ParticleEmitter>> splashFlatPrefab
    )
    {
        this.trail = trail;
        (_splashPrefab, _splashFlatPrefab) = (splashPrefab, splashFlatPrefab);
    }

    public Vector2 screenInp { get; private set; }
    public bool fire { get; private set; }
    public bool fire_prev { get; private set; }
    public bool fire_down { get; private set; }
    public bool fire_up { get; private set; }
    public LineRenderer trail { get; }
    public Vector2 start { get; private set; }
    public Vector2 end { get; private set; }
    public Vector3[] trailPositions { get; } = new Vector3[TrailPoints];
    public int linePart { get; private set; }
    public float lineTimer { get; private set; } = 1;
    public float trail_alpha { get; private set; }
    public int raycastCount { get; init; } = 10;
    public bool started { get; private set; }

    private Camera Camera => _camera ??= Camera.Main;

    public void Control()
    {
        if (fire_down)
        {
            started = true;
            start = end = screenInp;
            linePart = 0;
            lineTimer = RestingStep;
            trail_alpha = 1;
            AddTrailPosition();
        }
        if (fire && started)
        {
            start = screenInp;
            if (Vector3.Distance(WorldAt(start), WorldAt(end)) > MinimumStep)
            {
                linePart++;
                lineTimer = RestingStep;
                AddTrailPosition();
            }
            trail_alpha = HeldAlpha;
            end = screenInp;
        }
        if (trail_alpha > CuttingAlpha)
            CutAlongTrail();
        if (trail_alpha <= 0)
            linePart = 0;
        lineTimer -= Time.DeltaTime;
        if (lineTimer <= 0)
        {
            linePart++;
            AddTrailPosition();
            lineTimer = Gathering;
        }
        if (fire_up && started)
            started = false;
        SendTrailPosition();
    }

    /// <summary>The pointer's world point at the trail's depth becomes the newest point.</summary>
    public void AddTrailPosition()
    {
        var w = WorldAt(start);
        if (linePart < TrailPoints)
        {
            for (var i = linePart; i < TrailPoints; i++)
                trailPositions[i] = w;
            return;
        }
        Array.Copy(trailPositions, 1, trailPositions, 0, TrailPoints - 1);
        trailPositions[^1] = w;
    }

    public void SendTrailPosition() => trail.SetPoints(trailPositions);

    public void BlowObject(RayHit hit)
    {
        var thing = hit.Collider.Node;
        if (thing.Tag == RespawnTag)
            return;
        thing.Get<CutFruitObjectKill>()?.OnKill();
        thing.Destroy();
        if (thing.Tag == CutFruitDispenser.FruitTag && _splashPrefab.Count > 0)
        {
            var k = Rng.Range(0, _splashPrefab.Count);
            Splash(_splashPrefab[k], new(hit.Point.X, hit.Point.Y, SplashZ));
            Splash(_splashFlatPrefab[k], new(hit.Point.X, hit.Point.Y, FlatSplashZ));
        }
        thing.Tag = RespawnTag;
    }

    protected override void OnUpdate()
    {
        screenInp = Input.PointerPosition;
        fire = Input.PointerHeld;
        fire_down = fire && !fire_prev;
        fire_up = !fire && fire_prev;
        fire_prev = fire;
        Control();
        trail.Gradient = new(new Color(1, 1, 0, trail_alpha), new Color(1, 0, 0, trail_alpha));
        if (trail_alpha > 0)
            trail_alpha -= Time.DeltaTime;
    }

    private Vector3 WorldAt(Vector2 screen) => Camera.ScreenToWorld(screen, Depth);

    private void CutAlongTrail()
    {
        var mask = Layers.Mask(FruitLayer);
        for (var i = 0; i < TrailPoints - 2; i++)
        {
            var from = Camera.WorldToScreen(trailPositions[i]).XY;
            var to = Camera.WorldToScreen(trailPositions[i + 1]).XY;
            for (var j = 0; j < raycastCount; j++)
            {
                var point = Vector2.Lerp(from, to, j / (float)raycastCount);
                if (Physics3D.Raycast(Camera.ScreenToRay(point), RayLength, mask) is { } hit)
                    BlowObject(hit);
            }
        }
    }

    private static void Splash(Func<ParticleEmitter> template, Vector3 at)
    {
        var splash = Node.Build(() =>
        {
            var emitter = template();
            emitter.Node.Position = at;
            return emitter;
        });
        splash.Node.DestroyAfter(splash.Duration + SplashLinger);
    }
}
