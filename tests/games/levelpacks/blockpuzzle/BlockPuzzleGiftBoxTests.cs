/*
 * Runs the gift box's opening animation frame by frame to its end, then checks how long it took
 * and where the box, the lid and the coin came to rest.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleGiftBoxTests : FrameworkTest
{
    [Fact]
    public void The_box_flies_to_100_its_lid_tips_to_120_180_and_the_coin_rises_to_95()
    {
        // Starts away from the goal and at less than full size, so that the final position and
        // scale prove the flight.
        var box = Show(new BlockPuzzleGiftBox()).At(-400, -300).Scaled(0.4f);
        box.ResetUI();
        var start = Time.Elapsed;
        var opening = box.Run(box.PlayOpenAnimation());
        while (opening.IsRunning)
            App.Step();

        // A flight of 1 s, a rest of 0.5 s, the lid's 0.5 s and the coin's 0.5 s.
        Assert.Equal(1 + 0.5f + 0.5f + 0.5f, Time.Elapsed - start, tolerance: 0.05f);
        // The parts are found by their index, so a change in the order of the children breaks
        // these lines.
        var gift = box.Node.Children[1];
        var (coin, lid) = (gift.Children[0], gift.Children[2]);
        Assert.Equal((new Vector2(0, 100), 1), (box.Node.Rect.Position, box.Node.LocalScale.X));
        Assert.Equal((new Vector2(120, 180), 0), (lid.Rect.Position, lid.Angle));
        Assert.Equal((95, true), (coin.Rect.Position.Y, coin.Active));
    }
}
