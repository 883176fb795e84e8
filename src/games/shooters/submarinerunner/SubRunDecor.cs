/*
 * Builds one node for each row of Sets and hangs that row's pictures under it as sprites, with no
 * collider or script. The groups come back without a parent or a set position, so the caller
 * places them.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The things lying on the sea floor that drift past with the world; they touch nothing.</summary>
internal static class SubRunDecor
{
    private const int Order = -4;
    private const float FloorY = -3.15f;

    private static readonly (string Picture, float Width)[][] Sets =
    [
        [("anchor", 0.9f), ("spiral-shell", 0.5f)],
        [("crab", 0.8f)],
        [("coral", 1.3f), ("tropical-fish", 0.7f)],
        [("spiral-shell", 0.45f), ("rock", 0.9f)],
        [("blowfish", 0.8f)],
        [("coral", 1.0f), ("crab", 0.6f)],
    ];

    public static IReadOnlyList<Node> Build() =>
        [
            .. Sets.Select(
                (set, index) =>
                {
                    var group = new Node($"Decor{index + 1}");
                    for (var i = 0; i < set.Length; i++)
                    {
                        var (picture, width) = set[i];
                        var sprite = Pictures.Trimmed(picture).WithWidth(width);
                        // Fish hang 1.6 above the floor; the rest stand on it, raised by half
                        // their height and sunk 0.2, so a picture 1 high gets -3.15 + 0.5 - 0.2 =
                        // -2.85.
                        var y = picture is "tropical-fish" or "blowfish"
                            ? FloorY + 1.6f
                            : FloorY + sprite.Size.Y / 2 - 0.2f;
                        group.AddChild(picture).At(i * 1.4f, y).Add(new SpriteRenderer(sprite, Order));
                    }
                    return group;
                }
            ),
        ];
}
