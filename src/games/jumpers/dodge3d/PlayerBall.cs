namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// The player's ball: it follows the pointer, a little above it, or the left stick with a gamepad; it scores every frame
/// and meets the maze walls and the enemy balls.
/// </summary>
public sealed class PlayerBall(Body3D body, Label scoreTextDynamic, Dodge3DState state) : Component
{
    public const string MazeChildName = "MazeChild";
    public const string EnemyBallName = "EnemyBall";
    public const float Height = 0.5f;
    public const float NearestZ = -5;
    public const float FurthestZ = 2.9f;
    public const float Across = 4.5f;

    /// <summary>Units a frame at full tilt of the stick: the frame time does not scale it.</summary>
    public const float StickStep = 0.1f;

    /// <summary>How far in front of the camera the pointer's point is taken.</summary>
    public const float PointerDepth = 10;
    private const int FrameRate = 60;

    public float FollowSpeedDelay { get; init; } = 0.1f;
    public int FingerOffset { get; init; } = 100;
    public float XVelocity => _xVelocity;
    public float ZVelocity => _zVelocity;
    public Vector3 ScreenToWorldVector { get; private set; }

    private float _xVelocity;
    private float _zVelocity;

    private Dodge3DState State => state;

    protected override void OnCreate()
    {
        State.PlayerScore = 0;
        Time.FrameRate = FrameRate;
        body.ContactBegan += Meet;
    }

    protected override void OnEnable() => Node.Position = Node.Position.WithY(Height);

    protected override void OnUpdate()
    {
        var state = State;
        if (!state.IsRunning)
            return;
        state.PlayerScore += ScorePerFrame(state.CurrentLevel);
        scoreTextDynamic.Text = state.PlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Steer();
        var at = Node.Position;
        Node.Position = new(Math.Clamp(at.X, -Across, Across), Height, Math.Clamp(at.Z, NearestZ, FurthestZ));
    }

    /// <summary>The integer part of level × log₂(level + 1), in single precision.</summary>
    public static int ScorePerFrame(int level) => (int)(level * MathF.Log2(level + 1));

    private void Steer()
    {
        if (InputDevices.Current.Model == InputModel.Gamepad)
        {
            var stick = GameControls.LeftStick();
            Node.Position += new Vector3(stick.X * StickStep, 0, stick.Y * StickStep);
            return;
        }
        // A desktop build: the mouse counts without a press, as it does where the platform has one.
        var pointer = Input.PointerPosition + new Vector2(0, FingerOffset);
        ScreenToWorldVector = Camera.Main.ScreenToWorld(pointer, PointerDepth);
        var at = Node.Position;
        Node.Position = new(
            Maths.SmoothDamp(at.X, ScreenToWorldVector.X, ref _xVelocity, FollowSpeedDelay, Time.DeltaTime),
            at.Y,
            Maths.SmoothDamp(at.Z, ScreenToWorldVector.Z, ref _zVelocity, FollowSpeedDelay, Time.DeltaTime)
        );
    }

    private void Meet(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Name == MazeChildName)
            State.GameOver = true;
        var root = contact.OtherRoot;
        if (root.Name.Contains(EnemyBallName, StringComparison.Ordinal) && !root.IsDoomed)
        {
            root.Destroy();
            Audio.Play(Dodge3DArt.Catch);
        }
    }
}
