/*
 * Drives the player, the enemies and the keys with one component, told apart by words in the
 * node's name. Enabling it sets the speed and, except for the player, starts a fade-in during
 * which it can't be touched. After that OnUpdate moves the player and the enemies while the game
 * is in play, each by its own rule. Touches arrive through the collider's trigger and are passed
 * to the game as a key taken, a key lost or the end of the game.
 */
namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>
/// Moves the character towards the finger, and an enemy along its kind of path once it has faded in; keys stand still.
/// Its trigger decides what a touch does: a key scores, an enemy or a bar ends the game.
/// </summary>
public sealed class Character(FingerEscapeGame game) : Component
{
    /// <summary>
    /// Enemies move at this share of the game's speed: at a game speed of 10 they get 3.
    /// </summary>
    public const float SpeedMultiplier = 0.3f;
    public const float FadeSeconds = 1.2f;

    /// <summary>A finger this close to the character leaves it at rest.</summary>
    public const float RestWithin = 0.2f;

    public const string PlayerWord = "Player";
    public const string EnemyWord = "Enemy";
    public const string KeyWord = "Key";
    public const string ObstacleWord = "Obstacle";

    private string _name = "";
    private float _speed;
    private Vector3 _lastPosition;
    private Vector3 _launchDirection;
    private Vector3 _launchTargetAngle;
    private bool _isCanMove;
    private SpriteRenderer _picture = null!;
    private Collider2D _collider = null!;

    /// <summary>The burst angle, in degrees anticlockwise from straight up.</summary>
    public float Angle { get; set; }

    public EnemyType EnemyType { get; set; }

    /// <summary>Whether an enemy has faded in and may move.</summary>
    public bool IsCanMove => _isCanMove;
    public float Speed => _speed;

    /// <summary>Where an enemy stood when its fade-in ended.</summary>
    public Vector3 StartPosition { get; private set; }

    /// <summary>
    /// The kind follows from the name read in OnCreate, so a node must carry its word before then,
    /// and renaming it later doesn't change these answers.
    /// </summary>
    public bool IsPlayer => _name.Contains(PlayerWord, StringComparison.Ordinal);
    public bool IsKey => _name.Contains(KeyWord, StringComparison.Ordinal);
    public bool IsEnemy => _name.Contains(EnemyWord, StringComparison.Ordinal);
    public bool IsLaunched => EnemyType is EnemyType.Launch or EnemyType.LaunchByAngle;
    public Collider2D Collider => _collider;

    protected override void OnCreate()
    {
        _name = Node.Name;
        _picture = Node.Get<SpriteRenderer>()!;
        _collider = Node.Get<Collider2D>()!;
        _collider.TriggerEntered += Touched;
    }

    protected override void OnEnable()
    {
        // Read again at each enabling, so a node that is switched off and on picks up the game's
        // present speed and has to fade in anew.
        _speed = game.Speed;
        _isCanMove = false;
        if (!IsPlayer)
            Run(FadeIn());
        if (Node.Name.Contains(EnemyWord, StringComparison.Ordinal))
            _speed *= SpeedMultiplier;
    }

    protected override void OnUpdate()
    {
        if (game.CurrentState != GameState.Playing || !(IsPlayer || IsKey || _isCanMove))
            return;
        Move();
    }

    private IEnumerable<Wait> FadeIn()
    {
        // Off during the fade, so a character appearing on top of another doesn't score or end the
        // game before it can be seen.
        _collider.Enabled = false;
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.DeltaTime)
        {
            // Alpha and scale grow together: 0.6 seconds in, the share is 0.5, so it is half
            // opaque and half size.
            var share = elapsed / FadeSeconds;
            _picture.Alpha = share;
            Node.LocalScale = new(share, share, Node.LocalScale.Z);
            yield return Wait.Frame;
        }
        _collider.Enabled = true;
        // Keys are finished here; the rest prepares an enemy's movement.
        if (!_name.Contains(EnemyWord, StringComparison.Ordinal))
            yield break;
        _isCanMove = true;
        Audio.Play(FingerEscapeArt.EnemyShown);
        StartPosition = Node.Position;
        // The direction is taken once, so a launched enemy doesn't turn when the player moves
        // away. An enemy exactly on the player has no direction to normalise and gets zero, which
        // leaves it in place.
        var towards = game.GetPosition() - Node.Position;
        _launchDirection = towards == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(towards);
        // Angle is read only now, so it must be set before the fade ends. An angle of 90 turns up
        // into left, (-1, 0, 0).
        _launchTargetAngle = Quaternion.Euler(0, 0, Angle).Rotate(Vector3.Up);
    }

    private void Move()
    {
        if (IsKey)
            return;
        // Scaled by the frame time, so speed is in units per second: 5 over a 0.02 second frame
        // moves 0.1.
        var step = _speed * Time.DeltaTime;
        var position = Node.Position;
        if (EnemyType == EnemyType.LaunchByAngle)
            position += _launchTargetAngle * step;
        else if (IsPlayer)
        {
            var target = game.PointerInField();
            // Compared with the place reached in the last move. Without the margin the character
            // would keep creeping under a nearly still finger.
            if (Vector3.Distance(target, _lastPosition) >= RestWithin)
                position = Maths.MoveTowards(position, target, step);
        }
        else if (EnemyType == EnemyType.Follow)
            position = Maths.MoveTowards(position, game.GetPosition(), step);
        else if (EnemyType == EnemyType.Launch)
            position += _launchDirection * step;
        Node.Position = position;
        _lastPosition = position;
        // Runs after the new position is set, so the range is judged on where the enemy now is.
        // Only launched enemies need it, as nothing turns them back.
        if (IsLaunched)
            game.CalculateRangeToReturn(FingerEscapeGame.EnemyIndex, Node);
    }

    /// <summary>
    /// Each character handles its own side of a contact. The player's side decides scoring and the
    /// end, a chaser's side its own removal and a key's side its loss; launched enemies do nothing
    /// themselves.
    /// </summary>
    private void Touched(Contact contact)
    {
        var other = contact.Other.Node;
        var name = other.Name;
        if (IsPlayer)
        {
            // Once the game has ended nothing more may end it again, or the panel would show the cleared score.
            if (game.CurrentState is GameState.Menu or GameState.GameOver)
                return;
            if (name.Contains(KeyWord, StringComparison.Ordinal))
                game.TakeKey(other);
            else if (
                name.Contains(EnemyWord, StringComparison.Ordinal)
                || name.Contains(ObstacleWord, StringComparison.Ordinal)
            )
            {
                Audio.Play(FingerEscapeArt.Hit);
                game.ChangeState(GameState.GameOver);
            }
        }
        else if (EnemyType == EnemyType.Follow)
        {
            // A chaser is removed only by a launched enemy. Anything without a Character, such as
            // a plain bar, fails the pattern and is ignored.
            if (other.Get<Character>() is not { IsLaunched: true })
                return;
            Audio.Play(FingerEscapeArt.Hit);
            game.PlayEffect(Node.Position);
            Node.Active = false;
        }
        else if (
            IsKey
            && (
                name.Contains(ObstacleWord, StringComparison.Ordinal)
                || name.Contains(EnemyWord, StringComparison.Ordinal)
            )
        )
            game.LoseKey(Node);
    }
}
