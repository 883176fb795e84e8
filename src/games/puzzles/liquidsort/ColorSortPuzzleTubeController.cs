namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>A tube: it is lifted and lowered, pours its top run unit by unit with the liquid kept level, and takes units in.</summary>
public sealed class ColorSortPuzzleTubeController : Component
{
    public const int Units = SortRules.Capacity;
    public const float LiftHeight = 2;
    public static readonly Vector3 PourOffset = new(2.5f, 7, 0);

    // A unit's scale: across the tube, and a quarter of its full height as it stands.
    public const float UnitAcross = 1.8375f;
    public const float UnitUp = 0.25f;
    private const float PivotAcross = 10;
    private const float FullScale = 1.1f;
    private const float MoveSeconds = 0.2f;
    private const float PouringDepth = -1;

    private readonly Node _colorsPivot;
    private readonly SpriteMask _inside;
    private readonly Node _pourSprite;
    private readonly SpriteRenderer _stream;
    private readonly Node[] _colorObjects;
    private readonly Color[] _colorsInTube = new Color[Units];
    private ColorSortPuzzleGameManager _gm = null!;
    private float _rotStart;
    private float _rotEnd;
    private float _colorLerp;

    /// <param name="colorObjects">The unit objects from the bottom up, each with its picture; a unit is there while its object is active.</param>
    /// <param name="inside">Clips the liquid while the tube tilts; standing, the units fit the tube by themselves.</param>
    public ColorSortPuzzleTubeController(
        Node colorsPivot,
        Node pourSprite,
        Node[] colorObjects,
        BoxCollider2D body,
        SpriteMask inside
    )
    {
        (_colorsPivot, _pourSprite, _colorObjects, _inside) = (colorsPivot, pourSprite, colorObjects, inside);
        _stream = pourSprite.Require<SpriteRenderer>();
        body.Pressed += OnTap;
    }

    public Vector3 Pos { get; private set; }
    public int CurrentColors { get; private set; }
    public bool IsRotating { get; private set; }
    public bool IsFull { get; private set; }
    public bool IsEmpty { get; private set; }
    public bool IsAddingColor { get; private set; }
    public float RotationLerp { get; private set; }
    public bool IsAddColor { get; private set; }
    public ColorSortPuzzleTubeController? NextTube { get; private set; }

    /// <summary>The colour numbers of the units, from the bottom up, for the tests and the plays.</summary>
    public IReadOnlyList<Color> Colours => _colorsInTube[..CurrentColors];

    private Color Top => _colorsInTube[CurrentColors - 1];

    /// <summary>Hands the tube the scene's manager before it starts.</summary>
    public void Attach(ColorSortPuzzleGameManager gm) => _gm = gm;

    /// <summary>Whether the tube takes part in a pour as it stands: its taps are ignored meanwhile.</summary>
    public bool IsInPour => IsRotating || _gm.IsPouringInto(this);

    public void OnTap()
    {
        if (IsFull || IsInPour || _gm.IsGameOver)
            return;
        _gm.TubeClicked(this);
    }

    public void Lift(bool up) => MoveTo(Node.Position + Vector3.Up * (up ? LiftHeight : -LiftHeight));

    public void GoBack() => MoveTo(Pos);

    public void PourColor(ColorSortPuzzleTubeController otherTube)
    {
        NextTube = otherTube;
        var run = 0;
        while (run < CurrentColors && ColorSortPuzzleLiquidPivot.AreEqual(_colorsInTube[CurrentColors - 1 - run], Top))
            run++;
        if (CurrentColors > 0 && otherTube.CheckCapacity(run, Top))
        {
            MoveTo(otherTube.Pos + PourOffset + new Vector3(0, 0, PouringDepth));
            RotateTube();
        }
        else
            GoBack();
    }

    public bool CheckCapacity(int colorCount, Color colour) =>
        CurrentColors == 0 || (Units - CurrentColors >= colorCount && ColorSortPuzzleLiquidPivot.AreEqual(Top, colour));

    public void RotateTube()
    {
        (IsAddColor, RotationLerp) = (true, 0);
        TakeAngles();
        _pourSprite.Active = true;
        _stream.Color = Top;
        IsRotating = true;
        Clip(true);
    }

    public void RemoveColor() => _colorObjects[--CurrentColors].Active = false;

