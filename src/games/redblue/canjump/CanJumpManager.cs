/*
 * Runs a round of charging and leaping. GameStart resets the score, lives, looks and floor and
 * lays the first platforms. From then on OnUpdate moves the camera with the figure, turns pointer
 * input into OnPointerDown and OnPointerUp, and lets _force grow while _isDown is set. OnPointerUp
 * turns the force into a velocity, shifts the landing floor to where the flight will end and calls
 * SetFlood, which lays platforms onward from _nowPos. Touching the landing floor stops the figure,
 * and OnEntered scores or takes a life by the name of what was entered.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.CanJump;

/// <summary>
/// The rules, on the figure: holding the play area charges a jump, letting go leaps forward and up by the charge; the
/// only solid ground is a landing floor moved ahead by the flight's length, and the platforms are areas: a can above
/// grass scores, a trap costs one of three lives. The points go into the shop's purse at the end.
/// </summary>
public sealed class CanJumpManager : Component
{
    public const float FlickerFactor = 0.5f;
    public const int StartLives = 3;
    public const float MostForce = 10;
    public const float LeastForce = 3;
    /// <summary>
    /// From nothing to MostForce takes a third of a second; LeastForce is reached after a tenth.
    /// </summary>
    public const float ForcePerSecond = 30;
    public const float SpeedPerForce = 0.75f;
    public const float StillSpeed = 0.1f;
    public const float CanHeight = 2;

    /// <summary>Platform widths: a whole number of these steps, 6 to 11 of them.</summary>
    public const float WidthStep = 0.28f;

    /// <summary>The jump's direction in the figure's own axes: one across, two up.</summary>
    public static readonly Vector2 JumpDirection = Vector2.Normalize(new(1, 2));

    public static ShopKeys Keys { get; } = new("Coin", "_nowGame", "_isHave", "10000", OpensOnInUse: true);

    private const float CameraHeight = 2;
    private const float HideBehind = 4;
    private const float TrapBoxInset = 0.2f;

    private readonly Camera _camera;
    private readonly Body2D _rbPlayer;
    private readonly SpriteRenderer _playerPicture;
    private readonly Flicker _flicker;
    private readonly Node _landing;
    private readonly SpriteRenderer _floor;
    private readonly Pool<CanPlatform> _floors;
    private readonly Pool<Node> _cans;
    private readonly Pool<Node> _thorns;
    private readonly FlickerSettings _trainSet;
    private readonly SimultaneousVisionUI _ui;
    private readonly FigureShop _shop;
    private float _cameraOffset;
    private float _wide;
    private float _nowPos;
    private float _force;
    private bool _isDown;
    private bool _isPanel;
    private int _score;
    private int _lives;

    public CanJumpManager(CanJumpParts parts, FlickerSettings trainSet, FigureShop shop)
    {
        (_camera, _rbPlayer, _playerPicture, _flicker, _landing, _floor) = (
            parts.Camera,
            parts.Body,
            parts.Picture,
            parts.Flicker,
            parts.Landing,
            parts.Floor
        );
        _floors = new(parts.Platform);
        _cans = new(parts.Can);
        _thorns = new(parts.Thorn);
        (_trainSet, _shop) = (trainSet, shop);
        _ui = new(GameStart, trainSet, menuRows: [Ui.Button("商店", shop.ButtonShop, Icons.Shop).Named("Shop")]);
        _ui.GameEnded += () => _shop.AddCoins(_score);
    }

    public int Score
    {
        get => _score;
        set => _ui.Score = _score = value;
    }

    /// <summary>
    /// Each assignment plays the hurt sound, so GameStart writes the field directly. Whether the
    /// game is over is asked of _ui, through IsOver.
    /// </summary>
    public int Lives
    {
        get => _lives;
        set
        {
            _lives = value;
            Audio.Play(CanJumpArt.ClipHurt);
            _ui.Lives = value;
        }
    }

    public float Force => _force;
    public bool IsHeld => _isDown;
    public bool IsPause => _ui.IsPause;
    public bool IsOver => _ui.IsOver;
    /// <summary>
    /// Bars jumps in mid-air. Even at the top of the weakest jump the sideways speed is 3 * 0.75 /
    /// √5, about 1, so a figure in flight is not taken for still.
    /// </summary>
    public bool IsStill => _rbPlayer.Velocity.Length() <= StillSpeed;
    public Vector2 Position => _rbPlayer.Position;
    public float LandingX => _landing.Position.X;
    public IReadOnlyList<CanPlatform> Platforms => _floors.Items;
    public IReadOnlyList<Node> AllCans => _cans.Items;
    public IReadOnlyList<Node> AllThorns => _thorns.Items;
    public FigureShop Shop => _shop;
    public SimultaneousVisionUI Panels => _ui;
    public Vector2 PictureScale => _playerPicture.Node.LocalScale.XY;

    /// <summary>How far a jump of this charge carries, landing at the height it left.</summary>
    public static float FlightDistance(float force)
    {
        // The time in the air, 2 * vy / g, times vx. Force 10 gives 45 / g and force 3 gives 4.05
        // / g, so the reach grows with the square of the force. This holds for a body under plain
        // gravity without drag. OnPointerUp repeats the sum, so change both together.
        var velocity = JumpDirection * force * SpeedPerForce;
        return 2 * velocity.X * velocity.Y / MathF.Abs(Physics2D.Gravity.Y);
    }

    protected override void OnStart()
    {
        (_wide, _) = PlayField.CentreRightOfSide(_camera);
        _cameraOffset = _camera.Node.Position.X;
        _floor.Size = new(2 * PlayField.ViewHalfWidth(_camera) + 2 * _wide, CanJumpArt.PlatformHeight);
        _rbPlayer.ContactBegan += contact =>
        {
            // Stops the forward slide as well as the fall, so that IsStill allows the next jump.
            if (contact.Other.Node == _landing)
                _rbPlayer.Velocity = Vector2.Zero;
        };
        _rbPlayer.TriggerEntered += OnEntered;
    }

    public void GameStart()
    {
        _ui.GameStart(new() { Score = 0, Lives = StartLives });
        _trainSet.TrainSetting();
        (_lives, _score) = (StartLives, 0);
        _flicker.Switch(_trainSet.PlayerSet, FlickerSettings.FlickerSpeed(FlickerFactor));
        _playerPicture.Sprite = _shop.Players[_shop.StoredInUse()].Sprite[0];
        _playerPicture.Color = TrainingScene.Glasses.RandomTint();
        _floor.Size = new(2 * _wide, CanJumpArt.PlatformHeight);
        _floor.Node.Get<BoxCollider2D>()!.Size = _floor.Size;
        // The row begins at the right edge of the start floor, which is 2 * _wide across, given
        // that it is centred on x 0.
        _nowPos = _wide;
        SetFlood();
    }

    /// <summary>A press on the play area starts a charge from nothing.</summary>
    public void OnPointerDown()
    {
        if (IsPause)
            return;
        _isDown = true;
        _force = 0;
    }

    public void OnPointerUp()
    {
        if (!_isDown)
            return;
        // Done before the checks below, so that a charge let go in the air or in a pause is
        // dropped without leaving the figure squashed.
        _isDown = false;
        _playerPicture.Node.LocalScale = Vector3.One;
        if (IsPause || !IsStill)
            return;
        _force = MathF.Max(_force, LeastForce);
        // The exact comparison works because MathF.Max returns LeastForce itself for any shorter
        // hold.
        Audio.Play(_force == LeastForce ? CanJumpArt.ClipShort : CanJumpArt.ClipLong);
        var velocity = JumpDirection * _force * SpeedPerForce;
        _rbPlayer.Velocity = velocity;
        _landing.Position2D += new Vector2(2 * velocity.X * velocity.Y / MathF.Abs(Physics2D.Gravity.Y), 0);
        SetFlood();
    }

    protected override void OnUpdate()
    {
        _camera.Node.Position = new(_rbPlayer.Node.Position.X + _cameraOffset, CameraHeight, _camera.Node.Position.Z);
        if (Input.PointerDown && !Pointer.IsOverUi)
            OnPointerDown();
        // Not limited to the play area, so a charge also ends when the pointer is let go over the
        // interface.
        if (Input.PointerUp)
            OnPointerUp();
        if (!_isDown || _force >= MostForce || IsPause)
            return;
        var scale = _playerPicture.Node.LocalScale;
        // At one a second, a full charge comes at a height of about 0.67, before the limit of 0.5.
        _playerPicture.Node.LocalScale = scale with { Y = MathF.Max(0.5f, scale.Y - Time.DeltaTime) };
        _force = MathF.Min(MostForce, _force + ForcePerSecond * Time.DeltaTime);
    }

    /// <summary>Hides what lies far behind, and lays platforms until the row reaches two views ahead.</summary>
    public void SetFlood()
    {
        var x = _rbPlayer.Position.X;
        foreach (
            var floor in _floors.Items.Where(floor =>
                floor.Node.Active && floor.Node.Position.X <= x - _wide - HideBehind
            )
        )
            floor.Hide();
        // The loop ends because each platform moves _nowPos on by at least 6 * 0.28 = 1.68.
        while (_nowPos < x + 2 * _wide)
            OneFlood();
    }

    private void OneFlood()
    {
        var floor = _floors.Take();
        var width = Rng.Range(6, 12) * WidthStep;
        // _nowPos is the right edge of the row, so platforms join without gaps: from 5, a width of
        // 2.8 gives an edge of 7.8 and a centre of 6.4.
        _nowPos += width;
        var centre = _nowPos - width / 2;
        _isPanel = !_isPanel;
        if (_isPanel)
        {
            // OnEntered goes by this name, so a platform taken from the pool must be named anew
            // each time.
            floor.Node.Name = CanJumpScene.GrassName;
            floor.Picture.Sprite = CanJumpArt.Grass;
            floor.Extra = Take(_cans, new(centre, CanHeight));
        }
        else
        {
            floor.Node.Name = CanJumpScene.TrapName;
            floor.Picture.Sprite = CanJumpArt.Trap;
            if (Rng.Range(0, 2) == 0)
                floor.Extra = Take(_thorns, new(centre, 0));
        }
        floor.Picture.Color = TrainingScene.Glasses.RandomTint();
        floor.Picture.Size = new(width, floor.Picture.Size.Y);
        // Narrower than the picture, for grass as well as traps, which leaves 0.2 between the
        // boxes of neighbours.
        floor.Box.Size = new(width - TrapBoxInset, floor.Picture.Size.Y);
        floor.Node.Position2D = new(centre, 0);
        floor.Flicker.Switch(_trainSet.OtherSet, FlickerSettings.FlickerSpeed(FlickerFactor));
    }

    private static Node Take(Pool<Node> pool, Vector2 at)
    {
        var node = pool.Take();
        node.Position2D = at;
        return node;
    }

    private void OnEntered(Contact contact)
    {
        if (IsOver)
            return;
        var name = contact.Other.Node.Name;
        if (name.Contains(CanJumpScene.CanName, StringComparison.Ordinal) && contact.Other.Node.Active)
        {
            // Switched off before scoring, so that a further contact with the same can fails the
            // Active test above.
            contact.Other.Node.Active = false;
            Audio.Play(CanJumpArt.ClipGet, volume: 0.7f);
            Score++;
        }
        else if (name.Contains(CanJumpScene.TrapName, StringComparison.Ordinal))
            Lives--;
    }
}
