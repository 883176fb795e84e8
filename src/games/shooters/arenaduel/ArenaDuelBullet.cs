namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A shot: on contact it decides by the other's name and tag whether to burst, bounce, strike or pass.</summary>
public sealed class ArenaDuelBullet : Component
{
    /// <summary>The visit's settings, handed over by the one that fires it.</summary>
    public ArenaDuelMenuSettings Settings { get; set; } = null!;
    public const string NeutralTag = "Neutral";
    public const string RandomWallTag = "RandomWall";

    /// <summary>The tag of a thing on no side; a shot takes an untagged one for the same.</summary>
    public const string NoSideTag = "NoSide";
    public const string WallMark = "Waalls";
    public const float EffectSeconds = 1;

    public Func<Node>? Explosion { get; set; }
    public float BlastForce { get; set; }
    public float BlastRadius { get; set; }
    public float Damage { get; set; }
    public ArenaDuelRandomEvents? RandomEvents { get; set; }

    /// <summary>The arena's live bullets, which this one leaves when it goes; none off the arena.</summary>
    public List<ArenaDuelBullet>? Live { get; private set; }

    /// <summary>The computer's fighter that watches this shot to dodge it, if it was fired at that fighter.</summary>
    public ArenaDuelEnemy? WatchedBy { get; set; }

    private bool _gone;

    protected override void OnCreate()
    {
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += contact => HandleCollision(contact.Other);
    }

    protected override void OnDestroy() => Live?.Remove(this);

    /// <summary>Counts the bullet among an arena's live ones until it goes.</summary>
    public void JoinArena(List<ArenaDuelBullet> live)
    {
        Live = live;
        live.Add(this);
    }

    // Long: the rules of one contact depend on the order they are tried in, so they are kept together.
    public void HandleCollision(Collider other)
    {
        if (_gone || !Node.IsAlive || Node.IsDoomed)
            return;
        var otherNode = other.Node;
        var name = otherNode.Name;
        var tag = otherNode.Tag is "" ? NoSideTag : otherNode.Tag;
        if (name is ArenaDuelPowerUpManager.ZoneName or "PlazmaBall(Clone)")
            return;
        var level = Settings.LevelName;
        if (level is "Gameplay" or "Tutorial")
        {
            var bouncy = RandomEvents?.IsBouncy ?? false;
            var fighter = FighterOf(other);
            if (
                (!bouncy || fighter is not null)
                && !name.Contains("TeleportWall", StringComparison.Ordinal)
                && tag != NoSideTag
                && !name.Contains("PushWalls", StringComparison.Ordinal)
            )
                Blast(tag, name);
            if (name.Contains(WallMark, StringComparison.Ordinal) && bouncy)
            {
                Node.Tag = NeutralTag;
                if (
                    name.Contains("TopCollider", StringComparison.Ordinal)
                    || name.Contains("BottomCollider", StringComparison.Ordinal)
                )
                    BounceBullet(1, new(1, -1));
                else if (
                    name.Contains("RightCollider", StringComparison.Ordinal)
                    || name.Contains("LeftCollider", StringComparison.Ordinal)
                )
                    BounceBullet(-1, new(-1, 1));
                return;
            }
            var strikes =
                (
                    tag != Node.Tag
                    && !name.Contains("PushWalls", StringComparison.Ordinal)
                    && !name.Contains("RandomExplosion", StringComparison.Ordinal)
                    && !name.Contains("PreExplosion", StringComparison.Ordinal)
                    && !name.Contains("PlazmaBall", StringComparison.Ordinal)
                )
                || tag == NeutralTag;
            if (!strikes)
                return;
            fighter?.TakeDamage(Damage);
            if (tag == RandomWallTag)
                otherNode.Destroy();
            if (!name.Contains("TeleportWall", StringComparison.Ordinal))
                Burst(removes: true);
            if (level != "Tutorial")
                RemoveFromPlayerList();
            Vanish();
            return;
        }
        if (name.Contains(WallMark, StringComparison.Ordinal) && level == "CharacterSelect")
        {
            Burst(removes: false);
            Vanish();
        }
    }

    /// <summary>Knocks back every fighter near the bullet, once for each of its colliders in the circle.</summary>
    private void Blast(string otherTag, string otherName)
    {
        if (
            otherTag == Node.Tag
            && otherTag != RandomWallTag
            && !otherName.Contains(WallMark, StringComparison.Ordinal)
        )
            return;
        var at = Node.Position2D;
        foreach (var collider in Physics2D.OverlapCircleAll(at, BlastRadius))
        {
            if (FighterOf(collider) is { } fighter)
                fighter.KnockBack(fighter.Node.Position2D - at, BlastForce);
        }
    }

    public void BounceBullet(int xScaleModifier, Vector2 speedModifier)
    {
        var z = Node.LocalAngles.Z;
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = scale.X * xScaleModifier };
        Node.LocalAngles = new(0, 0, -z);
        if (Node.Get<Body2D>() is { } body)
            body.Velocity *= speedModifier;
    }

    public void RemoveFromPlayerList() => WatchedBy?.PlayerBullets.Remove(Node);

    /// <summary>Bursts in place and goes: the end of a match clears the arena so.</summary>
    public void Destroy()
    {
        Burst(removes: true);
        Vanish();
    }

    private void Vanish()
    {
        _gone = true;
        Live?.Remove(this);
        Node.Destroy();
    }

    private void Burst(bool removes)
    {
        if (Explosion is null)
            return;
        var effect = ArenaDuelClone.Make(Explosion, Node.Root == Node ? null : Node.Root, Node.Position);
        effect.LocalRotation = Node.Rotation;
        if (removes)
            effect.DestroyAfter(EffectSeconds);
    }

    public static ArenaDuelFighter? FighterOf(Collider collider) => collider.Node.GetInParents<ArenaDuelFighter>();
}
