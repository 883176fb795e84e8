namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Works the block puzzle with the pointer.</summary>
internal static class BlockPuzzleHand
{
    extension(TestApp app)
    {
        public BlockPuzzleGameManager Game => app.Find<BlockPuzzleGameManager>();
        public BlockPuzzleGameArea Board => app.Find<BlockPuzzleGameArea>();
        public int Coins => app.Find<PackCurrencyManager>().GetAmount(BlockPuzzleGameManager.Coins);

        /// <summary>Picks a shape up and holds it with its anchor over a cell, by default that of the solution.</summary>
        public TestApp Carry(int shapeIndex, Cell? target = null)
        {
            var (shape, grid) = (app.Board.ShapeObjects[shapeIndex], app.Board.Grid);
            app.Press(shape.IsOnGrid ? shape.AnchorTile.ScreenCenter : shape.TileContainer.ScreenCenter);
            var way =
                grid.Node.LocalToScreen(grid.CenterOf(target ?? shape.Shape.Anchor)) - shape.AnchorTile.ScreenCenter;
            return app.SlideTo(Input.PointerPosition + way, 0.1f);
        }

        public TestApp Drop(int shapeIndex, Cell? target = null) => app.Carry(shapeIndex, target).Release();

        public TestApp Solve()
        {
            foreach (var shape in app.Board.ShapeObjects.Where(shape => !shape.IsOnGrid))
                app.Drop(shape.Shape.Index);
            return app.WaitForText("拼好啦").Wait(PackHand.SettleSeconds);
        }
    }
}
