/*
 * Runs a climb from the first touch to its end. CreateScene resets the camera and lays out the
 * player and one bar; OnUpdate then acts on the state held by the UI, freezing the bodies while
 * paused and handling touch and the end of the run while playing. A jump is asked for in OnUpdate
 * but pushed in OnPhysicsStep, with _jumpPending carrying it across. InAir blocks further jumps
 * until it is cleared, which is left to other code during a run.
 */
namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// The climb: lays out the player and the first line, jumps while the touch is held and the player has touched a bar,
/// ends the run when the player drops out of the view or is carried out at a side, and starts it again.
/// </summary>
public sealed class RainbowGameManager(RainbowJumperParts parts) : Component
{
    /// <summary>The upward push of a jump, for one physics step.</summary>
    public const float JumpForce = 190;

    public static readonly Vector2 PlayerStart = new(0, -1.8f);
    public static readonly Vector2 PlatformStart = new(0, -2.5f);
    public static readonly Vector2 TwoColourPlatformStart = new(0, -2.6f);

    private bool _jumpPending;

    public IReadOnlyList<Color> ColorTable => parts.ColorTable;
    public float ObstacleHeight { get; init; } = 0.2f;
    public float MinObstacleWidth { get; init; } = 1;
    public float MaxObstacleWidth { get; init; } = 3;
    public float VerticalGapBetweenLines { get; init; } = 2;
    public float MinHorizontalGap { get; init; } = 1;
    public float MaxHorizontalGap { get; init; } = 2;
    public float MinHorizontalSpeed { get; init; } = 1.5f;
    public float MaxHorizontalSpeed { get; init; } = 2.5f;
    public bool IsStarted { get; private set; }
    public int LineNumber { get; set; }
    public bool InAir { get; set; }
    /// <summary>
    /// Half the width and half the height of the view, not the full size: a half-height of 5 at an
    /// aspect of 0.5 gives (2.5, 5).
    /// </summary>
    public Vector2 ScreenSize { get; private set; }
    public Node Player => parts.Player;
    public Body2D PlayerBody => parts.PlayerBody;
    public float CameraY => parts.Follow.Node.Position.Y;
    public int PlayerIndex { get; private set; }

    /// <summary>
    /// Destroyed bars can still be among the children, so the doomed ones are left out. Every other
    /// child is expected to carry a RainbowObstacle.
    /// </summary>
    public IEnumerable<RainbowObstacle> Bars =>
        parts.ObstaclesParent.Children.Where(bar => !bar.IsDoomed).Select(bar => bar.Get<RainbowObstacle>()!);

    private static bool IsRainbow => Scenes.Active.Name.Contains(RainbowJumper.RainbowScene, StringComparison.Ordinal);

    public Sprite GetRandomSprite() => parts.PlatformSprites[Rng.Range(0, parts.PlatformSprites.Count)];

    public RainbowObstacle MakeBar() => Node.Build(() => parts.Bar(parts.ObstaclesParent));

    public void CreateScene()
    {
        parts.Follow.ResetCameraPosition();
        LineNumber = 0;
        InAir = false;
        ShowPlayer();
        SpawnObstacle();
    }

    public void ShowPlayer()
    {
        // One index picks the ball and, in the rainbow scene, also the trail colour and the start
        // platform, so those lists need five entries in matching order.
        var index = Rng.Range(0, 5);
        PlayerIndex = index;
        Color colour;
        if (IsRainbow)
            colour = ColorTable[index];
        else
        {
            // Only the first two colours of the table are used here. The start platform draws its
            // own further down, so it can differ from the player's.
            colour = ColorTable[Rng.Range(0, 2)];
            parts.PlayerPicture.Color = colour;
        }
        IsStarted = false;
        Player.Active = true;
        if (parts.Trail is { } trail)
            trail.Color = colour;
        parts.PlayerPicture.Sprite = parts.PlayerSprites[index];
        // Clears the speed left from the last run, which would otherwise carry on from the start
        // position.
        PlayerBody.Velocity = Vector2.Zero;
        PlayerBody.Position = PlayerStart;
        Player.Position = PlayerStart.WithZ(0);
        var platform = parts.StartPlatform;
        platform.Node.Active = true;
        platform.Node.Position = (
            Scenes.Active.Name.Contains(RainbowJumper.TwoColourScene, StringComparison.Ordinal)
                ? TwoColourPlatformStart
                : PlatformStart
        ).WithZ(0);
        if (IsRainbow)
            platform.Sprite = parts.PlatformSprites[index];
        else
            platform.Color = ColorTable[Rng.Range(0, 2)];
    }

