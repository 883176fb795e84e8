/*
 * Checks stand-alone helpers for colours, lists, files, world size, grids and JSON text, each
 * against a known result. The world and grid tests need the app's display and canvas, and the file
 * test writes below the data folder.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumora.Games.LevelPacks.Kits;

public sealed class UtilityTests : FrameworkTest
{
    /// <summary>
    /// The relaxed encoder leaves characters such as 关, &lt; and &amp; as they are, which is what
    /// the helper is compared with.
    /// </summary>
    private static readonly JsonSerializerOptions ReflectedJson = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// For 0x080808 each channel is 8 / 255 / 12.92 = 0.00243, and 903.3 × 0.00243 gives a
    /// lightness of 2.2.
    /// </summary>
    [Theory]
    [InlineData(0x000000, 0xFFFFFF, 100)]
    [InlineData(0xFF0000, 0x0000FF, 176.3f)]
    [InlineData(0x000000, 0x080808, 2.2f)] // on the straight stretch of both curves
    public void Colours_differ_by_their_published_distance(uint first, uint second, float distance) =>
        Assert.Equal(distance, PackColorUtils.GetColorDiff(Color.Hex(first), Color.Hex(second)), 0.1f);

    [Fact]
    public void Lists_are_equal_with_the_same_items_equally_often()
    {
        Assert.True(PackUtilities.CompareLists([1, 2, 2], [2, 1, 2]));
        // Both lists have three items and the same distinct values, so only counting tells them
        // apart.
        Assert.False(PackUtilities.CompareLists([1, 1, 2], [1, 2, 2]));
    }

    [Fact]
    public void Files_near_the_top_are_found_before_deeper_ones()
    {
        var root = Path.Combine(DataFolder.Path, "tree");
        string[] files =
        [
            Path.Combine(root, "level.txt"),
            Path.Combine(root, "a", "level.txt"),
            Path.Combine(root, "a", "b", "deep.txt"),
        ];
        Array.ForEach(files, file => SafeFile.Write(file, ""));

        // The order is part of the check: a folder's own files come before those of its
        // subfolders. A missing folder gives an empty result.
        Assert.Equal(files, PackUtilities.GetFilesRecursively(root, "*.txt"));
        Assert.Empty(PackUtilities.GetFilesRecursively(Path.Combine(root, "none"), "*"));
        Assert.Equal(
            [files[0], files[2], null],
            new[] { "level", "deep", "none" }.Select(name => PackUtilities.FindFile(name, root))
        );
    }

    [Fact]
    public void The_world_is_twice_the_cameras_half_height_tall_and_as_wide_as_the_display_is_shaped()
    {
        Camera.Flat(halfHeight: 3);
        App.Step();
        Assert.Equal(6, PackUtilities.WorldHeight);
        Assert.Equal(6 * Display.Width / Display.Height, PackUtilities.WorldWidth, 0.001f);
    }

    [Fact]
    public void Square_cells_fill_a_grid_between_its_gaps_and_padding()
    {
        // The width decides: 360 - 2 × 20 of padding - 2 × 10 of gaps leaves 300 for three
        // columns, so 100 each.
        var grid = Show(new GridLayout(3)).Spaced(10).Padded(20).Sized(360, 500);
        PackUtilities.SetGridCellSize(grid);
        Assert.Equal(new Vector2(100), grid.CellSize);
    }

    [Theory]
    [InlineData("a \"关\" <b> & 'c'\n")]
    [InlineData(true)]
    [InlineData(-17)]
    [InlineData(1L << 40)]
    [InlineData(0.1f)]
    [InlineData(1e-7)]
    [InlineData(1784000123456.789)]
    public void A_single_value_is_written_as_reflection_wrote_it(object value) =>
        Assert.Equal(
            JsonSerializer.Serialize(value, value.GetType(), ReflectedJson),
            PackUtilities.ConvertToJsonString(value)
        );

    /// <summary>
    /// Every quote gets a backslash, so the text can be placed between the quotes of another JSON
    /// string.
    /// </summary>
    [Fact]
    public void A_text_can_be_written_to_stand_inside_a_string() =>
        Assert.Equal(
            """{\"a\":[\"b\"]}""",
            PackUtilities.ConvertToJsonString(
                new Dictionary<string, object> { ["a"] = new[] { "b" } },
                addQuoteEscapes: true
            )
        );
}
