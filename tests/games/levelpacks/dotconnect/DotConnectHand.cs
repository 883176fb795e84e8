namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>Works dot connect with the pointer.</summary>
internal static class DotConnectHand
{
    extension(TestApp app)
    {
        public DotConnectGameManager Game => app.Find<DotConnectGameManager>();
        public DotConnectGrid Grid => app.Find<DotConnectGrid>();
        public LineBoard Board => app.Grid.Board!;

        /// <summary>Presses the first cell, moves through the others and stays pressed.</summary>
        public TestApp Stroke(IEnumerable<DotConnectCellPos> cells)
        {
            var view = app.Grid.View;
            var points = cells.Select(cell => view[cell].Node.ScreenCenter).ToList();
            return points.Skip(1).Aggregate(app.Press(points[0]), (_, point) => app.MoveTo(point).Step());
        }

        /// <summary>Draws a line's solution, or its first cells.</summary>
        public TestApp Draw(int line, int cells = int.MaxValue) =>
            app.Stroke(app.Board.Level.LinePositions[line].Take(cells)).Release();

        public TestApp Solve()
        {
            foreach (var line in app.Board.PlacedLines.Where(line => !line.IsJoined))
                app.Draw(line.LineIndex);
            return app.WaitForText("连好啦").Wait(PackHand.SettleSeconds);
        }
    }
}
