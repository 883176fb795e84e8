/*
 * Turns touches into jumps and decides each landing. DoMove drops the platform underfoot, sends
 * the camera ahead and starts separate tweens for X and Y; when both are done, a ray straight down
 * finds either a platform, which scores, or nothing, which starts the game-over routine. That
 * routine tells the game manager of the start and the end of the game over, with a wait between.
 * The flags canJump, isGameOver and isMoving decide whether a touch is taken, and Continue clears
 * a game over.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The player: jumps one or two slots up the staircase, and scores or falls where it lands.</summary>
/// <param name="listMask">The skins of the plain jumper; with the filter glasses the canvas chooses the picture.</param>
public sealed class SJPlayerManager(
    StairJumpVariant variant,
    SpriteRenderer mask,
    IReadOnlyList<Sprite> listMask,
    UIComMain? mainBase = null
) : SJVemoBehaviorHelper
{
    public const string SkinKey = SJGameManager.SceneName + "SkinsDropdown";

    /// <summary>The layer of what a jump may land on; the player, the wall and the diamonds lie on others.</summary>
    public const int PlatformLayer = 8;

    private const float RayLength = 1;
    private const float ShortRise = 2;
    private const float JumpSoundVolume = 0.5f;
    private const float OverSeconds = 1;
    private const float EntranceScale = 30;
    private const float SkinScale = 1.2f;
    private const float EntranceSeconds = 1;
    private const float Above = 0.5f;

    public event Action? OnPlayerJumpStarted;
    public event Action? OnPlayerJumpEnded;
    /// <summary>
    /// The arguments are the jump's duration, the way in X, the way in Y and the extra height of
    /// the arc.
    /// </summary>
    public event Action<float, float, float, float>? OnPlayerJump;

    public bool canJump { get; private set; }
    public bool isGameOver { get; private set; }
    public SpriteRenderer Mask => mask;
    public float animTime { get; init; } = 0.12f;
    public float jumpHeight { get; init; } = variant.JumpHeight;
    public bool isDoingMoveX { get; private set; }
    public bool isDoingMoveY { get; private set; }
    public bool isDoingRotate { get; private set; }
    public bool isMoving => isDoingMoveX || isDoingMoveY || isDoingRotate;

    public void OnTouchLeft() => DoMove(true);

    public void OnTouchRight() => DoMove(false);

    /// <summary>
    /// Measured from where the player stands now, so it has to be read before the jump moves it.
    /// With a slot width of 3, a player at (6, 4) lands at (9, 6) on a short jump and at (12, 8) on
    /// a long one.
    /// </summary>
    public float GetFinalPosX(bool isSmall) => Node.Position.X + gameManager.smallSpace * (isSmall ? 1 : 2);

    public float GetFinalPosY(bool isSmall) => Node.Position.Y + ShortRise * (isSmall ? 1 : 2);

    public Vector3 GetFinalVector(bool isSmall) => new(GetFinalPosX(isSmall), GetFinalPosY(isSmall), 0);

    public void DoMove(bool isSmall)
    {
        // A touch during a jump is dropped, not queued.
        if (!canJump || isGameOver || isMoving)
            return;
        soundManager.playFX(StairJumpArt.Jump, JumpSoundVolume);
        // The ray must be cast before the tweens start, while the player still stands over the
        // platform it leaves.
        switch (FeelBelow()?.Node.GetInParents<SJPlatformLogic>())
        {
            case { } platform:
                platform.DoMove();
                break;
            // Something solid on the platform layer without a SJPlatformLogic is just logged; the
            // jump goes ahead.
            case null when FeelBelow() is { } other:
                Log.Warning($"The player stood on {other.Node.Name}, which is no platform.");
                break;
        }
        var final = GetFinalVector(isSmall);
        mainCameraManager.UpdatePos(Node.Position, final);
        OnPlayerJumpStarted?.Invoke();
        OnPlayerJump?.Invoke(animTime, final.X - Node.Position.X, final.Y - Node.Position.Y, jumpHeight);
        // Both tweens report to Landed. Each sets its flag as it starts and clears it before its
        // callback, so the first to finish still sees the other moving and just the second checks
        // the landing.
        DoMoveY(isSmall, () => Landed(isSmall));
        DoMoveX(isSmall, () => Landed(isSmall));
    }

    public void DoMoveX(bool isSmall, Action callback)
    {
        var x = GetFinalPosX(isSmall);
        isDoingMoveX = true;
        Node.TweenX(x, animTime)
            .OnUpdate(() => isDoingMoveX = true)
            .OnComplete(() =>
            {
                // Set to the exact target, so that small tween errors do not add up over many
                // jumps and shift the player off the slots.
                Node.Position = Node.Position with { X = x };
                isDoingMoveX = false;
                callback();
            });
    }

    public void DoMoveY(bool isSmall, Action callback)
    {
        var h = GetFinalPosY(isSmall);
        isDoingMoveY = true;
        // Rises to jumpHeight above the landing place in half the time and comes down in the other
        // half, 0.06 seconds each at an animTime of 0.12. Both halves together last as long as the
        // X tween.
        Node.TweenY(h + jumpHeight, animTime / 2)
            .OnUpdate(() => isDoingMoveY = true)
            .OnComplete(() =>
                Node.TweenY(h, animTime / 2)
                    .Eased(Ease.Linear)
                    .OnUpdate(() => isDoingMoveY = true)
                    .OnComplete(() =>
                    {
                        Node.Position = Node.Position with { Y = h };
                        isDoingMoveY = false;
                        callback();
                    })
            );
    }

    /// <summary>Nothing turns the player in a jump.</summary>
    public void DoRotate(bool isSmall, Action callback) { }

    public void CheckIfOnPlatform(bool isSmall)
    {
        // Raised before the landing is judged, because the camera clears its game-over flag on
        // this event; raised after a game over had started, it would undo that flag.
        OnPlayerJumpEnded?.Invoke();
        if (FeelBelow() is null)
            LaunchGameOver();
        else if (variant.IsGlasses)
            Scenes.Find<DisSJCanvasManager>()!.SetPointText(isSmall ? 1 : 2);
        else
            gameManager.AddPoint(isSmall ? 1 : 2);
    }

    public void LaunchGameOver()
    {
        // Further calls do nothing until Continue clears the flag, so the routine does not run
        // twice for one fall.
        if (isGameOver)
            return;
        isGameOver = true;
        StopRoutines();
        Run(GameOver());
    }

    /// <summary>A stored skin that is not in the list shows the first.</summary>
    public void ChangePlayerMask()
    {
        if (listMask.Count == 0)
            return;
        var index = Prefs.GetInt(SkinKey);
        mask.Sprite = listMask[index >= 0 && index < listMask.Count ? index : 0];
    }

    public void Init() => ChangePlayerMask();

    /// <summary>Back to play after a game over, on the nearest platform ahead; where there is none it stays put.</summary>
    public void Continue()
    {
        canJump = true;
        isGameOver = false;
        continuousMove.Reposition();
        var x = Node.Position.X;
        // Of the active platforms strictly to the right, the nearest is taken; MinBy gives null
        // when there are none. The player is set 0.5 above its centre, within the ray's reach of
        // 1.
        var ahead = gameManager
            .obstacleRectanglePrefabList.Where(platform =>
                platform.Node.IsActiveInScene && platform.Node.Position.X > x
            )
            .MinBy(platform => platform.Node.Position.X);
        if (ahead is not null)
            Node.Position = ahead.Node.Position + new Vector3(0, Above, 0);
        mainCameraManager.UpdatePos(Node.Position, Node.Position);
    }

    public void OnAnimationTransitionOutStart()
    {
        // Removed at once, so the entrance plays a single time. The picture shrinks from scale 30
        // to 1.2 while it makes one full turn.
        Scenes.Find<SJCanvasManager>()!.OnAnimationTransitionOutStart -= OnAnimationTransitionOutStart;
        if (!mask.Node.IsActiveInScene)
            return;
        mask.Node.LocalScale = new(EntranceScale, EntranceScale, 1);
        mask.Node.TweenScale(new Vector3(SkinScale, SkinScale, 1), EntranceSeconds);
        mask.Node.TweenTurn(new(0, 0, -360), EntranceSeconds);
    }

    protected override void OnCreate()
    {
        ChangePlayerMask();
        var input = Scenes.Find<SJInputTouch>()!;
        input.OnTouchLeft += OnTouchLeft;
        input.OnTouchRight += OnTouchRight;
        Scenes.Find<SJCanvasManager>()?.OnAnimationTransitionOutStart += OnAnimationTransitionOutStart;
    }

    protected override void OnStart()
    {
        canJump = true;
        isGameOver = false;
        // Reads the stored skin again when the menu starts the game, since it may have been
        // changed after OnCreate first applied it.
        mainBase?.OnStartGame += Init;
        if (variant.IsGlasses)
            mask.Color = variant.RandomTint();
    }

    private void Landed(bool isSmall)
    {
        if (!isMoving)
            CheckIfOnPlatform(isSmall);
    }

    /// <summary>
    /// Gives null when no solid collider of the platform layer lies within 1 unit below the
    /// player's centre; triggers are left out.
    /// </summary>
    private RayHit? FeelBelow() =>
        Physics2D.Raycast(Node.Position2D, Vector2.Down, RayLength, Layers.Mask(PlatformLayer), triggers: false);

    private IEnumerable<Wait> GameOver()
    {
        gameManager.GameOverStart();
        soundManager.PlayMusicGameOver();
        if (!variant.IsGlasses)
            yield return Wait.Frame;
        yield return Wait.Seconds(variant.GameOverWait);
        // The end event opens the result panel and the score is saved before the player drops out
        // of view, one full view height in a second.
        gameManager.GameOverEnd();
        Node.TweenY(Node.Position.Y - 2 * cam.HalfHeight, OverSeconds).Eased(Ease.Linear);
    }
}
