/*
 * Assembles the nodes of an arena duel from components: the two kinds of fighter, their shots,
 * bursts and the event hazards. The methods that return a Func capture their settings and build a
 * fresh node on each call, so one factory can serve many shots, while the others build one node at
 * once. Bullet and Fireball carry a Burst factory for their explosion, and PlasmaBall wraps the
 * factory that Bullet returns. Tags and layers are set here and tested in collision code, such as
 * ArenaDuelVolcanoProjectile, so the two must change together. The class keeps no changing state.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The duel's templates: fighters, bullets, effects and the hazards that events make.</summary>
internal static class ArenaDuelTemplates
{
    public const float FighterMass = 1;
    public const float FighterDrag = 0.6f;
    private const float BulletBlastForce = 160;
    private const float BulletBlastRadius = 1.3f;
    /// <summary>
    /// The fill is sized from this as well: it is 0.1 narrower than the back, which leaves a rim of
    /// 0.05 at each end.
    /// </summary>
    private const float BarWidth = 1.2f;
    private const float FallbackFireRate = 0.6f;
    private static readonly Vector2 BarPlace = new(0, 1);

    // Long: one fighter whole, its figure, body, shield, fire point and health bar, for either side.
    /// <summary>A fighter of either side, its stats still to come from a character.</summary>
    public static Node Fighter(
        ArenaDuelMenuSettings settings,
        bool isPlayer,
        float drag = FighterDrag,
        bool hasBar = true,
        bool hasBody = true,
        ArenaDuelArena.Parts? arena = null
    )
    {
        var node = new Node(isPlayer ? "Player" : "Enemy") { Layer = ArenaDuelLayers.Fighter };
        // Both sides share one layer, so the tag is what tells a player's node from an enemy's.
        node.Tag = isPlayer ? ArenaDuelPlayer.FighterTag : ArenaDuelEnemy.FighterTag;
        var box = node.Add(new BoxCollider2D(1.1f, 1.1f));
        // Without a body the fighter keeps its collider and graphics but has nothing for physics
        // to push. With one, gravity is off and drag alone slows it, and the frozen rotation keeps
        // knocks from spinning the figure.
        if (hasBody)
            node.Add(
                new Body2D
                {
                    GravityScale = 0,
                    Mass = FighterMass,
                    Drag = drag,
                    Frozen = Freeze.Rotation,
                }
            );
        var figure = node.AddChild("Figure");
        // The picture starts with no sprite; the fighter receives the renderer as Picture, so the
        // look can be set once a character is known.
        var picture = figure.Add(new SpriteRenderer(null, ArenaDuelLayers.FighterOrder));
        var muzzle = node.AddChild("FirePoint");
        var shield = node.AddChild("Shield");
        shield.Add(
            new SpriteRenderer(ArenaDuelArt.Shield, ArenaDuelLayers.FighterOrder + 1) { Size = new(1.7f, 1.7f) }
        );
        // The shield is built hidden and handed over as ShieldGraphics, so showing it only takes
        // switching this node on.
        shield.Active = false;
        // Both stay null when hasBar is false, and the fighter is then given null for HealthBar
        // and HealthSlider.
        Node? bar = null;
        Node? fill = null;
        if (hasBar)
        {
            bar = node.AddChild("HealthBar").At(BarPlace);
            bar.Add(new SpriteRenderer(ArenaDuelArt.BarBack, ArenaDuelLayers.BarOrder) { Size = new(BarWidth, 0.22f) });
            // Left and right get the same place, so the bar sits above the fighter whichever of
            // the two is used.
            bar.Add(new ArenaDuelHealthBarPlace { RightPosition = BarPlace, LeftPosition = BarPlace });
            fill = bar.AddChild("Fill").At(BarWidth / 2 - 0.05f, 0);
            var fillSprite = isPlayer ? ArenaDuelArt.BarFill : ArenaDuelArt.EnemyBarFill;
            fill.Add(
                new SpriteRenderer(fillSprite, ArenaDuelLayers.BarOrder + 1)
                {
                    Size = new(4 * (BarWidth - 0.1f), 0.14f),
                }
            );
            // The sprite is made four times too wide and scaled back: 4 * 1.1 = 4.4, times 0.25,
            // draws 1.1 units. The minus sign mirrors it along x, so a change of fill level has to
            // keep the sign and treat 0.25 as the full width.
            fill.LocalScale = new(-0.25f, 1, 1);
        }
        ArenaDuelFighter fighter = isPlayer
            ? new ArenaDuelPlayer
            {
                Settings = settings,
                FirePoint = muzzle,
                ShieldGraphics = shield,
                BoxCollider2D = box,
                Figure = figure,
                Picture = picture,
                HealthBar = bar,
                HealthSlider = fill,
                FireRate = FallbackFireRate,
                Arena = arena,
            }
            : new ArenaDuelEnemy
            {
                Settings = settings,
                FirePoint = muzzle,
                ShieldGraphics = shield,
                BoxCollider2D = box,
                Figure = figure,
                Picture = picture,
                HealthBar = bar,
                HealthSlider = fill,
                EnemyLayer = ArenaDuelLayers.IncomingRay,
                FireRate = FallbackFireRate,
                Arena = arena,
            };
        // The fighter goes on last, when the collider, body, figure and bar it refers to already
        // exist.
        node.Add(fighter);
        return node;
    }

    /// <summary>A bullet of a character: a glowing orb that bursts with a blast.</summary>
    public static Func<Node> Bullet(Sprite look, uint spark, string name = "Bullet") =>
        () =>
        {
            var node = new Node(name) { Layer = ArenaDuelLayers.Bullet };
            node.Add(new SpriteRenderer(look, ArenaDuelLayers.BulletOrder));
            // The radius follows the sprite's height: a look 0.5 high gets 0.2, a little inside
            // its edge of 0.25. As a trigger it reports contacts without pushing what it meets.
            node.Add(new CircleCollider2D(look.Size.Y * 0.4f) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(
                new ArenaDuelBullet
                {
                    Explosion = Burst(spark),
                    BlastForce = BulletBlastForce,
                    BlastRadius = BulletBlastRadius,
                }
            );
            return node;
        };

    /// <summary>The plasma ball: a big slow orb that also burns the opponent while it overlaps.</summary>
    public static Func<Node> PlasmaBall(Sprite look, uint spark)
    {
        // The inner factory is made once and captured; each call below still gets a new bullet
        // node from it, with the same burst and blast, before the burn is added.
        var bullet = Bullet(look, spark, "PlazmaBall");
        return () =>
        {
            var node = bullet();
            node.Add(new ArenaDuelPlasmaBallDamage());
            return node;
        };
    }

    /// <summary>A small burst of sparks that clears itself away.</summary>
    public static Func<Node> Burst(uint colour, float size = 1) =>
        () =>
        {
            var node = new Node("Explosion");
            node.Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Burst = 14,
                    Duration = 0.1f,
                    Lifetime = (0.25f, 0.5f),
                    Speed = (2 * size, 5 * size),
                    Size = (0.12f * size, 0.3f * size),
                    Palette = [Color.Hex(colour), Color.Hex(0xFFE066), Color.White],
                    SortingOrder = ArenaDuelLayers.EffectOrder,
                }
            );
            // The last spark can be born at 0.1 s and live 0.5 s, so it is gone by 0.6 s and the
            // node's 0.8 s cuts nothing off. Raise this if Duration or Lifetime grows.
            node.Add(new ArenaDuelAutoDestroy { DestroyTime = 0.8f });
            node.Add(new Hooks { WhenStarted = () => Audio.Play(ArenaDuelArt.BurstClip, 0.5f) });
            return node;
        };

    /// <summary>
    /// A solid wall whose collider matches its picture, 2.4 by 0.44. It has no body, so it stays
    /// where it is put, and its tag is how collision code knows it from other walls.
    /// </summary>
    public static Node RandomWall()
    {
        var node = new Node("RandomWall") { Tag = ArenaDuelBullet.RandomWallTag };
        node.Add(new SpriteRenderer(ArenaDuelArt.RandomWall, ArenaDuelLayers.WallOrder) { Size = new(2.4f, 0.44f) });
        node.Add(new BoxCollider2D(2.4f, 0.44f));
        return node;
    }

    /// <summary>
    /// The ring that warns of an explosion. It has no collider, so it touches nothing, and it
    /// removes itself after WarningSeconds.
    /// </summary>
    public static Node PreExplosion()
    {
        var node = new Node("PreExplosion") { Tag = ArenaDuelBullet.NoSideTag };
        var ring = node.Add(
            new SpriteRenderer(ArenaDuelArt.Warning, ArenaDuelLayers.HazardOrder) { Size = new(1.8f, 1.8f) }
        );
        node.Add(new ArenaDuelAutoDestroy { DestroyTime = ArenaDuelRandomEvents.WarningSeconds });
        // Four passes of 0.25 s make one second of pulsing, while the node's life comes from
        // WarningSeconds; adjust both if the warning is to last longer.
        node.Add(new Hooks { WhenStarted = () => ring.TweenAlpha(0.4f, 0.25f).Looped(4, LoopStyle.Yoyo) });
        return node;
    }

    /// <summary>
    /// The blast is a trigger of radius 0.9 under a picture of radius 1, so its faint rim does not
    /// touch. The damage is captured, and each call makes a new blast with that same amount.
    /// </summary>
    public static Func<Node> RandomExplosion(int damage) =>
        () =>
        {
            var node = new Node("RandomExplosion") { Tag = ArenaDuelBullet.NoSideTag, Layer = ArenaDuelLayers.Hazard };
            var blast = node.Add(
                new SpriteRenderer(ArenaDuelArt.Blast, ArenaDuelLayers.EffectOrder) { Size = new(2, 2) }
            );
            node.Add(new CircleCollider2D(0.9f) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(new ArenaDuelRandomExplosion { Damage = damage });
            node.Add(new ArenaDuelAutoDestroy { DestroyTime = 0.6f });
            node.Add(
                new Hooks
                {
                    WhenStarted = () =>
                    {
                        // The fade takes the same 0.6 s as the node's DestroyTime, so the picture
                        // reaches zero just as the node goes.
                        blast.TweenAlpha(0, 0.6f);
                        Audio.Play(ArenaDuelArt.BoomClip, 0.6f);
                    },
                }
            );
            return node;
        };

    /// <summary>
    /// The kinematic body does not fall by itself; whoever spawns the fireball must give it a
    /// velocity, as ArenaDuelVolcano does for its projectiles. The trigger radius of 0.4 lies
    /// inside the picture's 0.55.
    /// </summary>
    public static Func<Node> Fireball(float blastForce, float blastRadius, float damage) =>
        () =>
        {
            var node = new Node("Fireball") { Tag = ArenaDuelBullet.NoSideTag, Layer = ArenaDuelLayers.Hazard };
            node.Add(new SpriteRenderer(ArenaDuelArt.Fireball, ArenaDuelLayers.EffectOrder) { Size = new(1.1f, 1.1f) });
            node.Add(new CircleCollider2D(0.4f) { IsTrigger = true });
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(
                new ArenaDuelVolcanoProjectile
                {
                    Explosion = Burst(0xFF8A3D, 1.4f),
                    BlastForce = blastForce,
                    BlastRadius = blastRadius,
                    Damage = damage,
                }
            );
            return node;
        };
}
