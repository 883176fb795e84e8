/*
 * Builds nodes in code, with a factory method for each kind of thing. Ball and Bomb put a body, a
 * collider and a tag on a new child of the given pool, and the spinning picture on a child of
 * that. A ball also carries the Look from LookOf, a set of factories that make debris, halves, a
 * splatter and a burst only when called. Loose gives the flying pieces their shared layer, and
 * KeepLayersApart has to run for that layer to ignore the others.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The thrown things and what a cut leaves of them: balls of each colour, the bomb, debris, halves, splatters.</summary>
internal static class BallSlicingTemplates
{
    /// <summary>The layer of what the blade cuts: balls and bombs.</summary>
    public const int Sliceable = 8;

    /// <summary>Debris and halves, which meet nothing.</summary>
    public const int Debris = 9;

    public const float BallRadius = BallSlicingArt.BallSize / 2;
    public const int SplatterOrder = -500;
    /// <summary>
    /// The sorting orders leave room around the ball: its trail uses 9 and its shine 11.
    /// </summary>
    public const int BallOrder = 10;
    public const int HalfOrder = 14;
    public const int DebrisOrder = 16;
    public const int MarkOrder = 20;

    private const float HalfApart = 2.4f;
    private const float HalfPush = 650;
    private const float HalfLife = 1.4f;
    private const int DropsPerCut = 6;
    private const float DropSpacing = 1.8f;
    private const float DropPush = 900;
    private const float DebrisLife = 1.1f;
    private const float SplatterStays = 2.5f;
    private const float BurstSize = 8;
    private const int BombShards = 9;
    private const float BombShardPush = 1400;
    private const float BombDebrisLife = 1.6f;
    private const float BombBurstSize = 16;
    private const float PatternSpin = 90;
    private const float BombSpin = 60;

    /// <summary>The turn of each direction class's cut line from upright: vertical, horizontal, 1-diagonal, diagonal.</summary>
    private static readonly float[] CutLineAngles = [0, 90, -45, 45];

    /// <summary>
    /// Sliceable against layer 0 is not switched off here, so balls and bombs pass through one
    /// another but not, by this method, through things on layer 0.
    /// </summary>
    public static void KeepLayersApart()
    {
        Physics3D.IgnoreLayers(Sliceable, Sliceable);
        Physics3D.IgnoreLayers(Debris, Debris);
        Physics3D.IgnoreLayers(Debris, Sliceable);
        Physics3D.IgnoreLayers(Debris, 0);
    }

    /// <summary>What a cut of a ball of this colour leaves.</summary>
    public static BallSlicingDestroyBall.Look LookOf(int colour)
    {
        var (skin, _) = BallSlicingArt.Colours[colour];
        // The first two lists follow the order of the swipe's DirectionClass: a swipe at 45
        // degrees, up and to the right, is class 2 and gets the turn of -45, which leans an
        // upright line the same way. Reordering the classes means reordering CutLineAngles too.
        return new(
            [.. CutLineAngles.Select(angle => (Func<Node>)(() => Gibs(colour, angle)))],
            [.. CutLineAngles.Select(angle => (Func<Node>)(() => Halves(colour, angle)))],
            [() => Splatter(colour)],
            () => Bursts.Splash(Vector3.Zero, BurstSize, skin).Node,
            BallSlicingArt.CutSounds
        );
    }

    public static Node Ball(
        Node pool,
        int colour,
        bool inGameScene = true,
        int opens = 0,
        BallSlicingGameModes mode = BallSlicingGameModes.RegularGameMode
    )
    {
        var ball = pool.AddChild($"Ball{colour}");
        ball.Layer = Sliceable;
        ball.Add(new BallSlicingTag(BallSlicingTag.Tag.Ball));
        // The spin sits on this child, so the ball and the shine beside the pattern don't turn
        // with it.
        var pattern = ball.AddChild("Pattern");
        pattern.Add(new SpriteRenderer(BallSlicingArt.Balls[colour], BallOrder));
        // Even colours spin one way and odd ones the other.
        pattern.Add(new BallSlicingRotateObject(new(0, 0, colour % 2 == 0 ? PatternSpin : -PatternSpin)));
        ball.AddChild("Shine").Add(new SpriteRenderer(BallSlicingArt.Shine, BallOrder + 1));
        ball.Add(new SphereCollider3D(BallRadius));
        // Kinematic outside the game scene, so gravity and forces don't move the ball there.
        ball.Add(new Body3D(inGameScene ? BodyKind.Dynamic : BodyKind.Kinematic) { Mass = 1 });
        var skin = BallSlicingArt.Colours[colour].Skin;
        ball.Add(
            new TrailRenderer(width: BallRadius * 1.2f, seconds: 0.18f)
            {
                Gradient = new(skin.WithAlpha(0.45f), skin.WithAlpha(0)),
                SortingOrder = BallOrder - 1,
            }
        );
        ball.Add(new BallSlicingTrailRendererHelper());
        ball.Add(new BallSlicingDestroyBall(LookOf(colour), inGameScene, opens, mode));
        return ball;
    }

    /// <param name="endGame">What a cut bomb does to the game.</param>
    public static Node Bomb(Node pool, Action endGame)
    {
        var bomb = pool.AddChild("Bomb");
        bomb.Layer = Sliceable;
        bomb.Add(new BallSlicingTag(BallSlicingTag.Tag.Bomb));
        var picture = bomb.AddChild("Picture");
        picture.Add(new SpriteRenderer(BallSlicingArt.Bomb, BallOrder));
        picture.Add(new BallSlicingRotateObject(new(0, 0, BombSpin)));
        bomb.Add(new SphereCollider3D(BallRadius));
        bomb.Add(new Body3D { Mass = 1 });
        bomb.Add(
            new BallSlicingDestroyBomb(BombGibs, () => Bursts.Explosion(Vector3.Zero, BombBurstSize).Node, endGame)
        );
        return bomb;
    }

    private static Node Halves(int colour, float angle)
    {
        var halves = new Node("Halves");
        // The cut angle sits on an inner node because BallSlicingSpawn.At overwrites the root's
        // rotation, which would wipe it out.
        var turn = new Node("Turn", halves).Turned(0, 0, angle);
        // The side is -1 and then 1, which puts the halves at -2.4 and 2.4 across the cut line.
        for (var side = -1; side <= 1; side += 2)
        {
            var half = turn.AddChild(side < 0 ? "Left" : "Right").At(side * HalfApart, 0);
            // One picture serves both halves; the right one is turned by 180 degrees.
            half.LocalAngles = new(0, 0, side < 0 ? 0 : 180);
            half.Add(new SpriteRenderer(BallSlicingArt.Halves[colour], HalfOrder));
            Loose(half);
        }
        halves.Add(new BallSlicingDestroyAfterDelay(HalfLife, destroyChildren: true, HalfPush));
        return halves;
    }

    private static Node Gibs(int colour, float angle)
    {
        var gibs = new Node("Gibs");
        var turn = new Node("Turn", gibs).Turned(0, 0, angle);
        for (var i = 0; i < DropsPerCut; i++)
        {
            // Centres the row on the cut: i from 0 to 5 gives -4.5, -2.7, -0.9, 0.9, 2.7 and 4.5.
            // The next line sets the drops alternately 0.6 to either side.
            var along = (i - (DropsPerCut - 1) / 2f) * DropSpacing;
            var drop = turn.AddChild("Drop").At(i % 2 == 0 ? 0.6f : -0.6f, along);
            drop.Add(new SpriteRenderer(BallSlicingArt.Drops[colour], DebrisOrder));
            Loose(drop);
        }
        gibs.Add(new BallSlicingDestroyAfterDelay(DebrisLife, destroyChildren: true, DropPush));
        return gibs;
    }

    private static Node BombGibs()
    {
        var gibs = new Node("BombGibs");
        for (var i = 0; i < BombShards; i++)
        {
            // BombShards and the step of 40 belong together: 9 times 40 is 360, one full ring of
            // radius 2.5. Another count needs another step.
            var shard = gibs.AddChild("Shard").At(Maths.Cos(i * 40) * 2.5f, Maths.Sin(i * 40) * 2.5f);
            // Pieces 0, 3 and 6 become sparks, the other six shards.
            shard.Add(new SpriteRenderer(i % 3 == 0 ? BallSlicingArt.Spark : BallSlicingArt.Shard, DebrisOrder));
            Loose(shard);
        }
        gibs.Add(new BallSlicingDestroyAfterDelay(BombDebrisLife, destroyChildren: true, BombShardPush));
        return gibs;
    }

    /// <summary>
    /// Gets no body or collider, unlike the loose pieces, so it doesn't fall;
    /// BallSlicingSplatterFade removes it.
    /// </summary>
    private static Node Splatter(int colour)
    {
        var splatter = new Node("Splatter");
        splatter.Add(new SpriteRenderer(BallSlicingArt.Splatters[colour], SplatterOrder));
        splatter.Add(new BallSlicingSplatterFade(SplatterStays));
        return splatter;
    }

    /// <summary>A piece that falls and tumbles, meeting nothing.</summary>
    private static void Loose(Node piece)
    {
        piece.Layer = Debris;
        // A trigger, so that a contact pushes nothing even on a layer pair that is not ignored.
        piece.Add(new SphereCollider3D(0.5f) { IsTrigger = true });
        piece.Add(new Body3D { Mass = 1 });
    }
}
