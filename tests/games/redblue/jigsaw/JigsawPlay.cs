namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>
/// Drags each piece onto its own slot and taps it upright, for two pictures; then lets the clock run out and plays again.
/// </summary>
public sealed class JigsawPlay : Play<Jigsaw>
{
    private const int Pictures = 2;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f).Shot("scattered");
        var game = app.Find<JigsawManager>();
        for (var picture = 0; picture < Pictures; picture++)
            Solve(app, game, onHalf: picture == 0 ? () => app.Shot("half") : null);
        Assert.Equal(Pictures * 25, game.UI.Score);
        app.WaitUntil(() => game.UI.IsOver, JigsawManager.RoundSeconds, "the time to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<JigsawManager>().UI.IsPause);
    }

    /// <summary>Puts every piece that is not right onto its slot and turns it upright, taking first those on top.</summary>
    public static void Solve(TestApp app, JigsawManager game, Action? onHalf = null)
    {
        var score = game.UI.Score;
        // First lay every piece out beside the board, where none can end up hidden under the board's pieces.
        var board = game.Slots[0].ScreenBox;
        var laid = 0;
        foreach (var piece in game.Fragments.OrderByDescending(piece => piece.Node.SiblingIndex).ToList())
        {
            if (VisiblePoint(piece) is not { } grip)
                continue;
            var spot = new Vector2(board.Left - 130 - laid % 3 * 150, board.Top - 60 - laid / 3 * 170);
            app.Drag(grip, spot + (grip - piece.Image.ScreenCenter), 0.2f).Wait(0.05f);
            laid++;
        }
        for (var move = 0; game.UI.Score == score && move < 60; move++)
        {
            var wrong = game.Fragments.Where(piece => game.NotRight.Contains(piece.PieceNumber)).ToList();
            var (piece, grip) = wrong
                .Select(piece => (piece, grip: VisiblePoint(piece)))
                .FirstOrDefault(found => found.grip is not null);
            if (piece is null)
                break;
            // Turned first, where it lies, then onto its slot.
            for (var turn = 0; turn < 4 && piece.Angle != 0 && VisiblePoint(piece) is { } point; turn++)
                app.Tap(point).Wait(0.05f);
            if (
                piece.Slot != game.Slots[piece.PieceNumber]
                && game.UI.Score == score
                && VisiblePoint(piece) is { } from
            )
                app.Drag(from, game.Slots[piece.PieceNumber].ScreenCenter + (piece.Image.ScreenCenter - from), 0.3f)
                    .Wait(0.1f);
            if (wrong.Count == 5)
                onHalf?.Invoke();
        }
    }

    /// <summary>A point of the piece that nothing lies over, if any.</summary>
    private static Vector2? VisiblePoint(JigsawPiece piece)
    {
        var centre = piece.Image.ScreenCenter;
        for (var y = -2; y <= 2; y++)
        for (var x = -2; x <= 2; x++)
        {
            var point = centre + new Vector2(x, y) * 36;
            if (Pointer.HitTest(point) == piece.Node)
                return point;
        }
        return null;
    }
}
