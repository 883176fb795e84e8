/*
 * Checks two scrolling lists that show 300 numbers in rows 100 high through a window 600 high. One
 * reuses a few row nodes as the view moves; the other lets a single row open at a time and scrolls
 * to it. Setup has to run before the view is moved or a row is opened.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class ListTests : FrameworkTest
{
    private static readonly Vector2 RowSize = new(400, 100);
    private static readonly int[] Numbers = [.. Enumerable.Range(0, 300)];

    [Fact]
    public void A_long_list_recycles_its_rows_through_flings_and_new_data()
    {
        var (view, created) = (View(), 0);
        var list = new PackRecyclableListHandler<int>(
            Numbers,
            () => new Node().Add(new Button()).Node.Add(new Row()),
            RowSize,
            view
        )
        {
            OnListItemCreated = _ => created++,
        };
        IEnumerable<int> Shown() => Scenes.FindAll<Row>().Select(row => row.Number);
        list.Setup();
        foreach (var first in new[] { 1, 200, 293, 40 })
        {
            // Half a row of offset makes seven rows touch the window: for 1 it spans 150 to 750,
            // which is rows 1 to 7. Starting at 293 ends exactly on the last row, 299.
            view.Offset = new(0, first * 100 + 50);
            Assert.Equal(Enumerable.Range(first, 7), Shown());
        }
        list.UpdateDataObjects([7, 8]);
        Assert.Equal([7, 8], Shown());
        // The same seven rows served each jump and the shorter data.
        Assert.Equal(7, created);
    }

    [Theory]
    [InlineData(5, 350)]
    [InlineData(299, 29600)]
    public void Opening_a_row_closes_the_other_and_centres_it_within_the_content(int index, float offset)
    {
        var view = View();
        var list = new PackExpandableListHandler<int>(
            Numbers,
            () => new Node().Add(new OpeningRow()),
            RowSize,
            view,
            0.2f
        );
        list.Setup();
        list.ExpandListItem(2, 200);
        App.StepSeconds(0.5f);
        list.ExpandListItem(index, 200);
        // This request comes while the previous one is still moving, and it is ignored.
        list.ExpandListItem(3, 200);
        App.StepSeconds(0.5f);
        Assert.Equal(index, Assert.Single(Scenes.FindAll<OpeningRow>(), row => row.IsExpanded).Index);
        // Opening adds 200, so row 5 spans 500 to 800 and is centred at 650 - 300 = 350. Row 299
        // would need 29750, but the content ends at 30200 - 600 = 29600.
        Assert.Equal((offset, 30200), (view.Offset.Y, view.Content.Rect.Height));

        list.CollapseListItem(index);
        App.StepSeconds(0.5f);
        Assert.DoesNotContain(Scenes.FindAll<OpeningRow>(), row => row.IsExpanded);
        Assert.Equal((30000, true), (view.Content.Rect.Height, view.Enabled));
    }

    private static ScrollView View() => Show(new ScrollView(Ui.Column(0).Node)).Sized(400, 600);

    private sealed class Row : PackRecyclableListItem<int>
    {
        public int Number { get; private set; }

        public override void Setup(int data) => Number = data;
    }

    private sealed class OpeningRow : PackExpandableListItem<int>
    {
        public override void Setup(int data, bool isExpanded) { }
    }
}
