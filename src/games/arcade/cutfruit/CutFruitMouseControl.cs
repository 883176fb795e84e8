/*
 * Turns the pointer's movement into a fading trail and cuts the fruit under it. Each frame
 * OnUpdate reads the pointer, derives the press and release edges and calls Control, which adds
 * points, cuts and hands the points to the line renderer; only then are the colour set and the
 * brightness lowered. TrailAlpha thus drives both the look and the cutting, and LinePart says how
 * far the point array is filled. A ray that hits goes to BlowObject, which scores through
 * CutFruitObjectKill and spawns the splashes.
 */
namespace Lumora.Games.Arcade.CutFruit;

/// <summary>
/// The swipe trail: ten points that follow the pointer while it is held and gather to one when it rests. While the
/// trail is bright, rays through its eight segments cut every fruit they meet, for a moment after the release too.
/// </summary>
public sealed class CutFruitMouseControl : Component
{
    /// <summary>Marks a thing already cut, so that a second ray through it in the same sweep passes over it.</summary>
    public const string CutTag = "Cut";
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
        this.Trail = trail;
        (_splashPrefab, _splashFlatPrefab) = (splashPrefab, splashFlatPrefab);
    }

    public Vector2 ScreenInput { get; private set; }
    public bool Fire { get; private set; }
    public bool FiredBefore { get; private set; }
    public bool FirePressed { get; private set; }
    public bool FireReleased { get; private set; }
    public LineRenderer Trail { get; }
    public Vector2 Start { get; private set; }
    public Vector2 End { get; private set; }
    public Vector3[] TrailPositions { get; } = new Vector3[TrailPoints];
    public int LinePart { get; private set; }
    public float LineTimer { get; private set; } = 1;
    public float TrailAlpha { get; private set; }
    public int RaycastCount { get; init; } = 10;
    public bool Started { get; private set; }

    private Camera Camera => _camera ??= Camera.Main;

    public void Control()
    {
        if (FirePressed)
        {
            Started = true;
            Start = End = ScreenInput;
            LinePart = 0;
            LineTimer = RestingStep;
            TrailAlpha = 1;
            AddTrailPosition();
        }
        if (Fire && Started)
        {
            Start = ScreenInput;
            // The distance runs from the pointer's place in the previous held frame, not from the
            // last stored point, since End is renewed below each time. On the frame of the press
            // both are equal, so no second point is added.
            if (Vector3.Distance(WorldAt(Start), WorldAt(End)) > MinimumStep)
            {
                LinePart++;
                LineTimer = RestingStep;
                AddTrailPosition();
            }
            TrailAlpha = HeldAlpha;
            End = ScreenInput;
        }
        // While held, the alpha is put back to 0.75 each frame; after the release it falls by 1 a
        // second, so cutting goes on for about 0.25 s.
        if (TrailAlpha > CuttingAlpha)
            CutAlongTrail();
        if (TrailAlpha <= 0)
            LinePart = 0;
        LineTimer -= Time.DeltaTime;
        // After a step the timer waits 0.25 s, then adds a point at Start about every 0.01 s, at
        // most one a frame. Older points are pushed out, so the trail shrinks to the place last
        // held; Start no longer moves after the release.
        if (LineTimer <= 0)
        {
            LinePart++;
            AddTrailPosition();
            LineTimer = Gathering;
        }
        if (FireReleased && Started)
            Started = false;
        SendTrailPosition();
    }

    /// <summary>The pointer's world point at the trail's depth becomes the newest point.</summary>
    public void AddTrailPosition()
    {
        var w = WorldAt(Start);
        if (LinePart < TrailPoints)
        {
            // The slots from LinePart on all take the new point, so the unused tail lies on the
            // tip: with LinePart 3, slots 3 to 9 are equal and no line runs to points of an
            // earlier swipe.
            for (var i = LinePart; i < TrailPoints; i++)
                TrailPositions[i] = w;
            return;
        }
        Array.Copy(TrailPositions, 1, TrailPositions, 0, TrailPoints - 1);
        TrailPositions[^1] = w;
    }

    public void SendTrailPosition() => Trail.SetPoints(TrailPositions);

    public void BlowObject(RayHit hit)
    {
        var thing = hit.Collider.Node;
        if (thing.Tag == CutTag)
            return;
        thing.Get<CutFruitObjectKill>()?.OnKill();
        thing.Destroy();
        if (thing.Tag == CutFruitDispenser.FruitTag && _splashPrefab.Count > 0)
        {
            // One index serves both lists, so drops and stain match in colour; the flat list must
            // be at least as long as the other.
            var k = Rng.Range(0, _splashPrefab.Count);
            Splash(_splashPrefab[k], new(hit.Point.X, hit.Point.Y, SplashZ));
            Splash(_splashFlatPrefab[k], new(hit.Point.X, hit.Point.Y, FlatSplashZ));
        }
        // Set last, because the splash test above still needs the fruit's own tag.
        thing.Tag = CutTag;
    }

    protected override void OnUpdate()
    {
        ScreenInput = Input.PointerPosition;
        Fire = Input.PointerHeld;
        FirePressed = Fire && !FiredBefore;
        FireReleased = !Fire && FiredBefore;
        // Must follow the two edge tests, which compare this frame with the last.
        FiredBefore = Fire;
        Control();
        Trail.Gradient = new(new Color(1, 1, 0, TrailAlpha), new Color(1, 0, 0, TrailAlpha));
        if (TrailAlpha > 0)
            TrailAlpha -= Time.DeltaTime;
    }

    private Vector3 WorldAt(Vector2 screen) => Camera.ScreenToWorld(screen, Depth);

    private void CutAlongTrail()
    {
        var mask = Layers.Mask(FruitLayer);
        for (var i = 0; i < TrailPoints - 2; i++)
        {
            var from = Camera.WorldToScreen(TrailPositions[i]).XY;
            var to = Camera.WorldToScreen(TrailPositions[i + 1]).XY;
            for (var j = 0; j < RaycastCount; j++)
            {
                // With 10 rays the fraction runs from 0 to 0.9; the end point is left to the next
                // segment, which starts there.
                var point = Vector2.Lerp(from, to, j / (float)RaycastCount);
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
