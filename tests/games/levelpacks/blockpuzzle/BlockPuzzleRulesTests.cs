/*
 * Checks the block puzzle's rules without opening its scene: how level texts and saved states are
 * read, how tiles are measured and how shapes land on the grid. The first test runs through the
 * real catalogue, the others through short texts or bare numbers. A level text gives a version, a
 * type, a hexagon flag, rows and columns, then a number for each cell: 0 is blank, 1 a block, and
 * another number names a shape. Cells are written as column, then row.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleRulesTests
{
    [Fact]
    public void Every_level_is_solved_by_its_anchors_and_the_packs_get_harder()
    {
        var game = new DeclaredGame(new BlockPuzzle());
        var bundles = PackCatalogue.Load(name => Encoding.UTF8.GetString(game.ReadFile(name)));
        var packs = bundles.SelectMany(bundle => bundle.PackInfos).ToList();
        // LevelFiles hold the level texts themselves, so a level that appeared twice would count
        // once and the total would miss 600.
        Assert.Equal(600, packs.SelectMany(pack => pack.LevelFiles).Distinct().Count());
        foreach (var level in packs.SelectMany(pack => pack.LevelDatas))
        {
            // All shapes of a level go onto one board, so a shape that overlaps an earlier one is
            // refused.
            var board = new ShapeBoard(level);
            Assert.All(
                level.Shapes,
                shape => Assert.True(board.TryPlace(shape, shape.Anchor) && IsOnePiece(level, shape), level.Id)
            );
            // The equality works both ways: each normal cell is covered, and blanks and blocks
            // stay bare.
            Assert.All(
                level.Cells,
                cell => Assert.Equal(level.TypeAt(cell) == CellType.Normal, board.ShapeAt(cell) is not null)
            );
        }
        foreach (var bundle in bundles)
        {
            var counts = bundle
                .PackInfos.SelectMany(pack => pack.LevelDatas)
                .Select(level => level.Shapes.Count)
                .ToList();
            // Being equal to the sorted copy means that the shape count never falls through the
            // bundle; ties pass.
            Assert.Equal(counts.Order(), counts);
        }
    }

    [Fact]
    public void Shapes_are_numbered_and_anchored_in_reading_order()
    {
        // Two rows of three, 0,9,9 and 9,1,-4, with a surplus 99 that is ignored. The number 9 is
        // met first and becomes shape 0, -4 becomes shape 1.
        var level = new BlockPuzzleLevelData("v7,2,TRUE, 2,3,0,9,9,9,1,-4,99", "p", 2);
        // The flag is read in capitals too, and TRUE gives IsVertHexagons false.
        Assert.Equal(("p_2", "v7", false), (level.Id, level.Timestamp, level.IsVertHexagons));
        Assert.Equal([new(1, 0), new(2, 0), new(0, 1)], level.Shapes[0].CellPositions);
        Assert.Equal([new(2, 1)], level.Shapes[1].CellPositions);
        Assert.Equal((CellType.Blank, CellType.Block), (level.TypeAt(new(0, 0)), level.TypeAt(new(1, 1))));
    }

    [Theory]
    [InlineData("1,0,False,2,2,2,2,2")]
    [InlineData("1,3,False,1,1,2")]
    [InlineData("1,0,no,1,1,2")]
    public void A_bad_level_fails_only_when_it_is_read(string text)
    {
        // The constructor must accept the text; only reading Shapes throws. The cases are three
        // values for four cells, a type of 3 and a flag that is no boolean.
        var level = new BlockPuzzleLevelData(text, "p", 0);
        Assert.Throws<FormatException>(() => level.Shapes);
    }

    [Theory]
    [InlineData(HexagonOrientation.Vertical)]
    [InlineData(HexagonOrientation.Horizontal)]
    public void Hexagon_shapes_keep_their_form_wherever_they_land(HexagonOrientation orientation)
    {
        var geometry = new GridGeometry(LevelType.Hexagon, orientation);
        var cells = GridGeometry.AllCells(3, 3).ToList();
        // Every second line of hexagons is shifted, so equal steps in column and row are not equal
        // ways on screen. The ways between centres are compared instead.
        Vector2 Way(Cell from, Cell to) => geometry.Center(to, Vector2.One) - geometry.Center(from, Vector2.One);
        foreach (var (anchor, cell, target) in from a in cells from c in cells from t in cells select (a, c, t))
            Assert.Equal(Way(anchor, cell), Way(target, geometry.Map(cell, anchor, target)));
    }

    [Theory]
    [InlineData(LevelType.Square, HexagonOrientation.Vertical, 5, 6, 900, 120, 120)]
    [InlineData(LevelType.Triangle, HexagonOrientation.Vertical, 5, 4, 400, 115.47f, 100)]
    [InlineData(LevelType.Hexagon, HexagonOrientation.Vertical, 4, 3, 900, 133.33f, 153.96f)]
    [InlineData(LevelType.Hexagon, HexagonOrientation.Vertical, 4, 5, 400, 87.98f, 101.59f)]
    [InlineData(LevelType.Hexagon, HexagonOrientation.Horizontal, 5, 3, 900, 152.38f, 131.97f)]
    [InlineData(LevelType.Hexagon, HexagonOrientation.Horizontal, 5, 3, 350, 115.47f, 100)]
    public void Tiles_are_as_large_as_the_area_allows(
        LevelType type,
        HexagonOrientation orientation,
        int columns,
        int rows,
        float areaHeight,
        float width,
        float height
    )
    {
        // The tighter side decides: five squares across 600 give 120, although six rows in 900
        // would allow 150. Four columns of vertical hexagons need half a tile more, so 600 / 4.5 =
        // 133.33.
        var size = new GridGeometry(type, orientation).TileSize(columns, rows, new(600, areaHeight), 200);
        Assert.True(Vector2.Distance(new(width, height), size) < 0.02f, $"{size}");
    }

    /// <summary>
    /// Nine shapes overflow 4 x 1 and 4 x 2, so a column follows the row: 5 x 2.
    /// </summary>
    [Fact]
    public void The_tray_grows_by_rows_and_columns_in_turn() =>
        Assert.Equal([(4, 1), (5, 2), (5, 3)], new[] { 3, 9, 13 }.Select(count => ShapeTray.SizeFor(count, 4)));

    [Theory]
    [InlineData("1", "2,0,-1,-1", 1, true)]
    [InlineData("0", "2,0,-1,-1", 1, false)] // an older version of the level
    [InlineData("1", "1,0,-1,-1", 1, false)] // on triangles that point the other way
    [InlineData("1", "2,0,2,0", 1, false)]
    [InlineData("1", "2,0", 0, false)]
    [InlineData("1", "-1,-1,-1,-1", 2, false)]
    public void A_saved_state_is_used_only_if_it_can_be_laid_out(string version, string positions, int hint, bool suits)
    {
        var json =
            $$"""{"timestamp":"{{version}}","placed_cell_positions":"{{positions}}","hints_placed":[{{hint}}]}""";
        var state = new BlockPuzzleLevelSaveData(JsonNode.Parse(json));
        // The level is one row of four triangles with two shapes of two, so the only valid shape
        // indexes are 0 and 1, and -1,-1 stands for a shape not placed.
        Assert.Equal(suits, state.Suits(new("1,1,False,1,4,2,2,3,3", "p", 0)));
        // Even a state that does not suit is written back unchanged.
        Assert.Equal(json, PackUtilities.ConvertToJsonString(state.Save()));
    }

    /// <summary>Judged by the distances between the tiles, apart from how the generator finds neighbours.</summary>
    private static bool IsOnePiece(BlockPuzzleLevelData level, Shape shape)
    {
        var size = level.Geometry.TileSize(1, 1, new(100), 1);
        Vector2 Middle(Cell cell) =>
            level.Geometry.Center(cell, size)
            + Vector2.Up * (level.Type != LevelType.Triangle ? 0 : size.Y / (GridGeometry.IsFlipped(cell) ? 6 : -6));
        // With sides of 1, triangles that share an edge have centroids about 0.577 apart and the
        // next nearest are 1 apart.
        var reach = level.Type == LevelType.Triangle ? 0.6f : 1.01f;
        List<Cell> reached = [shape.Anchor];
        // The list grows while it is walked, which floods the shape from its anchor. Each batch is
        // collected before it is added, because the query reads the same list.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([
                .. shape
                    .CellPositions.Except(reached)
                    .Where(cell => Vector2.Distance(Middle(cell), Middle(reached[i])) < reach),
            ]);
        return reached.Count == shape.CellPositions.Count;
    }
}
