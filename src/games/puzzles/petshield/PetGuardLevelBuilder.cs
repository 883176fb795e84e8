/*
 * Turns level data into nodes under one root: side walls, blocks, dogs, the hive, and last the
 * PetGuardLevel that holds the dogs in order. Build does all of this in one call, except for the
 * bees: the hive gets Bee as a callback and adds them to the same root later. The colliders of
 * walls, bricks, glass, dogs and bees also join a list of the tuning, chosen by kind. Dogs and
 * bees are handed Death as the way to make their puff.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Lays a level out in the scene: the garden's walls, the dogs, the hive and the hazards, as the templates hold them.</summary>
internal static class PetGuardLevelBuilder
{
    public const float DogWidth = 1.1f;
    public const float DogHeight = 0.9f;
    public const float BeeRadius = 0.2f;
    public const float BeeMass = 0.5f;
    public const float BeeDrag = 2;
    public const float ChargingTime = 0.6f;
    private const float DogMass = 1;
    private const float HiveRadius = 0.7f;
    private const float SpikeDepth = 0.5f;
    private const float WallHeight = 40;
    /// <summary>
    /// A higher order draws on top: blocks at 2, dogs and hive at 4, bees at 6.
    /// </summary>
    private const int GroundOrder = 2;
    private const int DogOrder = 4;
    private const int BeeOrder = 6;

    /// <summary>Builds the level under a root of its own; the dogs stand still until play starts.</summary>
    public static PetGuardLevel Build(
        Scene scene,
        PetLevel level,
        int index,
        PetGuardGameController game,
        PetGuardAdjustment tuning,
        Camera camera
    )
    {
        // Indexes count from 0 and names from 1, so index 0 becomes Level1.
        var root = scene.Add($"Level{index + 1}");
        foreach (var side in new[] { -1f, 1f })
        {
            // No position is given here; PetGuardSetPosition receives the camera and the side, -1
            // or 1.
            var wall = root.AddChild("Wall").Add(new PetGuardSetPosition(camera, side)).Node;
            wall.Add(new PetGuardTagAndLayer(PetGuardTag.Brick, PetGuardLayer.Wall));
            tuning.GreenObstaclePhysicsMaterial2D.Add(wall.Add(new BoxCollider2D(1, WallHeight)));
        }
        // Bricks join the same material list as the side walls, so both get one friction and
        // bounce.
        foreach (var box in level.Bricks)
            tuning.GreenObstaclePhysicsMaterial2D.Add(
                Block(root, "Brick", box, PetGuardTag.Brick, PetGuardLayer.Wall, PetGuardArt.Brick, true)
            );
        // Lava, water and spikes join no material list, so the tuning does not reach them.
        foreach (var box in level.Lava)
            Block(root, "Lava", box, PetGuardTag.Lava, PetGuardLayer.Game, PetGuardArt.Lava, false);
        foreach (var box in level.Water)
            Block(root, "Water", box, PetGuardTag.Water, PetGuardLayer.Water, PetGuardArt.Water, true);
        foreach (var box in level.Spikes)
            Spikes(root, box);
        foreach (var box in level.Glass)
        {
            var pane = Block(root, "Glass", box, PetGuardTag.Glass, PetGuardLayer.Game, PetGuardArt.Glass, false);
            tuning.YellowObstaclePhysicsMaterial2D.Add(pane);
            // Require looks up the renderer that Block has just added, so the pane must be built
            // first.
            pane.Node.Add(new PetGuardGlass(pane, pane.Node.Require<SpriteRenderer>(), PetGuardArt.CrackedGlass));
        }

        // ToList builds the dogs here and once; a bare Select would build them only when read, and
        // again at each reading.
        var dogs = level.Dogs.Select(foot => Dog(root, foot, game, tuning)).ToList();
        var hive = root.AddChild("Hive").At(level.Hive);
        hive.Add(new PetGuardTagAndLayer(PetGuardTag.Default, PetGuardLayer.Game));
        // The picture is 0.7 * 2.2 = 1.54 wide, a little more than the collider's diameter of 1.4.
        hive.Add(new SpriteRenderer(PetGuardArt.Hive.WithWidth(HiveRadius * 2.2f), DogOrder));
        // As a trigger the hive blocks nothing, so bees can start at it and fly out.
        hive.Add(new CircleCollider2D(HiveRadius) { IsTrigger = true });
        hive.Add(new PetGuardBeeCellular(game, level.Bees, level.BeeDelay, place => Bee(root, place, game, tuning)));
        return root.Add(new PetGuardLevel(index, dogs));
    }

    /// <summary>
    /// Gives bricks, lava, water and glass their common form: picture and collider take the same
    /// box size, and the node carries the turn, so the two stay matched at any angle. Tiled repeats
    /// the picture across the box, while sliced stretches it. The collider is returned so that the
    /// caller can list it and reach its node.
    /// </summary>
    private static BoxCollider2D Block(
        Node root,
        string name,
        PetBox box,
        PetGuardTag tag,
        PetGuardLayer layer,
        Sprite sprite,
        bool tiled
    )
    {
        var node = root.AddChild(name).At(box.Center);
        node.Angle = box.Angle;
        node.Add(new PetGuardTagAndLayer(tag, layer));
        node.Add(
            new SpriteRenderer(sprite, GroundOrder)
            {
                Size = box.Size,
                Mode = tiled ? SpriteMode.Tiled : SpriteMode.Sliced,
            }
        );
        return node.Add(new BoxCollider2D(box.Size));
    }

    /// <summary>A row of spikes whose collider sits at the points' feet, so only a fall onto them hurts.</summary>
    private static void Spikes(Node root, PetBox box)
    {
        var node = root.AddChild("Spike").At(box.Center);
        node.Angle = box.Angle;
        node.Add(new PetGuardTagAndLayer(PetGuardTag.Spike, PetGuardLayer.Game));
        // Fits whole points into the box, each near SpikeDepth wide: a width of 1.3 gives 2.6,
        // rounded to 3 points of about 0.43. A width of 0.2 rounds to 0, and Max lifts it to 1,
        // which also keeps the division below from dividing by zero.
        var count = Math.Max(1, (int)MathF.Round(box.Size.X / SpikeDepth));
        var width = box.Size.X / count;
        // Each point sits in the middle of its share: a box 1.5 wide has 3 points at -0.5, 0 and
        // 0.5.
        for (var i = 0; i < count; i++)
            node.AddChild("Point")
                .At(-box.Size.X / 2 + width * (i + 0.5f), 0)
                .Add(new SpriteRenderer(PetGuardArt.Spike, GroundOrder) { Size = new(width, box.Size.Y) });
        // One collider of the full box size serves all the points.
        node.Add(new BoxCollider2D(box.Size));
    }

    private static PetGuardDogController Dog(
        Node root,
        Vector2 foot,
        PetGuardGameController game,
        PetGuardAdjustment tuning
    )
    {
        // Levels give the foot, but a node is placed by its middle: a foot at y 0 puts the dog at
        // y 0.45.
        var dog = root.AddChild("Dog").At(foot + new Vector2(0, DogHeight / 2));
        dog.Tag = "Dog";
        dog.Add(new PetGuardTagAndLayer(PetGuardTag.Dog, PetGuardLayer.Game));
        dog.Add(new PetGuardTarget());
        tuning.CharacterPhysicsMaterial2D.Add(dog.Add(new CapsuleCollider2D(new(DogWidth, DogHeight))));
        // A kinematic body ignores gravity, so the dog waits in place until the controller's
        // ActiveDog makes it dynamic. Frozen rotation keeps it upright when it is pushed.
        var body = dog.Add(new Body2D(BodyKind.Kinematic) { Mass = DogMass, Frozen = Freeze.Rotation });
        // The picture is a child node, so the clips can squash and tilt it without moving the
        // collider or the body.
        var picture = dog.AddChild("Picture").At(0, 0.05f);
        var sprite = picture.Add(new SpriteRenderer(PetGuardArt.Dog.WithWidth(DogWidth * 1.15f), DogOrder));
        var animator = picture.Add(
            new Animator(
                new AnimationClip("Idle", 1.6f, loops: true).Scale(
                    picture,
                    (0, Vector3.One),
                    (0.8f, new(1.03f, 0.96f, 1)),
                    (1.6f, Vector3.One)
                ),
                new AnimationClip("Hurt", 0.4f, loops: true)
                    .Frames<Sprite>(shown => sprite.Sprite = shown, [PetGuardArt.DogHurt.WithWidth(DogWidth * 1.3f)])
                    .Angles(picture, (0, new(0, 0, -8)), (0.2f, new(0, 0, 8)), (0.4f, new(0, 0, -8)))
            )
        );
        animator.When(() => animator.GetBool(PetGuardDogController.HurtFlag), "Hurt", "Idle");
        animator.Play("Idle");
        return dog.Add(new PetGuardDogController(game, body, animator, Death));
    }

    /// <summary>
    /// Runs whenever the hive calls back for a bee, with the place it chose.
    /// </summary>
    private static PetGuardBeeController Bee(
        Node root,
        Vector3 place,
        PetGuardGameController game,
        PetGuardAdjustment tuning
    )
    {
        var bee = root.AddChild("Bee").At(place);
        bee.Tag = "Bee";
        bee.Add(new PetGuardTagAndLayer(PetGuardTag.Bee, PetGuardLayer.Game));
        tuning.TargetPhysicsMaterial2D.Add(bee.Add(new CircleCollider2D(BeeRadius) { Bounce = 0.2f }));
        // Without gravity a bee hovers instead of falling, and the drag slows it once nothing
        // pushes it.
        var body = bee.Add(
            new Body2D
            {
                Mass = BeeMass,
                Drag = BeeDrag,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        // The picture is 0.52 wide over a collider 0.4 across, so wing tips can overlap a line
        // without touching it.
        bee.AddChild("Picture")
            .Add(new SpriteRenderer(PetGuardArt.Bee.WithWidth(BeeRadius * 2.6f), BeeOrder))
            .Node.Add(new PetGuardBeeWings());
        var buzz = bee.Add(SoundSource.Looping(PetGuardArt.Buzz));
        return bee.Add(new PetGuardBeeController(game, body, buzz, Death, ChargingTime));
    }

    /// <summary>
    /// Returns the puff's node, which gives the caller a hold on the effect.
    /// </summary>
    private static Node Death(Vector2 place)
    {
        var burst = Bursts.Puff(place.WithZ(0), size: 0.8f);
        return burst.Node;
    }
}
