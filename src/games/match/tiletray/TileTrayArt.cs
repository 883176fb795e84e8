/*
 * Draws the tile and slot sprites once and builds each tile from them. The deck calls Card for
 * every tile it lays, then sets its number, position and click handler itself; its tray shows Slot
 * behind each place.
 */
namespace Lumora.Games.Match.TileTray;

/// <summary>The tiles, the tray and its slots.</summary>
internal static class TileTrayArt
{
    private const float PictureSize = 150;

    /// <summary>A thick tile seen from above: its edge below, its face on top.</summary>
    public static Sprite Frame { get; } =
        Draw.Sprite(
            213,
            213,
            pen =>
            {
                // This box ends at 14 + 193 = 207 and the white one at 196, so about 11 units of
                // green show below.
                pen.Box(6, 14, 201, 193, Brush.Solid(Color.Hex(0x7FA86A)), 30);
                pen.Box(6, 6, 201, 190, Brush.Solid(Color.White).Outlined(Color.Hex(0x5E8A4C), 4), 30);
            }
        ) with
        {
            Border = 40,
        };

    /// <summary>
    /// White, so that the Image's colour decides the tint: FaceColour when free, Grey when covered.
    /// </summary>
    public static Sprite Face { get; } =
        Draw.Sprite(180, 170, pen => pen.Box(0, 0, 180, 170, Color.White, 24)) with
        {
            Border = 30,
        };

    public static Sprite Slot { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Box(8, 8, 184, 184, Color.Hex(0x6B4426, 0.35f), 28);
                pen.Box(8, 8, 184, 184, Brush.Stroke(Color.Hex(0xFFE2B0), 5, dash: 14), 28);
            }
        );

    public static TileTrayCard Card(Node deck, string name, Sprite picture, Vector2 at)
    {
        // Anchored by its corner, so that its middle lies on the place.
        var half = TileTrayDeck.CardWidth / 2;
        var node = new Node(name)
            .Sized(TileTrayDeck.CardWidth)
            .Under(deck)
            .Anchored(Anchor.BottomLeft, at.X - half, at.Y - half);
        var frame = node.Add(new Image(Frame));
        var face = new Node("Face")
            .Add(new Image(Face) { Color = TileTrayCard.FaceColour })
            .Sized(178, 170)
            .Under(node);
        // The white top's middle lies at 6 + 95 = 101 of 213, about 6 above the tile's own.
        face.Node.Anchored(Anchor.Center, 0, 6);
        var image = Ui.Picture(picture, PictureSize).Under(face.Node);
        // TileTrayCard greys the layers itself, so the button adds no paling.
        var button = node.Add(new Button { ShowsFeedback = false, PalesWhenDisabled = false });
        return node.Add(new TileTrayCard(button, image, frame, face));
    }
}
