/*
 * Fills the rows of a recycling list from its data: the base class decides which placeholders are
 * in view, and Bind gives each row the item at its index. A click travels from the row to
 * OnItemClicked, which hands the item itself to OnListItemClicked. Replacing the data resets the
 * list to the top.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A list of any length that has rows only for the items in view.</summary>
public sealed class PackRecyclableListHandler<T>(
    IReadOnlyList<T> dataObjects,
    Func<PackRecyclableListItem<T>> template,
    Vector2 listItemSize,
    ScrollView listScrollRect
) : PlaceholderList<PackRecyclableListItem<T>>(template, listItemSize, listScrollRect)
{
    private IReadOnlyList<T> _dataObjects = dataObjects;

    public Action<PackRecyclableListItem<T>>? OnListItemCreated { get; set; }
    public Action<T>? OnListItemClicked { get; set; }

    protected override int Count => _dataObjects.Count;

    public void UpdateDataObjects(IReadOnlyList<T> newDataObjects)
    {
        _dataObjects = newDataObjects;
        Reset();
    }

    protected override void Bind(PackRecyclableListItem<T> row, int index, bool isNew)
    {
        var data = _dataObjects[index];
        row.Index = index;
        // Rows bound while no click handler is set get neither data nor callback, so set
        // OnListItemClicked before Setup.
        if (OnListItemClicked is not null)
            (row.Data, row.OnListItemClicked) = (data, OnItemClicked);
        if (isNew)
        {
            OnListItemCreated?.Invoke(row);
            row.Initialize(data);
        }
        row.Setup(data);
    }

    protected override void Unbind(PackRecyclableListItem<T> row) => row.Removed();

    private void OnItemClicked(int index, object? data) => OnListItemClicked?.Invoke((T)data!);
}
