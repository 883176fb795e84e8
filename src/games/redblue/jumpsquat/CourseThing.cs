using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JumpSquat;

/// <summary>
/// A thing on the course: shown at the right edge as one of three kinds, painted red or blue, it moves left at the speed
/// it was given. Passing the mark behind the figure scores; hitting the figure costs a life and hides it.
/// </summary>
public sealed class CourseThing : Component
{
    public const int Kinds = 3;
    public const int HangingKind = 0;
    public const float HangingY = 5;
    public const float StandingY = -1;

    /// <summary>The hanging thing's box reaches from its top down to here: below a standing figure's head, above a squatting one's.</summary>
    public const float HangingBottom = -1.8f;

    /// <summary>A standing thing's box: low enough to jump at the slowest speed.</summary>
    public static readonly Vector2 StandingBox = new(0.5f, 0.6f);

    private const float HangingBoxWidth = 0.6f;

    private readonly JumpSquatManager _manager;
    private readonly SpriteRenderer _picture;
    private readonly BoxCollider2D _box;

    public CourseThing(JumpSquatManager manager, SpriteRenderer picture, BoxCollider2D box, Flicker flicker)
    {
        (_manager, _picture, _box, Flicker) = (manager, picture, box, flicker);
        _box.TriggerEntered += OnEntered;
    }

    public IReadOnlyList<Sprite> ObstacleSprites => JumpSquatArt.Obstacles;
    public Flicker Flicker { get; }
    public int Kind { get; private set; }

    /// <summary>This thing's own speed, taken from the manager when it was shown.</summary>
    public float Spend { get; private set; }

    public BoxCollider2D Box => _box;

    protected override void OnEnable()
    {
        _picture.Color = TrainingScene.Glasses.RandomTint();
        Kind = Rng.Range(0, Kinds);
        _picture.Sprite = ObstacleSprites[Kind];
        var y = Kind == HangingKind ? HangingY : StandingY;
        if (Kind == HangingKind)
        {
            var length = HangingY - HangingBottom;
            (_box.Size, _box.Offset) = (new(HangingBoxWidth, length), new(0, -length / 2));
            _picture.Node.LocalPosition2D = Vector2.Zero;
        }
        else
        {
            var feet = JumpSquatScene.GroundY - StandingY;
            (_box.Size, _box.Offset) = (StandingBox, new(0, feet + StandingBox.Y / 2));
            _picture.Node.LocalPosition2D = new(0, feet);
        }
        Node.Position2D = new(_manager.Wide, y);
        Spend = _manager.Spend;
    }

    protected override void OnUpdate()
    {
        if (_manager.IsPause)
            return;
        Node.Position2D += new Vector2(-Spend * Time.DeltaTime, 0);
    }

    private void OnEntered(Contact contact)
    {
        if (!Node.Active || _manager.IsOver || contact.OtherRoot.Get<CourseThing>() is not null)
            return;
        switch (contact.Other.Node.Name)
        {
            case JumpSquatScene.ScoreName:
                _manager.Score++;
                break;
            case JumpSquatScene.PlayerName:
                Node.Active = false;
                _manager.Lives--;
                break;
            default:
                Node.Active = false;
                break;
        }
    }
}
