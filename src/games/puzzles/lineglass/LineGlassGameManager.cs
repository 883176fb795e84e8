namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>
/// One attempt at a level: the stroke is drawn while ink lasts and never touches an obstacle; let go, it falls as one
/// heavy body, the glass and the walls come loose, and the tap pours. Enough drops in the glass win; 8 s without fail.
/// </summary>
public sealed class LineGlassGameManager : Component
{
    public const int BlockedLayer = 8;
    public const float StrokeMass = 300;
    public const float InkLength = 20;
    public const float FailSeconds = 8;
    public const float ReloadSeconds = 2;
    private const float RayLength = 100;
    private const float SamePlace = 1e-5f;
    private const float StarSeconds = 0.5f;

    // Enough to hold a ramp where it lies, while drops, being round, roll down it all the same.
    private const float StrokeFriction = 1;
    private static readonly float[] StarInk = [0.25f, 0.5f, 0.75f];

    private readonly LineGlassPanels _panels;
    private InkLevelView _view = null!;
    private readonly List<Vector2> _pointList = [];
    private bool _fallen;
    private int _litStars = 3;

    public LineGlassGameManager(LineGlassPanels panels, int needWater) =>
        (_panels, this.NeedWater) = (panels, needWater);

    public int LayerMask { get; } = Layers.Mask(BlockedLayer);
    public bool CanDraw { get; private set; } = true;
    public float Ink { get; private set; } = 1;
    public int StarCount { get; private set; } = 3;
    public int NeedWater { get; }
    public bool IsWin { get; private set; }
    public bool HasFailed { get; private set; }
    public IReadOnlyList<Vector2> PointList => _pointList;
    public InkLevelView View => _view;

    /// <summary>Hands the manager the level it plays, before the level starts.</summary>
    public void Attach(InkLevelView view) => _view = view;

    public void Win()
    {
        if (IsWin)
            return;
        Audio.Play(LineGlassArt.Won);
        IsWin = true;
        var run = LineGlassRun.Current;
        Prefs.SetInt(LineGlassRun.StarKey + run.CurrentLevel, StarCount);
        run.CurrentLevel++;
        if (run.CurrentLevel > LineGlassRun.MaxLevel)
            run.CurrentLevel = -1;
        else if (LineGlassRun.Stored(run.CurrentLevel) == LineGlassRun.Locked)
            Prefs.SetInt(LineGlassRun.StarKey + run.CurrentLevel, 0);
        Run(ShowWin());
    }

    protected override void OnStart()
    {
        _view.Pencil.Node.Active = false;
        _view.Tap.Enabled = false;
        _view.Pencil.Enabled = false;
        _panels.ShowInk(Ink, StarCount);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Selected is not null)
            return;
        if (Ink <= 0)
            _view.Pencil.Node.Active = false;
        if (Input.PointerHeld && CanDraw && Ink > 0)
            Draw(Camera.Main.ScreenToWorld(Input.PointerPosition));
        if (Input.PointerUp)
            Release();
    }

    private void Draw(Vector2 p)
    {
        // Every segment is tested, the first as well as the others, so no stroke can start across an obstacle.
        if (_pointList.Count == 0)
        {
            if (Physics2D.Raycast(p, Vector2.Zero, RayLength, LayerMask) is not null)
                return;
        }
        else
        {
            var q = _pointList[^1];
            var distance = Vector2.Distance(p, q);
            var direction = distance < SamePlace ? Vector2.Zero : (q - p) / distance;
            if (Physics2D.Raycast(p, direction, distance, LayerMask) is not null)
                return;
        }
        _view.Pencil.Node.Position = p.WithZ(_view.Pencil.Node.Position.Z);
        _view.Pencil.Node.Active = true;
        if (_pointList.Contains(p))
        {
            _view.Pencil.Enabled = false;
            return;
        }
        _view.Pencil.Enabled = true;
        _view.Stroke.Add(p);
        _pointList.Add(p);
        if (_pointList.Count < 2)
            return;
        var previous = _pointList[^2];
        var d = Vector2.Distance(p, previous);
        Ink = MathF.Max(0, Ink - d / InkLength);
        for (var star = _litStars - 1; star >= 0; star--)
            if (Ink < StarInk[star] && _litStars == star + 1)
                (_litStars, StarCount) = (star, StarCount - 1);
        _panels.ShowInk(Ink, StarCount);
        var segment = _view.Stroke.Node.AddChild("Collider").At((previous + p) / 2);
        segment.Angle = MathF.Atan2(previous.Y - p.Y, previous.X - p.X) * Maths.ToDegrees;
        segment.Add(new BoxCollider2D(d, _view.Stroke.Width) { Friction = StrokeFriction });
    }

    private void Release()
    {
        CanDraw = false;
        _view.Pencil.Node.Active = false;
        _view.Tap.Enabled = true;
        if (_fallen)
            return;
        _fallen = true;
        _view.Stroke.Node.Add(new Body2D { Mass = StrokeMass });
        _view.GlassBody.Kind = BodyKind.Dynamic;
        Run(Restart());
        foreach (var wall in _view.Walls)
            wall.Kind = BodyKind.Dynamic;
    }

    private IEnumerable<Wait> Restart()
    {
        yield return Wait.Seconds(FailSeconds);
        if (IsWin)
            yield break;
        HasFailed = true;
        Audio.Play(LineGlassArt.Failed);
        _view.Glass.ShowFailed();
        yield return Wait.Seconds(ReloadSeconds);
        // A glass that fills in the meantime has won, and its panel stays.
        if (!IsWin)
            Scenes.Reload();
    }

    private IEnumerable<Wait> ShowWin()
    {
        _panels.Win.Show(won: true, stars: 0);
        for (var i = 0; i < StarCount; i++)
        {
            yield return Wait.Seconds(StarSeconds);
            Audio.Play(LineGlassArt.Star, pitch: Notes.Climb(i));
            _panels.Win.Stars.Count = i + 1;
            Bursts.Sparkle(_panels.Win.Stars.Stars[i]);
        }
    }
}
