using static Lumora.Games.Jumpers.PathJumper.PathTemplates;

namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The player: jumps at a tap, and feels with rays for the platform below and the obstacles beside it.</summary>
/// <param name="parts">The game, its sounds, the pieces of the path and the spawner that lays it, as the scene made them.</param>
public sealed class PathPlayer(
    Body2D body,
    Collider2D collider,
    SpriteRenderer picture,
    Node rayDown,
    (PathJumperGame Game, PathSounds Sounds, PathPieces Pieces, PlatformSpawner Spawner) parts
) : Component
{
    private const string SkinKey = "VedoDiz_Player";
    private const float SidewaysSeconds = 0.2f;
    private const float RiseSeconds = 0.15f;
    private const float JumpHeight = 0.8f;
    private const float Weight = 3;
    private const float PlatformReach = 1;
    private const float ObstacleReach = 0.3f;
    private const float OverSeconds = 1;

    private static readonly Vector3 Squashed = new(1.18f, 0.8f, 1);

    private Vector2 _nextPlatformLeft;
    private Vector2 _nextPlatformRight;
    private Node? _lastHitGo;
    private bool _isMove;

    /// <summary>From an accepted tap to the landing. The first drop counts too: until it ends there is nowhere to jump to.</summary>
    public bool IsJumping { get; private set; } = true;

    private PathJumperGame Game => parts.Game;
    private PathSounds Sounds => parts.Sounds;

    /// <summary>A number that is no skin gives the first.</summary>
    public void Wear(int skin) =>
        picture.Sprite = PathJumperArt.Players[skin >= 0 && skin < PathJumperArt.Players.Count ? skin : 0].Sprite;

    protected override void OnCreate()
    {
        Wear(Prefs.GetInt(SkinKey));
        picture.SortingLayer = (int)SortingLayerName.Player;
        body.GravityScale = Weight;
        body.TriggerEntered += Land;
        body.ContactBegan += PickUp;
    }

    protected override void OnUpdate()
    {
        if (!Game.IsPlaying || Time.Scale == 0)
            return;
        if (Input.PointerDown && !IsJumping)
            Jump(isMoveLeft: Input.PointerPosition.X <= (int)Display.Width / 2);

        if (body.Velocity.Y < 0 && !IsRayPlatform())
            FallThrough();
        else if (IsJumping && IsObstacleAhead())
            Burst();
        else if (PathCamera.HasLeftBehind(Node))
            Die();
    }

    private void Jump(bool isMoveLeft)
    {
        if (!_isMove)
            Game.PlayerMoved();
        parts.Spawner.DecidePath();
        (_isMove, IsJumping) = (true, true);

        Sounds.PlayJump();
        Node.Scaled(isMoveLeft ? -1 : 1, 1);
        var target = isMoveLeft ? _nextPlatformLeft : _nextPlatformRight;
        // Weightless while it rises, or it would count as falling while it crosses the gap.
        (body.Velocity, body.GravityScale) = (Vector2.Zero, 0);
        Node.TweenX(target.X, SidewaysSeconds);
        Node.TweenY(target.Y + JumpHeight, RiseSeconds).OnComplete(() => body.GravityScale = Weight);
    }

    private void Land(Contact contact)
    {
        if (contact.Other.Node.Tag != PlatformTag)
            return;
        var platform = contact.Other.Node.Position2D;
        _nextPlatformLeft = platform + new Vector2(-NextXPos, NextYPos);
        _nextPlatformRight = platform + new Vector2(NextXPos, NextYPos);
        IsJumping = false;
        // With the menu still up no ray has found the first platform, and the second must score.
        _lastHitGo ??= contact.Other.Node;
        picture.KillTweens();
        picture.Scaled(Squashed.X, Squashed.Y).TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    private void PickUp(Contact contact)
    {
        var other = contact.Other.Node;
        if (!other.Name.Contains(DiamondName, StringComparison.Ordinal))
            return;
        Game.AddDiamond();
        Bursts.Sparkle(other, size: 0.7f).SortingLayer = (int)SortingLayerName.Player;
        other.Active = false;
        Sounds.PlayDiamond();
    }

    /// <summary>Also scores each platform that it finds after the first.</summary>
    private bool IsRayPlatform()
    {
        if (Feel(Vector2.Down, PlatformReach, PlatformLayer) is not { Tag: PlatformTag } platform)
            return false;
        if (_lastHitGo is not null && platform != _lastHitGo)
            Game.AddGameScore();
        _lastHitGo = platform;
        return true;
    }

    private bool IsObstacleAhead() =>
        Feel(Vector2.Left, ObstacleReach, ObstacleLayer)?.Tag == ObstacleTag
        || Feel(Vector2.Right, ObstacleReach, ObstacleLayer)?.Tag == ObstacleTag;

    private Node? Feel(Vector2 direction, float reach, int layer) =>
        Physics2D.Raycast(rayDown.Position2D, direction, reach, Layers.Mask(layer))?.Node;

    private void FallThrough()
    {
        picture.SortingLayer = (int)SortingLayerName.Default;
        collider.Enabled = false;
        Die();
    }

    private void Burst()
    {
        parts.Pieces.GetDeathEffect().At(Node.Position).Active = true;
        picture.Enabled = false;
        Die();
    }

    private void Die()
    {
        Sounds.PlayDeath();
        Game.IsGameOver = true;
        After(OverSeconds, Game.ShowGameOverPanel);
    }
}
