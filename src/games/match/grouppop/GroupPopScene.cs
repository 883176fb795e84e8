/*
 * Lays out the board and its frame around one middle point, then creates the sound source, the
 * burst container and the game that ties them together. The board comes first because the frame is
 * sized from it and the game listens to it.
 */
namespace Lumora.Games.Match.GroupPop;

/// <summary>Builds the scene: the board in a grey frame on black, right of the side panel.</summary>
internal static class GroupPopScene
{
    private const float HalfHeight = 7.3f;
    private const float FrameMargin = 0.5f;
    private const int FrameOrder = 0;

    public static void Build(Scene scene, GroupPopVariant variant)
    {
        TrainingScene.Flat(HalfHeight);
        var gameBoard = new GroupPopBoard(GroupPopArt.Skins(variant.SkinKey), variant.Glasses);
        var pitch = GroupPopBoard.Pitch;
        var (width, height) = ((gameBoard.BoardWidth - 1) * pitch, (gameBoard.BoardHeight - 1) * pitch);
        // Shifts the middle right by half the side panel's room, turned from display units into
        // world units by the visible height of 14.6.
        var middle = new Vector2(GamePanels.SideRoom / 2 * HalfHeight * 2 / Display.Height, -0.35f);
        // The node sits at the centre of the bottom left tile, half the span of 13.2 by 11 from
        // the middle.
        scene.Add("GameBoard").At(middle - new Vector2(width, height) / 2).Add(gameBoard);
        scene
            .Add("Frame")
            .At(middle)
            .Add(
                new SpriteRenderer(GroupPopArt.Frame, FrameOrder)
                {
                    Size = new(width + 1 + 2 * FrameMargin, height + 1 + 2 * FrameMargin),
                }
            );

        var sounds = scene.Add("Sounds").Add(new SoundSource());
        var exploders = scene.Add("ExploderContainer");
        scene.Add("GameLogic").Add(new GroupPopGame(variant, gameBoard, new GroupPopSounds(sounds), exploders));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(GroupPop)));
    }
}
