namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Works the sliding-block escape with the pointer.</summary>
internal static class BlockEscapeHand
{
    extension(TestApp app)
    {
        public BlockEscapeGameManager Game => app.Find<BlockEscapeGameManager>();
        public BlockEscapeGameArea Board => app.Find<BlockEscapeGameArea>();
        public BlockEscapeLevelSaveData Record => app.Game.ActiveLevelSaveData!;

        /// <summary>Coins and stars, as the top bar shows them.</summary>
        public string Counters =>
            $"{app.Find<BlockEscapeTopBar>().CoinsText.Text} {app.Find<BlockEscapeTopBar>().StarsText.Text}";

        /// <summary>Takes a block and pulls it within one frame by so many cells, without letting go.</summary>
        public TestApp Pull(int blockIndex, Vector2 cells) =>
            app.Press(app.Board.BlockObjects[blockIndex].Block.Node.ScreenCenter).PullOn(cells);

        public TestApp PullOn(Vector2 cells)
        {
            var board = app.Board.BoardContainer;
            var way = board.LocalToScreen(cells * app.Board.Geometry.Pitch) - board.LocalToScreen(Vector2.Zero);
            return app.MoveTo(Input.PointerPosition + way).Step();
        }

        public TestApp Slide(int blockIndex, Vector2 cells) => app.Pull(blockIndex, cells).Release().Wait(0.2f);

        /// <summary>Plays the stored solution from one of its moves on.</summary>
        public TestApp Solve(int firstMove = 0)
        {
            foreach (var move in app.Game.ActiveLevelData!.MovesToComplete.Skip(firstMove))
                app.Play(move);
            return app.WaitForText("出港啦").Wait(0.3f);
        }

        public TestApp Play(BlockEscapeLevelData.Move move) =>
            app.Slide(move.BlockIndex, (move.Pos - app.Record.BlockPositions[move.BlockIndex]).ToVector());
    }
}
