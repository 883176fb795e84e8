/*
 * Carries a touch through one jump to its outcome. TouchInput's two events reach DoMove, which
 * drops the platform being left, tells the camera and the listeners where the jump ends, and
 * starts one tween for each axis. Both tweens report to Landed, and the later one lets
 * CheckIfOnPlatform cast a ray down: a hit scores, a miss starts the game-over routine. The moving
 * flags and IsGameOver hold back further touches until the jump has landed or Continue has put the
 * player back in play.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The player: jumps one or two slots up the staircase, and scores or falls where it lands.</summary>
/// <param name="listMask">The skins of the plain jumper; with the filter glasses the canvas chooses the picture.</param>
public sealed class StairPlayer(
    StairJumpParts parts,
    StairJumpVariant variant,
    SpriteRenderer mask,
    IReadOnlyList<Sprite> listMask,
    GameStartPanel? mainBase = null
) : StairJumpComponent(parts)
{
    public const string SkinKey = StairJumpGame.SceneName + "SkinsDropdown";

    /// <summary>The layer of what a jump may land on; the player, the wall and the diamonds lie on others.</summary>
    public const int PlatformLayer = 8;

    private const float RayLength = 1;
    private const float ShortRise = 2;
    private const float JumpSoundVolume = 0.5f;
    private const float OverSeconds = 1;
    private const float EntranceScale = 30;
    private const float SkinScale = 1.2f;
    private const float EntranceSeconds = 1;
    /// <summary>
    /// Continue sets the player this far above a platform's origin, which is within RayLength of
    /// it.
    /// </summary>
    private const float Above = 0.5f;

    public event Action? OnPlayerJumpStarted;
    public event Action? OnPlayerJumpEnded;
    public event Action<float, float, float, float>? OnPlayerJump;

    /// <summary>
    /// False until OnStart, so a touch that arrives earlier is ignored.
    /// </summary>
    public bool CanJump { get; private set; }
    public bool IsGameOver { get; private set; }
    public SpriteRenderer Mask => mask;
    public float AnimTime { get; init; } = 0.12f;
    public float JumpHeight { get; init; } = variant.JumpHeight;
    public bool IsMovingX { get; private set; }
    public bool IsMovingY { get; private set; }
    public bool IsRotating { get; private set; }
    public bool IsMoving => IsMovingX || IsMovingY || IsRotating;

    public void OnTouchLeft() => DoMove(true);

    public void OnTouchRight() => DoMove(false);

    /// <summary>
    /// Measured from where the player is now, so it gives the landing slot only while the player
    /// stands still. DoMoveX reads it before its tween starts.
    /// </summary>
    public float GetFinalPosX(bool isSmall) => Node.Position.X + GameManager.SmallSpace * (isSmall ? 1 : 2);

    public float GetFinalPosY(bool isSmall) => Node.Position.Y + ShortRise * (isSmall ? 1 : 2);

    public Vector3 GetFinalVector(bool isSmall) => new(GetFinalPosX(isSmall), GetFinalPosY(isSmall), 0);

    public void DoMove(bool isSmall)
    {
        // A touch in mid-air is dropped, not queued: a target worked out from a half-finished jump
        // would lie between two slots.
        if (!CanJump || IsGameOver || IsMoving)
            return;
        SoundManager.PlayEffect(StairJumpArt.Jump, JumpSoundVolume);
        // The ray must be cast before the tweens start, while the player still stands on the
        // platform it leaves. The result is null both when nothing is below and when the thing
        // below has no StairPlatform above it; the second cast tells these apart, and only the
        // latter is logged. The jump goes on in each case.
        switch (FeelBelow()?.Node.GetInParents<StairPlatform>())
        {
            case { } platform:
                platform.DoMove();
                break;
            case null when FeelBelow() is { } other:
                Log.Warning($"The player stood on {other.Node.Name}, which is no platform.");
                break;
        }
        var final = GetFinalVector(isSmall);
        MainCamera.UpdatePos(Node.Position, final);
        OnPlayerJumpStarted?.Invoke();
        // Listeners get distances, not positions: a plain short jump passes 0.12, one SmallSpace,
        // 2 and 0.2.
        OnPlayerJump?.Invoke(AnimTime, final.X - Node.Position.X, final.Y - Node.Position.Y, JumpHeight);
        // Both axes share the same callback, and it does not matter which ends first: the first
        // finds the other's flag still set and does nothing.
        DoMoveY(isSmall, () => Landed(isSmall));
        DoMoveX(isSmall, () => Landed(isSmall));
    }

    public void DoMoveX(bool isSmall, Action callback)
    {
        var x = GetFinalPosX(isSmall);
        IsMovingX = true;
        Node.TweenX(x, AnimTime)
            .OnUpdate(() => IsMovingX = true)
            .OnComplete(() =>
            {
                // The next jump is measured from this position, so it is set to the exact target
                // and tween rounding cannot build up along the staircase.
                Node.Position = Node.Position with { X = x };
                IsMovingX = false;
                callback();
            });
    }

    public void DoMoveY(bool isSmall, Action callback)
    {
        var h = GetFinalPosY(isSmall);
        IsMovingY = true;
        // Rises past the target by JumpHeight, then drops onto it, half the time each. A plain
        // short jump from y 0 goes to 2.2 in 0.06 seconds and settles on 2 in another 0.06.
        Node.TweenY(h + JumpHeight, AnimTime / 2)
            .OnUpdate(() => IsMovingY = true)
            .OnComplete(() =>
                Node.TweenY(h, AnimTime / 2)
                    .Eased(Ease.Linear)
                    .OnUpdate(() => IsMovingY = true)
                    .OnComplete(() =>
                    {
                        Node.Position = Node.Position with { Y = h };
                        IsMovingY = false;
                        callback();
                    })
            );
    }

    /// <summary>Nothing turns the player in a jump.</summary>
    public void DoRotate(bool isSmall, Action callback) { }

    public void CheckIfOnPlatform(bool isSmall)
    {
        // Raised before the ray is read, so listeners hear of a fatal landing too.
        OnPlayerJumpEnded?.Invoke();
        if (FeelBelow() is null)
            LaunchGameOver();
        else if (variant.IsGlasses)
            Parts.Glasses!.SetPointText(isSmall ? 1 : 2);
        else
            GameManager.AddPoint(isSmall ? 1 : 2);
    }

    public void LaunchGameOver()
    {
        // One fall gives one game over, whoever calls; Continue clears the flag and allows
        // another.
        if (IsGameOver)
            return;
        IsGameOver = true;
        // Must come before Run, or it would stop the sequence that has just been started.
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
        CanJump = true;
        IsGameOver = false;
        Wall.Reposition();
        var x = Node.Position.X;
        // Platforms that have finished falling are inactive and are skipped, and the strict
        // comparison leaves out one at the player's own x. With none left, MinBy gives null.
        var ahead = GameManager
            .Platforms.Where(platform => platform.Node.IsActiveInScene && platform.Node.Position.X > x)
            .MinBy(platform => platform.Node.Position.X);
        if (ahead is not null)
            Node.Position = ahead.Node.Position + new Vector3(0, Above, 0);
        // The same point twice, as the player was placed here and did not jump.
        MainCamera.UpdatePos(Node.Position, Node.Position);
    }

    public void OnAnimationTransitionOutStart()
    {
        // Unsubscribes itself so that the entrance plays once. The handler is added only where a
        // menu exists, so Menu is not null here.
        Parts.Menu!.OnAnimationTransitionOutStart -= OnAnimationTransitionOutStart;
        if (!mask.Node.IsActiveInScene)
            return;
        mask.Node.LocalScale = new(EntranceScale, EntranceScale, 1);
        mask.Node.TweenScale(new Vector3(SkinScale, SkinScale, 1), EntranceSeconds);
        mask.Node.TweenTurn(new(0, 0, -360), EntranceSeconds);
    }

    protected override void OnCreate()
    {
        ChangePlayerMask();
        var input = Parts.Input;
        input.OnTouchLeft += OnTouchLeft;
        input.OnTouchRight += OnTouchRight;
        Parts.Menu?.OnAnimationTransitionOutStart += OnAnimationTransitionOutStart;
    }

    protected override void OnStart()
    {
        CanJump = true;
        IsGameOver = false;
        // Reads the stored skin again when the start panel begins the game, so a choice made after
        // OnCreate still shows.
        mainBase?.OnStartGame += Init;
        if (variant.IsGlasses)
            mask.Color = variant.RandomTint();
    }

    private void Landed(bool isSmall)
    {
        if (!IsMoving)
            CheckIfOnPlatform(isSmall);
    }

    /// <summary>
    /// Null means no solid collider of the platform layer lies within one unit below the player's
    /// centre.
    /// </summary>
    private RayHit? FeelBelow() =>
        Physics2D.Raycast(Node.Position2D, Vector2.Down, RayLength, Layers.Mask(PlatformLayer), triggers: false);

    private IEnumerable<Wait> GameOver()
    {
        GameManager.GameOverStart();
        SoundManager.PlayMusicGameOver();
        if (!variant.IsGlasses)
            yield return Wait.Frame;
        yield return Wait.Seconds(variant.GameOverWait);
        GameManager.GameOverEnd();
        // Two half-heights are one full view, enough to carry the player out of sight from
        // anywhere on screen.
        Node.TweenY(Node.Position.Y - 2 * ViewCamera.HalfHeight, OverSeconds).Eased(Ease.Linear);
    }
}
