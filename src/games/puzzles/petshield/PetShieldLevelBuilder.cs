/*
 * Turns one PetLevel into nodes under a single root and returns the PetShieldLevel component
 * placed on that root. Build lays down the side walls and the boxes of the level, then the dogs,
 * then the hive, which needs no finished bees: it receives a callback that makes one bee at a
 * given place. Contact roles and physics layers come from the PetShieldTagAndLayer on each thing,
 * and colliders with tunable physics are handed to the groups of PetShieldAdjustment. Dogs and
 * bees share Death as the factory for their burst.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Lays a level out in the scene: the garden's walls, the dogs, the hive and the hazards, as the templates hold them.</summary>
internal static class PetShieldLevelBuilder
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
    /// Higher orders draw on top: ground, then dogs and hive, then bees. The level scene draws
    /// strokes at 8 and the block line at 9, so new values here should stay below those.
    /// </summary>
    private const int GroundOrder = 2;
    private const int DogOrder = 4;
    private const int BeeOrder = 6;

    /// <summary>Builds the level under a root of its own; the dogs stand still until play starts.</summary>
    public static PetShieldLevel Build(
        Scene scene,
        PetLevel level,
        int index,
        PetShieldGameController game,
        PetShieldAdjustment tuning,
        Camera camera,
        PetShieldAudioManager audio
    )
    {
        var root = scene.Add($"Level{index + 1}");
        // The side is -1 for left and 1 for right. PetShieldSetPosition centres the wall half a
        // unit beyond the screen edge on start, and the collider is one unit wide, so its inner
        // face lies exactly on the edge. With a half height of 5 and an aspect of 1.6, the centre
        // is at 8.5 and the face at 8.
        foreach (var side in new[] { -1f, 1f })
        {
            var wall = root.AddChild("Wall").Add(new PetShieldSetPosition(camera, side)).Node;
            wall.Add(new PetShieldTagAndLayer(PetShieldTag.Brick, PetShieldLayer.Wall));
            tuning.GreenObstaclePhysicsMaterial2D.Add(wall.Add(new BoxCollider2D(1, WallHeight)));
        }
        // Bricks share the walls' tag, layer and physics group, so contacts treat both alike.
        foreach (var box in level.Bricks)
            tuning.GreenObstaclePhysicsMaterial2D.Add(
                Block(root, "Brick", box, PetShieldTag.Brick, PetShieldLayer.Wall, PetShieldArt.Brick, true)
            );
        foreach (var box in level.Lava)
            Block(root, "Lava", box, PetShieldTag.Lava, PetShieldLayer.Game, PetShieldArt.Lava, false);
        foreach (var box in level.Water)
            Block(root, "Water", box, PetShieldTag.Water, PetShieldLayer.Water, PetShieldArt.Water, true);
        foreach (var box in level.Spikes)
            Spikes(root, box);
        foreach (var box in level.Glass)
        {
            // The glass component needs the pane's collider and its renderer, so Block must have
            // added both before Require looks the renderer up on the same node.
            var pane = Block(root, "Glass", box, PetShieldTag.Glass, PetShieldLayer.Game, PetShieldArt.Glass, false);
            tuning.YellowObstaclePhysicsMaterial2D.Add(pane);
            pane.Node.Add(
                new PetShieldGlass(pane, pane.Node.Require<SpriteRenderer>(), PetShieldArt.CrackedGlass, audio)
            );
        }

        // ToList builds the dogs now, once. A lazy sequence would make new dogs each time DogList
        // was enumerated.
        var dogs = level.Dogs.Select(foot => Dog(root, foot, game, tuning, audio)).ToList();
        var hive = root.AddChild("Hive").At(level.Hive);
        hive.Add(new PetShieldTagAndLayer(PetShieldTag.Default, PetShieldLayer.Game));
        hive.Add(new SpriteRenderer(PetShieldArt.Hive.WithWidth(HiveRadius * 2.2f), DogOrder));
        // A trigger reports overlaps without pushing, so bodies can pass through the hive. The
        // picture is 1.54 wide against a collider 1.4 across.
        hive.Add(new CircleCollider2D(HiveRadius) { IsTrigger = true });
        // The callback keeps the root, so bees made later still belong to this level's tree.
        hive.Add(
            new PetShieldBeeCellular(game, level.Bees, level.BeeDelay, place => Bee(root, place, game, tuning, audio))
        );
        return root.Add(new PetShieldLevel(index, dogs));
    }

    /// <summary>
    /// Makes a box whose picture and collider have the same size and turn with the node's angle.
    /// Tiled repeats the sprite over the box, and sliced stretches it. The collider is returned so
    /// that the caller can add it to a tuning group or build on it.
    /// </summary>
    private static BoxCollider2D Block(
        Node root,
        string name,
        PetBox box,
        PetShieldTag tag,
        PetShieldLayer layer,
        Sprite sprite,
        bool tiled
    )
    {
        var node = root.AddChild(name).At(box.Center);
        node.Angle = box.Angle;
        node.Add(new PetShieldTagAndLayer(tag, layer));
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
        node.Add(new PetShieldTagAndLayer(PetShieldTag.Spike, PetShieldLayer.Game));
        // The count is rounded so that whole points fill the row, and is at least 1, which also
        // keeps the next division away from zero. A row 1.3 long gives 2.6, so 3 points of about
        // 0.433 each; a row 0.2 long gives 0.4, so 1 point of 0.2.
        var count = Math.Max(1, (int)MathF.Round(box.Size.X / SpikeDepth));
        var width = box.Size.X / count;
        // Positions are relative to the row's centre, and the half step puts each point in the
        // middle of its slot: for the 1.3 row, about -0.433, 0 and 0.433.
        for (var i = 0; i < count; i++)
            node.AddChild("Point")
                .At(-box.Size.X / 2 + width * (i + 0.5f), 0)
                .Add(new SpriteRenderer(PetShieldArt.Spike, GroundOrder) { Size = new(width, box.Size.Y) });
        // One collider on the parent covers the full box; the points are pictures without
        // colliders.
        node.Add(new BoxCollider2D(box.Size));
    }

    private static PetShieldDogController Dog(
        Node root,
        Vector2 foot,
        PetShieldGameController game,
        PetShieldAdjustment tuning,
        PetShieldAudioManager audio
    )
    {
        // The level stores where the feet stand, but the node is the body's centre, so it is
        // raised by half the height: feet at -2 put the centre at -1.55.
        var dog = root.AddChild("Dog").At(foot + new Vector2(0, DogHeight / 2));
        dog.Tag = "Dog";
        dog.Add(new PetShieldTagAndLayer(PetShieldTag.Dog, PetShieldLayer.Game));
        dog.Add(new PetShieldTarget());
        tuning.CharacterPhysicsMaterial2D.Add(dog.Add(new CapsuleCollider2D(new(DogWidth, DogHeight))));
        // A kinematic body ignores gravity and forces, which holds the dog in place until its kind
        // is changed. Frozen rotation keeps it upright when it is pushed.
        var body = dog.Add(new Body2D(BodyKind.Kinematic) { Mass = DogMass, Frozen = Freeze.Rotation });
        // The clips scale, tilt and swap this child, so the capsule on the parent keeps its shape
        // while the picture moves.
        var picture = dog.AddChild("Picture").At(0, 0.05f);
        var sprite = picture.Add(new SpriteRenderer(PetShieldArt.Dog.WithWidth(DogWidth * 1.15f), DogOrder));
        var animator = picture.Add(
            new Animator(
                new AnimationClip("Idle", 1.6f, loops: true).Scale(
                    picture,
                    (0, Vector3.One),
                    (0.8f, new(1.03f, 0.96f, 1)),
                    (1.6f, Vector3.One)
                ),
                new AnimationClip("Hurt", 0.4f, loops: true)
                    .Frames<Sprite>(shown => sprite.Sprite = shown, [PetShieldArt.DogHurt.WithWidth(DogWidth * 1.3f)])
                    .Angles(picture, (0, new(0, 0, -8)), (0.2f, new(0, 0, 8)), (0.4f, new(0, 0, -8)))
            )
        );
        // The flag's name belongs to PetShieldDogController, which is given this animator; the
        // condition reads it to choose between the two clips, whose names must match those above.
        animator.When(() => animator.GetBool(PetShieldDogController.HurtFlag), "Hurt", "Idle");
        animator.Play("Idle");
        return dog.Add(new PetShieldDogController(game, body, animator, Death, audio));
    }

    private static PetShieldBeeController Bee(
        Node root,
        Vector3 place,
        PetShieldGameController game,
        PetShieldAdjustment tuning,
        PetShieldAudioManager audio
    )
    {
        var bee = root.AddChild("Bee").At(place);
        bee.Tag = "Bee";
        bee.Add(new PetShieldTagAndLayer(PetShieldTag.Bee, PetShieldLayer.Game));
        tuning.TargetPhysicsMaterial2D.Add(bee.Add(new CircleCollider2D(BeeRadius) { Bounce = 0.2f }));
        // Without gravity a bee hovers, and drag slows it when nothing drives it. More mass or
        // drag means that the same force moves it less.
        var body = bee.Add(
            new Body2D
            {
                Mass = BeeMass,
                Drag = BeeDrag,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        bee.AddChild("Picture")
            .Add(new SpriteRenderer(PetShieldArt.Bee.WithWidth(BeeRadius * 2.6f), BeeOrder))
            .Node.Add(new PetShieldBeeWings());
        var buzz = bee.Add(SoundSource.Looping(PetShieldArt.Buzz));
        return bee.Add(new PetShieldBeeController(game, body, buzz, Death, ChargingTime, audio));
    }

    /// <summary>
    /// Makes a puff at the given place, at depth 0, and returns its node to the controller that
    /// asked for it.
    /// </summary>
    private static Node Death(Vector2 place)
    {
        var burst = Bursts.Puff(place.WithZ(0), size: 0.8f);
        return burst.Node;
    }
}