    public void AddColor(Color colour)
    {
        var unit = _colorObjects[CurrentColors];
        unit.Active = true;
        unit.LocalScale = new(UnitAcross, 0, 1);
        (_colorLerp, IsAddingColor) = (0, true);
        unit.Require<ColorSortPuzzleLiquidPivot>().LiquidImage.Color = colour;
        _colorsInTube[CurrentColors++] = colour;
        if (IsEmpty)
        {
            IsEmpty = false;
            _gm.RemoveEmpty();
        }
        if (CurrentColors == Units && _colorsInTube.All(unit => ColorSortPuzzleLiquidPivot.AreEqual(unit, colour)))
        {
            IsFull = true;
            _gm.AddFull();
        }
    }

    protected override void OnStart()
    {
        Pos = Node.Position;
        _gm.Register(this);
        for (var i = 0; i < Units; i++)
        {
            if (!_colorObjects[i].Active)
                continue;
            _colorsInTube[i] = _colorObjects[i].Require<ColorSortPuzzleLiquidPivot>().LiquidImage.Color;
            CurrentColors++;
        }
        if (CurrentColors == 0)
        {
            IsEmpty = true;
            _gm.AddEmpty();
        }
        else if (
            CurrentColors == Units
            && _colorsInTube.All(unit => ColorSortPuzzleLiquidPivot.AreEqual(unit, _colorsInTube[0]))
        )
        {
            _gm.AddFull();
            IsFull = true;
        }
    }

    protected override void OnUpdate()
    {
        if (IsRotating)
            Pour();
        if (IsAddingColor)
        {
            _colorLerp = MathF.Min(1, _colorLerp + 2 * Time.DeltaTime);
            _colorObjects[CurrentColors - 1].LocalScale = new(UnitAcross, UnitUp * _colorLerp, 1);
            IsAddingColor = _colorLerp < 1;
        }
        if (IsFull && Node.LocalScale.X < FullScale)
        {
            var grown = Node.LocalScale + Vector3.One * Time.DeltaTime;
            Node.LocalScale = grown.X > FullScale ? Vector3.One * FullScale : grown;
        }
    }

    private void Pour()
    {
        RotationLerp += 2 * Time.DeltaTime;
        if (RotationLerp < 1)
        {
            if (IsAddColor)
            {
                IsAddColor = false;
                NextTube!.AddColor(Top);
            }
            var a = _rotStart + (_rotEnd - _rotStart) * Maths.Clamp01(RotationLerp);
            Tilt(a);
            if (a > _rotStart)
            {
                var left = Maths.Clamp01((_rotEnd - a) / (_rotEnd - _rotStart));
                _colorObjects[CurrentColors - 1].LocalScale = new(UnitAcross, UnitUp * left, 1);
            }
            return;
        }
        RotationLerp = 1;
        Tilt(_rotEnd);
        if (
            CurrentColors > 1
            && ColorSortPuzzleLiquidPivot.AreEqual(_colorsInTube[CurrentColors - 1], _colorsInTube[CurrentColors - 2])
        )
        {
            (IsAddColor, RotationLerp) = (true, 0);
            RemoveColor();
            TakeAngles();
            return;
        }
        IsRotating = false;
        Clip(false);
        _pourSprite.Active = false;
        RemoveColor();
        GoBack();
        Node.Angle = 0;
        (_colorsPivot.LocalPosition, _colorsPivot.Angle, _colorsPivot.LocalScale) = (
            LiquidSortArt.PivotPlace,
            0,
            Vector3.One
        );
        if (CurrentColors == 0)
        {
            IsEmpty = true;
            _gm.AddEmpty();
        }
    }

    /// <summary>Tilts the tube while its liquid stays level: the pivot keeps upright at the lowest corner, widened so the tube's mask clips it.</summary>
    private void Tilt(float degrees)
    {
        Node.Angle = degrees;
        _colorsPivot.Position = Node.PointToWorld(LiquidSortArt.LowCorner);
        _colorsPivot.Rotation = Quaternion.Identity;
        _colorsPivot.LocalScale = new(PivotAcross, 1 - degrees / 180, 1);
        _pourSprite.Rotation = Quaternion.Identity;
    }

    /// <summary>A mask costs its drawing every frame, so it is on only while the tube pours.</summary>
    private void Clip(bool clipped)
    {
        _inside.Node.Active = clipped;
        foreach (var unit in _colorObjects)
            unit.Require<ColorSortPuzzleLiquidPivot>().LiquidImage.Mask = clipped ? _inside : null;
    }

    private void TakeAngles()
    {
        _rotStart = ColorSortPuzzleRotationData.StartAngles4[CurrentColors - 1];
        _rotEnd = ColorSortPuzzleRotationData.EndAngles4[CurrentColors - 1];
    }

    private void MoveTo(Vector3 place)
    {
        Node.KillTweens();
        Node.TweenPosition(place, MoveSeconds);
    }
}
