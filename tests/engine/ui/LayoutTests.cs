/*
 * Builds small trees of layouts, steps one frame and compares the rectangles with sums worked out
 * by hand. The vertical axis points up, so a first row or child has the higher y. Where screen
 * boxes are compared, anchoring the root at the bottom left puts its corner at the origin.
 */
namespace Lumora.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Nested_layouts_fit_their_content_in_one_frame_and_skip_hidden_and_anchored_children()
    {
        var (left, right, below) = (Block(100, 40), Block(60, 80), Block(50, 20));
        // Anchored on its own, so its 500 by 500 must not enlarge the column; it is placed at the
        // column's top right corner.
        var badge = Block(500, 500).Anchored(Anchor.TopRight);
        var row = New(new RowLayout { Gap = 10 }).With(left, Block(999, 999).Hidden(), right);
        var column = Show(
                new ColumnLayout
                {
                    Gap = 5,
                    Padding = 20,
                    Align = Anchor.TopLeft,
                }
            )
            .With(row, below, badge);
        column.Anchored(Anchor.BottomLeft);

        App.Step();

        // The row is 100 + 10 + 60 wide and 80 high. With padding of 20 on both sides the width is
        // 210, and the height is 80 + 5 + 20 + 40 = 145.
        Assert.Equal(new Rect(0, 0, 210, 145), column.ScreenBox);
        // The row begins at y 45, and the lower block is centred in its height of 80: 45 + 20 =
        // 65.
        Assert.Equal(new Rect(20, 65, 100, 40), left.ScreenBox);
        Assert.Equal(new Rect(130, 45, 60, 80), right.ScreenBox);
        Assert.Equal(new Rect(20, 20, 50, 20), below.ScreenBox);
        Assert.Equal(new Vector2(210, 145), badge.ScreenBox.Max);
    }

    [Fact]
    public void A_set_width_wraps_the_text_inside_and_the_height_follows()
    {
        var label = New(new Label("一二三四五六七八九十", 40));
        var column = Show(new ColumnLayout { Padding = 10 }).With(label).Wide(220);

        App.Step();
        // Padding leaves 200, or five characters of 40 per line. The two lines of 52 and the
        // padding of 20 make 124.
        Assert.Equal(new Vector2(220, 124), column.Node.Rect.Size);

        label.Text = "一二";
        App.Step();
        // One line remains: two characters are 80 wide, and 52 + 20 gives 72.
        Assert.Equal((80, 72), (label.Node.Rect.Width, column.Node.Rect.Height));
    }

    [Fact]
    public void A_labels_preferred_width_is_its_one_line_width_whatever_its_rectangle()
    {
        var label = Show(new Label("一二三四五", 40)).Wide(60);
        App.Step();
        Assert.Equal((200f, 60f), (label.PreferredWidth, label.Node.Rect.Width));
        // The limit caps the preferred width as well, down from 200.
        label.MaxWidth = 120;
        Assert.Equal(120, label.PreferredWidth);
    }

    [Fact]
    public void Spare_length_goes_to_growing_children_and_a_shortfall_comes_from_text()
    {
        // The fixed block leaves 400 of the 500, shared one to three as 100 and 300.
        var (one, three) = (Block(0, 10).Growing(), Block(0, 10).Growing(3));
        Show(new RowLayout()).With(Block(100, 10), one, three).Wide(500);
        // Together they want 500 but get 300. The label gives up the missing 200, and the icon
        // keeps its width.
        var (icon, label) = (Block(100, 10), New(new Label("一二三四五六七八九十", 40)));
        Show(new RowLayout()).With(icon, label).Wide(300);

        App.Step();

        Assert.Equal([100, 300, 100, 200], new[] { one, three, icon, label.Node }.Select(node => node.Rect.Width));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_grid_fills_rows_from_the_top_left(int columns)
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Block(1, 1)).ToArray();
        // Three cells of 100 and two gaps of 10 fill 320 exactly. With 0 columns the grid finds
        // the number from its width, so both cases expect the same places.
        var grid = Show(new GridLayout(columns) { CellSize = new(100, 50), Gap = 10 }).With(cells).Wide(320);
        grid.Anchored(Anchor.BottomLeft);

        App.Step();

        Assert.Equal(new Rect(220, 60, 100, 50), cells[2].ScreenBox);
        // The fourth cell starts the lower row, 50 + 10 below the first.
        Assert.Equal(new Rect(0, 0, 100, 50), cells[3].ScreenBox);
    }

    [Fact]
    public void A_child_may_be_carried_off_and_is_put_back_when_it_rejoins()
    {
        var piece = Block(50, 50);
        var row = Show(new RowLayout()).With(Block(50, 50), piece);
        App.Step();
        var slot = piece.ScreenCenter;

        // Moving a child does not make the row arrange itself again, so the next step leaves it
        // where it was put.
        piece.Position2D += new Vector2(0, 300);
        App.Step();
        Assert.Equal(slot + new Vector2(0, 300), piece.ScreenCenter);

        // Leaving and rejoining does cause a new arrangement, which returns the piece to its slot.
        piece.SetParent(Screen);
        piece.SetParent(row);
        App.Step();
        Assert.Equal(slot, piece.ScreenCenter);
    }
}
