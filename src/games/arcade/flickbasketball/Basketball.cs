namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// One ball: it waits to be pressed, rises through everything once shot, and on its way down meets the rim, scores in
/// a basket from above or ends the game in the miss zone.
/// </summary>
public sealed class Basketball(GameManager game, SoundManager sound, Node ballsprite) : Component
{
    public const string RespawnTag = "Respawn";
    public const string FinishTag = "Finish";
    public const string DisappearTrigger = "disappear";
    public const float RemoveDelay = 0.2f;

    /// <summary>In front of the rim while rising, behind the rim's near half once falling.</summary>
    public const int RisingOrder = 10;

    public Vector3 scaleTo { get; init; } = new(0.8f, 0.8f, 1);
    public float speed { get; init; } = 1;
    public bool fire { get; private set; }
    public Node Ballsprite => ballsprite;
    public IReadOnlyList<AudioClip> bounceSound { get; init; } = [];
    public float bounceSoundVolume { get; init; } = 0.5f;
    public AudioClip? perfectSound { get; init; }
    public float perfectSoundVolume { get; init; } = 0.5f;
    public Body2D rig { get; private set; } = null!;
    public Animator? anim { get; private set; }
    public CircleCollider2D coll { get; private set; } = null!;
    public bool isPerfect { get; private set; } = true;
    public bool end { get; private set; }
    public bool touchTheBall { get; private set; }

    private SpriteRenderer Picture => ballsprite.Get<SpriteRenderer>()!;

    /// <summary>Shot: from now on it collides with nothing until it falls.</summary>
    public void Fire()
    {
        fire = true;
        coll.Enabled = false;
    }

    public void ChangeSprite(Sprite? sprite)
    {
        if (sprite is not null)
            Picture.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        rig = Node.Get<Body2D>()!;
        anim = Node.Get<Animator>();
        coll = Node.Get<CircleCollider2D>()!;
        rig.ContactBegan += Bounce;
        rig.TriggerEntered += Enter;
        coll.Pressed += () => touchTheBall = true;
    }

    protected override void OnStart() => coll.Enabled = true;

    protected override void OnUpdate()
    {
        if (end)
            return;
        if (fire)
        {
            var share = MathF.Min(1, MathF.Max(0, speed * Time.DeltaTime));
            ballsprite.LocalScale += (scaleTo - ballsprite.LocalScale) * share;
        }
        if (rig.Velocity.Y < 0)
        {
            coll.Enabled = true;
            Picture.SortingOrder = 0;
        }
    }

    private void Bounce(Contact contact)
    {
        if (bounceSound.Count > 0)
            sound.PlaySfx(bounceSound[Rng.Range(0, bounceSound.Count)], bounceSoundVolume);
        isPerfect = false;
    }

    private void Enter(Contact contact)
    {
        var other = contact.Other.Node;
        if (end || other.Tag is not (RespawnTag or FinishTag) || Node.Position.Y < other.Position.Y)
            return;
        if (other.Tag == RespawnTag)
        {
            if (isPerfect)
            {
                var points = StoredValues.combo * 2;
                game.Point += points;
                sound.PlaySfx(perfectSound, perfectSoundVolume);
                game.ShowFloatingText($"+{points}", Node.Position2D, Color.Red);
                StoredValues.combo++;
            }
            else
            {
                StoredValues.combo = 1;
                game.Point++;
            }
        }
        else
            game.GameOver();
        coll.Enabled = false;
        anim?.SetTrigger(DisappearTrigger);
        After(RemoveDelay, Node.Destroy);
        end = true;
    }
}
