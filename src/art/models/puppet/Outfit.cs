/*
 * Holds a puppet's colours and its pigtails flag. Records compare by value, so PuppetParts treats
 * equal outfits as one key and shares their meshes.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>What a <see cref="Puppet"/> wears.</summary>
public sealed record Outfit(Color Shirt, Color Shorts, Color Cap, Color Bag, bool HasPigtails = false)
{
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(Theme.Orange, Hex(0x2F5FC4), Theme.Red, Hex(0xFFD84A)),
        new(Theme.Pink, Hex(0x6B4FD0), Hex(0xFFD84A), Hex(0x5FD6C8), HasPigtails: true),
        new(Theme.Green, Hex(0x3A4260), Theme.Blue, Theme.Orange),
    ];
}
