namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Builds the scene: a tower round the field, whose cell (c, r) lies on the world point (c, r).</summary>
internal static class FallingBlocksScene
{
    private const int MaskOrder = 10;

    private static readonly Vector3 CameraPosition = new(4.5f, 10.2f, -10);

    /// <summary>Puts both eyes over the board.</summary>
    private static readonly Vector3 RigPosition = new(4, 10, 0);

    /// <summary>Just above the field, so that a new shape is always clear of the pile.</summary>
    private static readonly Vector2 EntryPoint = new(4, RowClearModel.NormalRows);

    private static readonly Framing Window = new(HalfHeight: 12.2f, Preview: new(14.4f, 14.6f), PreviewScale: 1);

    /// <summary>An eye is narrow, and the course timer reaches over the tower's corner.</summary>
    private static readonly Framing Headset = new(HalfHeight: 13.8f, Preview: new(12.9f, 15), PreviewScale: 0.7f);

    public static void Build(Scene scene)
    {
        var (halfHeight, preview, previewScale) = GameFlow.IsVr ? Headset : Window;
        var camera = TrainingScene.Flat(halfHeight);
        var view = GameFlow.IsVr ? camera.Node.Root.At(RigPosition) : camera.Node.At(CameraPosition);

        scene
            .Add(new SpriteRenderer(FallingBlocksArt.Tower, order: -1) { Color = Color.Grey })
            .Tagged(RowClearShape.BlockTag);
        scene.Add(new SpriteRenderer(FallingBlocksArt.PreviewFrame, order: -1)).At(preview).Scaled(previewScale);
        var nextPos = scene.Add("NextPos").At(preview - RowClearGameManager.PreviewOffset).Scaled(previewScale);
        var blockContainer = scene.Add("BlockContainer").At(EntryPoint);
        var masks = Enumerable.Range(0, RowClearModel.NormalRows).Select(row => RowMask(scene, row));

        var sounds = scene.Add(new RowClearSounds());
        var model = scene.Add(new RowClearModel([.. masks], sounds));
        RowClearGameManager game = null!;
        var canvas = scene.Add(new RowClearUICanvas(sounds, () => game.CurrentShape));
        game = scene.Add(new RowClearGameManager(model, canvas, sounds, blockContainer, nextPos));
        scene.Add(new RowClearController(model, canvas, game, view));
    }

    private static SpriteRenderer RowMask(Scene scene, int row) =>
        scene
            .Add(new SpriteRenderer(Shapes.Square, MaskOrder) { Size = new(RowClearModel.MaxColumns, 1), Alpha = 0 })
            .At((RowClearModel.MaxColumns - 1) / 2f, row);

    private sealed record Framing(float HalfHeight, Vector2 Preview, float PreviewScale);
}
