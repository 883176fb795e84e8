/*
 * Drives one log from its first turn to its burst. OnStart picks the picture and a random layout,
 * sets out apples and knives, and starts ApplyRotation, which chains one turning step to the next.
 * Stick takes in a thrown knife, scores it and, when the quota is reached, runs ReleaseAllKnives.
 * That routine stops the turning, flings the pieces and hands over to PlayManager.NextLevel, which
 * destroys the log. Thrown knives are listed in HitKnife; those of the layout are only child nodes
 * and do not count towards the quota.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>A log: turns by its programme, holds the knives stuck in it, and bursts when its quota is full.</summary>
public sealed class SpinningLog(
    LogTemplate template,
    SpriteRenderer picture,
    CircleCollider2D collider,
    PlayManager play
) : Component
{
    private const float AppleGap = 0.28f;
    private const float AppleOffset = -90;
    private const float KnifeOffset = 90;
    private const float BumpHeight = 0.1f;
    private const float BumpSeconds = 0.05f;
    private const float SplashShare = 10;
    private const float BurstPause = 0.02f;
    private const float DebrisSeconds = 1.5f;
    private const float DebrisGravity = 2.5f;
    private const float DebrisSpin = 35;

    public LogTemplate Template => template;
    public int TotalKnife => template.TotalKnives;
    public IReadOnlyList<RotationVariation> RandomRotation => template.RandomRotation;
    public IReadOnlyList<LevelVariation> RandomLevels => template.RandomLevels;
    public bool IsBoss => template.IsBoss;
    public List<Knife> HitKnife { get; } = [];
    public int CurrentRotationIndex { get; private set; }
    public int CurrentLevelIndex { get; private set; }
    public float CircleScale { get; set; } = 1;
    public CircleCollider2D Collider => collider;
    public SpriteRenderer Picture => picture;

    /// <summary>When the running step began, and from which angle: what a steady hand reads to time its throw.</summary>
    public float StepStartedAt { get; private set; }
    public float StepStartAngle { get; private set; }

    /// <summary>Places node at an angle on the circle, clockwise from its right, and turns it by offset less the angle.</summary>
    public static void SetPosInCircle(
        SpinningLog circle,
        Node node,
        float angle,
        float spaceBetweenCircleAndObject,
        float nodeAngleOffset
    )
    {
        // Distances are in the log's own units, so its scale is left out. Angle 0 is the right and
        // 90 the bottom, where a knife with offset 90 gets a turn of 0 and stands upright.
        var distance = circle.Collider.Radius + spaceBetweenCircleAndObject;
        var radians = angle * Maths.ToRadians;
        node.LocalPosition = new(MathF.Cos(radians) * distance, -MathF.Sin(radians) * distance, 0);
        node.LocalAngles = new(0, 0, nodeAngleOffset - angle);
    }

    /// <summary>Creates the effect, places and plays it, and hands it back.</summary>
    public static Node PlayParticle(Vector3 position, Func<Node> particle)
    {
        var effect = Node.Build(particle);
        effect.Position = position;
        return effect;
    }

    protected override void OnStart()
    {
        // Stages 1 to 4 show wood, 6 to 9 blue wood, 11 to 14 wood again. ReleaseAllKnives repeats
        // this rule for the splinters, so the two must change together.
        if (!IsBoss)
            picture.Sprite = play.Stage % 10 < 5 ? KnifeThrowArt.Wood : KnifeThrowArt.BlueWood;
        if (RandomRotation.Count > 0)
            ApplyRotation();
        // A template needs at least one layout, while an empty turning programme just leaves the
        // log still.
        CurrentLevelIndex = Rng.Range(0, RandomLevels.Count);
        if (RandomLevels[CurrentLevelIndex].AppleChance > Rng.Value)
            SpawnApple();
        SpawnKnife();
    }

    public void ApplyRotation()
    {
        CurrentRotationIndex = LogSpin.Next(CurrentRotationIndex, RandomRotation.Count);
        var step = RandomRotation[CurrentRotationIndex];
        // Brings the angle into 0 to 360, so it does not grow from step to step: 450 becomes 90,
        // and -90 becomes 270.
        var from = (Node.LocalAngles.Z % 360 + 360) % 360;
        (StepStartedAt, StepStartAngle) = (Time.Elapsed, from);
        // Each finished step starts the next through OnComplete, until KillTweens in
        // ReleaseAllKnives breaks the chain.
        this.TweenValue(from, from + step.Degrees, step.Seconds, angle => Node.LocalAngles = new(0, 0, angle))
            .Eased(step.Curve)
            .OnComplete(ApplyRotation);
    }

    public void SpawnApple()
    {
        foreach (var angle in RandomLevels[CurrentLevelIndex].AppleAngles)
        {
            var apple = Node.Build(() => KnifeThrowTemplates.Apple(Node));
            SetPosInCircle(this, apple, angle, AppleGap, AppleOffset);
            apple.LocalScale = Vector3.One;
        }
    }

    public void SpawnKnife()
    {
        foreach (var angle in RandomLevels[CurrentLevelIndex].KnifeAngles)
        {
            var node = Node.Build(() => KnifeThrowTemplates.Knife(play.KnifePrefab, Node, play));
            var knife = node.Get<Knife>()!;
            // Marks the knife as thrown and stuck already, though it never went through Stick.
            knife.IsHit = knife.IsFire = true;
            knife.SetColliders(true);
            SetPosInCircle(this, node, angle, 0, KnifeOffset);
            // The knife is a child of the log and shrinks with it; dividing by the log's final
            // scale gives it the size of a thrown knife. With 0.5 and 0.75 the local scale is
            // 0.67.
            node.LocalScale = new(play.KnifeScale / CircleScale);
        }
    }

    public void Stick(Knife knife)
    {
        knife.Rb.Kind = BodyKind.Kinematic;
        knife.Rb.Velocity = Vector2.Zero;
        // The step may stop a fast knife short of the rim or let it sink in: seat it on the rim, as a knife laid out is.
        var centre = Node.Position;
        var outward = (knife.Node.Position - centre).Normalized;
        // Here the radius needs the log's scale, as the position is in world units: radius 2 at
        // scale 0.75 puts the rim 1.5 from the centre.
        knife.Rb.Position = (centre + outward * collider.Radius * Node.LocalScale.X).XY;
        knife.Node.SetParent(Node, keepWorldPose: true);
        knife.IsHit = true;
        HitKnife.Add(knife);

        PlayParticle(knife.Node.Position, KnifeThrowArt.HitChips);
        // Two yoyo loops lift the log by 0.1 and bring it back, 0.05 seconds each way.
        this.TweenLocalY(BumpHeight, BumpSeconds).Looped(2, LoopStyle.Yoyo);

        // The new knife is already counted, so with a quota of 7 the seventh one takes the other
        // branch. After a game over a full log does not burst.
        if (HitKnife.Count < TotalKnife)
        {
            var splash = PlayParticle(play.CircleSpawnPoint.Position, KnifeThrowArt.Splash);
            splash.LocalScale = new(2 * collider.Radius * Node.LocalScale.X / SplashShare);
            SoundManager.PlaySingle(KnifeThrowArt.WoodHit, 1);
        }
        else if (!play.IsGameOver)
        {
            Run(ReleaseAllKnives());
            SoundManager.PlaySingle(KnifeThrowArt.LastHit, 1);
        }
        // The score rises by one for each stuck knife, not for each log.
        play.Score++;
        play.UpdateLabels();
    }

    public IEnumerable<Wait> ReleaseAllKnives()
    {
        // Stops the turning and the bump, so that neither moves the log while its pieces fly off.
        this.KillTweens();
        var blue = !IsBoss && play.Stage % 10 >= 5;
        PlayParticle(Node.Position, blue ? KnifeThrowArt.BlueWoodSplat : KnifeThrowArt.WoodSplat);
        picture.Enabled = false;
        yield return Wait.Seconds(BurstPause);
        // Works on a copy of the children, since knives are told to destroy themselves inside the
        // loop.
        foreach (var child in Node.Children.ToList())
        {
            if (child.Name.Contains("Knife", StringComparison.Ordinal) && child.Get<Knife>() is { } knife)
            {
                knife.SetColliders(false);
                Fling(knife.Rb, 10, knife.Picture);
                knife.DestroyMe();
            }
            else if (child.Name.Contains("Apple", StringComparison.Ordinal) && child.Get<Apple>() is { } apple)
            {
                Fling(apple.Rb, 6, apple.Sprite);
                apple.Collider.Enabled = false;
            }
        }
        collider.Enabled = false;
        yield return Wait.Seconds(DebrisSeconds);
        play.NextLevel();
    }

    public void DestroyMeAndAllKnives()
    {
        foreach (var knife in HitKnife.Where(knife => knife.Node.IsAlive))
            knife.Node.Destroy();
        Node.Destroy();
    }

    private void Fling(Body2D body, float sideways, SpriteRenderer sprite)
    {
        // The body must be dynamic before the impulse, because gravity and impulses do not move a
        // kinematic one.
        body.Kind = BodyKind.Dynamic;
        body.GravityScale = DebrisGravity;
        body.Frozen = Freeze.None;
        // Gives a spin between -700 and 700, either way round.
        body.AngularVelocity = Rng.Range(-20f, 20f) * DebrisSpin;
        // The upward part is always positive, so the pieces rise before they fall.
        body.AddImpulse(new Vector2(Rng.Range(-sideways, sideways), Rng.Range(3f, 10f)));
        sprite.SortingOrder = picture.SortingOrder + 1;
    }
}
