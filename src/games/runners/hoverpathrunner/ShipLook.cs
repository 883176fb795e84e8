namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>A ship on sale: its paint and trim. Its model is made once.</summary>
public sealed record ShipLook(string Name, int Price, bool IsFree, Color Paint, Color Trim)
{
    public Mesh Mesh => field ??= HoverArt.ShipModel(Paint, Trim);
}
