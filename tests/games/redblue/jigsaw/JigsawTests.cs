/*
 * Checks the rules of the jigsaw by dragging and tapping its pieces: the clock, when a piece
 * counts as right, taken slots and the change to a new picture. Start opens the scene and presses
 * the start button, and JigsawPlay.Solve finishes whole pictures. NotRight holds the numbers of
 * the pieces still wrong, and these also serve as indexes into Fragments and Slots.
 */
namespace Lumora.Games.RedBlue.Jigsaw;

public sealed class JigsawTests
{
    private static JigsawManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(Jigsaw.SceneName).Tap("开始游戏").Step();
        return app.Find<JigsawManager>();
    }

    [Fact]
    public void A_round_has_250_seconds()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(250, game.UI.RemainingTime, 0.1f);
        app.Wait(249.5f);
        Assert.False(game.UI.IsOver);
        app.Wait(1);
        Assert.True(game.UI.IsOver);
    }

    private static void Turn(TestApp app, JigsawPiece piece, float to)
    {
        // Stops after four taps even if the angle never comes up, so a failure shows in the
        // caller's next assertion instead of as an endless loop.
        for (var turn = 0; turn < 4 && piece.Angle != to; turn++)
            app.Tap(piece.Image.ScreenCenter).Wait(0.05f);
    }

    [Fact]
    public void A_piece_on_its_slot_counts_only_upright_and_leaving_it_counts_as_wrong_again()
    {
        using var app = new TestApp();
        var game = Start(app);
        var piece = game.Fragments[0];
        var slot = game.Slots[0];
        app.Drag(piece.Image.ScreenCenter, slot.ScreenCenter, 0.3f).Wait(0.1f);
        Assert.Equal(slot, piece.Slot);
        // The piece may have been dealt upright, so it is first turned to a wrong angle on
        // purpose.
        Turn(app, piece, 90);
        Assert.Contains(0, game.NotRight);
        Turn(app, piece, 0);
        Assert.DoesNotContain(0, game.NotRight);
        var heard = new List<AudioClip>();
        // Listens only from here on, after the piece has snapped in, so only sounds from dragging
        // it away are recorded.
        Audio.Played += heard.Add;
        app.Drag(piece.Image.ScreenCenter, piece.Image.ScreenCenter + new Vector2(-450, 0), 0.3f).Wait(0.1f);
        Assert.Contains(0, game.NotRight);
        Assert.Null(piece.Slot);
        Assert.True(slot.IsFree);
        Assert.DoesNotContain(JigsawArt.Snap, heard);
    }

    [Fact]
    public void A_piece_dropped_on_a_taken_slot_stays_where_it_was_dropped()
    {
        using var app = new TestApp();
        var game = Start(app);
        var (first, second) = (game.Fragments[0], game.Fragments[1]);
        var slot = game.Slots[4];
        app.Drag(first.Image.ScreenCenter, slot.ScreenCenter, 0.3f).Wait(0.1f);
        Assert.False(slot.IsFree);
        // Off centre by 30 pixels across, so that a snap to the slot's centre would break the 2
        // pixel tolerance below.
        var target = slot.ScreenCenter + new Vector2(30, 20);
        app.Drag(second.Image.ScreenCenter, target, 0.3f).Wait(0.1f);
        Assert.Null(second.Slot);
        Assert.Equal(target.X, second.Image.ScreenCenter.X, 2f);
    }

    [Fact]
    public void Two_pictures_give_50_points_and_each_new_picture_frees_every_slot_and_turns_its_pieces_anew()
    {
        using var app = new TestApp();
        var game = Start(app);
        JigsawPlay.Solve(app, game);
        Assert.Equal(25, game.UI.Score);
        Assert.All(game.Slots, slot => Assert.True(slot.IsFree));
        Assert.All(game.Fragments, piece => Assert.Null(piece.Slot));
        // Every turned piece must be listed as not right; one left out would make the second count
        // smaller.
        Assert.Equal(
            game.Fragments.Count(piece => piece.Angle != 0),
            game.NotRight.Count(i => game.Fragments[i].Angle != 0)
        );
        JigsawPlay.Solve(app, game);
        Assert.Equal(2 * 25, game.UI.Score);
    }
}
