/*
 * Sets up the field in order: two fences, the player, a column of three animals, the two hold
 * buttons and last the game manager, which is handed the player, the column and the buttons. The
 * player and the three animals get the same pair of sprite layers from Layers, still without a
 * picture. The buttons call the player directly, so it has to be built before them.
 */
namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>Builds the field: three lanes between two fences, the child's animal, the column and the buttons.</summary>
internal static class AnimalGrowScene
{
    public const float HalfHeight = 4.2f;
    private const int FenceOrder = 1;
    private const int TuftOrder = 3;
    private const int AnimalOrder = 4;
    private const int GrowthOrder = 6;
    private const float FenceHeight = 0.8f;
    private const float AnimalRadius = 0.4f;

    /// <summary>Above the fence along the foot of the field.</summary>
    private const float ButtonMargin = 120;
    private const float ButtonGap = 190;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        foreach (var side in new[] { 1, -1 })
        {
            // The centre lies half a fence inside the edge: 4.2 - 0.4 = 3.8, so the upper fence
            // covers y 3.4 to 4.2 and the lower one mirrors it.
            var fence = scene
                .Add("Fence")
                .At(0, side * (HalfHeight - FenceHeight / 2))
                .Add(new SpriteRenderer(AnimalGrowArt.Fence, FenceOrder) { Mode = SpriteMode.Tiled });
            fence.Size = new(40, FenceHeight);
        }

        var playerNode = scene.Add("Player");
        Layers(playerNode);
        playerNode
            .AddChild("Growth")
            .Add(new SpriteRenderer(AnimalGrowArt.GrowthRing, GrowthOrder) { Color = Color.White });
        playerNode.Add(new CircleCollider2D(AnimalRadius));
        playerNode.Add(new Body2D(BodyKind.Kinematic));
        var player = playerNode.Add(new AnimalGrowPlayer());

        var column = scene.Add("Moving");
        for (var lane = 0; lane < 3; lane++)
        {
            // 1 - lane gives 1, 0, -1: lane 0 is the top one and lane 1 lies at y 0. The step
            // comes from the player's class, so both share one lane spacing.
            var animal = column.AddChild($"Animal{lane}").At(0, AnimalGrowPlayer.LaneStep * (1 - lane));
            Layers(animal);
            animal.Add(new CircleCollider2D(AnimalRadius) { IsTrigger = true });
        }
        var moving = column.Add(new AnimalColumn());

        var up = Ui.Column(
            8,
            Ui.HoldButton(Icons.ArrowUp, () => player.MoveUpOrDown(true), size: 150).Named("Up"),
            Ui.Label("上")
        );
        var down = Ui.Column(
            8,
            Ui.HoldButton(Icons.ArrowDown, () => player.MoveUpOrDown(false), size: 150).Named("Down"),
            Ui.Label("下")
        );
        // Offsets count from the bottom right corner: "Up" is 120 in from the right, "Down" 120 +
        // 190 = 310, so "Down" stands to the left.
        GamePanels.Canvas(
            // Along the foot of the window, below the lanes.
            down.Anchored(Anchor.BottomRight, -ButtonMargin - ButtonGap, ButtonMargin),
            up.Anchored(Anchor.BottomRight, -ButtonMargin, ButtonMargin)
        );
        scene.Add("Game").Add(new AnimalGrowGameManager(camera, AnimalGrowArt.SkinList, player, moving, [up, down]));
    }

    /// <summary>An animal's two layers, in the colours that the art gives them: the animal and the grass below it.</summary>
    private static void Layers(Node animal)
    {
        animal
            .AddChild("Layer0")
            .Add(new SpriteRenderer(null, AnimalOrder) { Color = AnimalGrowArt.LayerZeroColour, Additive = true });
        animal
            .AddChild("Layer1")
            .Add(new SpriteRenderer(null, TuftOrder) { Color = AnimalGrowArt.LayerOneColour, Additive = true });
    }
}