    public void SpawnObstacle()
    {
        var speed = Rng.Range(MinHorizontalSpeed, MaxHorizontalSpeed);
        var sprite = GetRandomSprite();
        var width = Rng.Range(MinObstacleWidth, MaxObstacleWidth);
        MakeBar()
            .InitObstacle(
                sprite,
                false,
                Vector2.Zero,
                speed,
                ScreenSize.X,
                ScreenSize.Y,
                MinHorizontalGap,
                MaxHorizontalGap,
                VerticalGapBetweenLines,
                width
            );
        LineNumber++;
    }

    public void GameOver()
    {
        // Only a run in play can end, so a call in any other state changes nothing and plays no
        // sound.
        var ui = parts.Ui;
        if (ui.State != RainbowGameState.Playing)
            return;
        parts.Score.StopCounting();
        ui.PlayOnce(ui.GameOverClip);
        ui.ShowGameOver();
        HidePlayer();
        parts.Score.UpdateScoreGameOver();
    }

    public void RestartGame()
    {
        // The old bars must go before CreateScene, or the new first bar would be destroyed with
        // them.
        HidePlayer();
        ClearScene();
        CreateScene();
        parts.Score.ResetCurrentScore();
        IsStarted = false;
        parts.Ui.ShowGameplay();
    }

    public void ClearScene()
    {
        IsStarted = false;
        // Loops over a copy, because destroying bars may change the list of children.
        foreach (var bar in parts.ObstaclesParent.Children.ToArray())
            bar.Destroy();
    }

    protected override void OnCreate()
    {
        // The top-right corner of the view with the camera where a run starts it.
        parts.Follow.ResetCameraPosition();
        var camera = parts.View;
        ScreenSize = new(camera.HalfHeight * camera.Aspect, camera.HalfHeight);
        Player.Active = false;
        parts.StartPlatform.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        var state = parts.Ui.State;
        if (state == RainbowGameState.Paused)
        {
            SetBodies(BodyKind.Static);
            return;
        }
        if (state != RainbowGameState.Playing)
            return;
        // Repeated in every frame of play, so it undoes a pause and also reaches bars added since
        // the last frame.
        SetBodies(BodyKind.Dynamic);
        // A finger resting on a button does not jump, but the run still ends when the player falls.
        if (!parts.Ui.IsButton() && Input.PointerHeld)
            Hold();
        var player = Player.Position;
        // The lower edge moves with the camera, but the sides are compared with fixed values, as
        // the camera stays at x = 0.
        if (player.Y < CameraY - ScreenSize.Y || player.X > ScreenSize.X || player.X < -ScreenSize.X)
            GameOver();
    }

    protected override void OnPhysicsStep()
    {
        if (!_jumpPending)
            return;
        // Cleared before the push, so one jump gives one physics step of force, however many steps
        // fall in a frame.
        _jumpPending = false;
        PlayerBody.AddForce(new(0, JumpForce));
    }

    private void Hold()
    {
        // The first touch only starts the run: it takes the start platform away and starts the
        // trail and the score. If the touch is still held, the jump follows in the next frame.
        if (!IsStarted)
        {
            IsStarted = true;
            if (parts.Trail is { } trail)
                trail.Emitting = true;
            parts.Score.StartCounting();
            parts.StartPlatform.Node.Active = false;
            return;
        }
        if (InAir)
            return;
        // Stops the fall first, so that each jump rises equally high whatever the speed on
        // landing.
        PlayerBody.Velocity = Vector2.Zero;
        _jumpPending = true;
        var ui = parts.Ui;
        ui.PlayOnce(ui.JumpClip);
        InAir = true;
    }

    private void HidePlayer()
    {
        Player.Active = false;
        if (parts.Trail is { } trail)
        {
            // Clearing as well as stopping keeps the old trail from showing when the player
            // reappears at the start.
            trail.Emitting = false;
            trail.Clear();
        }
    }

    private void SetBodies(BodyKind kind)
    {
        // The kind is set only when it differs, since this runs in each frame of play and pause.
        if (PlayerBody.Kind != kind)
            PlayerBody.Kind = kind;
        foreach (var bar in parts.ObstaclesParent.Children)
        {
            if (bar.Get<RainbowObstacle>() is { } obstacle && obstacle.Body.Kind != kind)
                obstacle.Body.Kind = kind;
        }
    }
}
