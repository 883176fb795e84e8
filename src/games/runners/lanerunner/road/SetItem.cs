namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The pattern of items on one floor: five columns from left to right, of 31 slots from far to near.</summary>
public sealed class SetItem
{
    public const int Columns = 5;
    public const int Slots = 31;
    public const float ColumnWidth = 0.9f;

    /// <summary>The z of slot 0.</summary>
    public const int FarZ = Slots / 2;

    private readonly Entry[,] _entries = new Entry[Columns, Slots];

    public Entry this[int column, int slot]
    {
        get => _entries[column, slot];
        set => _entries[column, slot] = value;
    }

    /// <summary>Where a slot's item goes on its floor.</summary>
    public Vector3 PlaceOf(int column, int slot) =>
        new((column - Columns / 2) * ColumnWidth, this[column, slot].Height, FarZ - slot);

    public int CountOf(int kind) => _entries.Cast<Entry>().Count(entry => entry.Kind == kind);

    /// <param name="Kind">Counts the item templates from 1; 0 is an empty slot.</param>
    public readonly record struct Entry(int Kind, float Height = 0);
}
