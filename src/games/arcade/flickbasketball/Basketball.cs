/*
 * Carries one ball from press to removal, driven by its collider and the sign of its vertical
 * speed. Fire switches the collider off for the rise, and OnUpdate switches it on again once the
 * ball falls, so rim contacts and zone triggers count only on the way down. Bounce spoils a
 * perfect shot, and Enter settles the result once: points and combo, or game over. End then shuts
 * out later updates and triggers while the ball disappears.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// One ball: it waits to be pressed, rises through everything once shot, and on its way down meets the rim, scores in
/// a basket from above or ends the game in the miss zone.
/// </summary>
public sealed class Basketball(GameManager game, SoundManager sound, Node ballSprite) : Component
{
    public const string ScoreZoneTag = "ScoreZone";
    public const string MissZoneTag = "MissZone";
    public const string DisappearTrigger = "disappear";
    public const float RemoveDelay = 0.2f;

    /// <summary>In front of the rim while rising, behind the rim's near half once falling.</summary>
    public const int RisingOrder = 10;

    public Vector3 ScaleTo { get; init; } = new(0.8f, 0.8f, 1);
    public float Speed { get; init; } = 1;
    public bool IsFired { get; private set; }
    public Node BallSprite => ballSprite;
    public IReadOnlyList<AudioClip> BounceSound { get; init; } = [];
    public float BounceSoundVolume { get; init; } = 0.5f;
    public AudioClip? PerfectSound { get; init; }
    public float PerfectSoundVolume { get; init; } = 0.5f;
    public Body2D Rig { get; private set; } = null!;
    public Animator? Anim { get; private set; }
    public CircleCollider2D Coll { get; private set; } = null!;
    /// <summary>
    /// True until the first solid contact, and never restored: each ball has one chance at a
    /// perfect shot.
    /// </summary>
    public bool IsPerfect { get; private set; } = true;
    public bool End { get; private set; }
    /// <summary>
    /// Set by the first press and not cleared here.
    /// </summary>
    public bool TouchTheBall { get; private set; }

    private SpriteRenderer Picture => ballSprite.Get<SpriteRenderer>()!;

    /// <summary>Shot: from now on it collides with nothing until it falls.</summary>
    public void Fire()
    {
        IsFired = true;
        Coll.Enabled = false;
    }

    public void ChangeSprite(Sprite? sprite)
    {
        if (sprite is not null)
            Picture.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        Rig = Node.Get<Body2D>()!;
        Anim = Node.Get<Animator>();
        Coll = Node.Get<CircleCollider2D>()!;
        Rig.ContactBegan += Bounce;
        Rig.TriggerEntered += Enter;
        Coll.Pressed += () => TouchTheBall = true;
    }

    /// <summary>
    /// A waiting ball needs its collider to receive the press.
    /// </summary>
    protected override void OnStart() => Coll.Enabled = true;

    protected override void OnUpdate()
    {
        if (End)
            return;
        if (IsFired)
        {
            // The share of the remaining gap closed this frame, so the shrinking slows as it nears
            // ScaleTo. The limit of 1 keeps a long frame from overshooting.
            var share = MathF.Min(1, MathF.Max(0, Speed * Time.DeltaTime));
            ballSprite.LocalScale += (ScaleTo - ballSprite.LocalScale) * share;
        }
        if (Rig.Velocity.Y < 0)
        {
            Coll.Enabled = true;
            // Drops the ball from order 10 behind the front of the rim, so it seems to pass
            // through the hoop.
            Picture.SortingOrder = 0;
        }
    }

    private void Bounce(Contact contact)
    {
        if (BounceSound.Count > 0)
            sound.PlaySfx(BounceSound[Rng.Range(0, BounceSound.Count)], BounceSoundVolume);
        // Counts even when there are no bounce sounds to play.
        IsPerfect = false;
    }

    private void Enter(Contact contact)
    {
        var other = contact.Other.Node;
        // A ball whose centre is below the zone's is ignored, so entering a basket from underneath
        // doesn't score; equal height counts.
        if (End || other.Tag is not (ScoreZoneTag or MissZoneTag) || Node.Position.Y < other.Position.Y)
            return;
        if (other.Tag == ScoreZoneTag)
        {
            if (IsPerfect)
            {
                // With the combo at 3 a perfect shot gives 6 points and raises the combo to 4; a
                // shot that touched the rim gives 1 point and sets it back to 1.
                var points = StoredValues.Combo * 2;
                game.Point += points;
                sound.PlaySfx(PerfectSound, PerfectSoundVolume);
                game.ShowFloatingText($"+{points}", Node.Position2D, Color.Red);
                StoredValues.Combo++;
            }
            else
            {
                StoredValues.Combo = 1;
                game.Point++;
            }
        }
        else
            game.GameOver();
        // Stays off, because OnUpdate returns early once End is set and can't switch it on again.
        Coll.Enabled = false;
        Anim?.SetTrigger(DisappearTrigger);
        // The short delay leaves the disappearing animation time to show.
        After(RemoveDelay, Node.Destroy);
        End = true;
    }
}
