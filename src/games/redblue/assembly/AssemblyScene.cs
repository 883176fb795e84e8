/*
 * Lays out the building room and wires it to its manager. Models are built under the board with
 * their pictures hidden, then seven tiles are laid in a row, and the manager takes both lists.
 * After that each tile is given the manager, and the board's trigger passes arriving tiles to its
 * Dropped method. The manager decides what shows from then on.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Assembly;

/// <summary>Builds the room: the reference at the top left, the board, the row of tiles, the waving child.</summary>
internal static class AssemblyScene
{
    private const float HalfHeight = 5;
    /// <summary>
    /// The largest model's five parts plus the manager's two wrong tiles. A model with six parts
    /// would need eight, or the manager's shuffle would index past the list.
    /// </summary>
    private const int MostTiles = 7;
    private const float TileSize = 1.5f;
    private const float TileGap = 1.8f;
    /// <summary>
    /// Tiles reach up to -3.6 + 0.75 = -2.85, while the board's trigger ends at 0.9 - 2 = -1.1, so
    /// a tile at home does not touch it.
    /// </summary>
    private const float TileY = -3.6f;
    private const int BaseOrder = 1;
    private const int PartOrder = 3;
    private const int TileOrder = 6;
    private static readonly Vector2 BoardAt = new(2.2f, 0.9f);

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Moves the camera left by half the side panel's width, so that world x 0 falls in the
        // middle of the space beside the panel. The factor turns canvas units into world units:
        // the view's height is 10 units.
        camera.Node.Position = camera.Node.Position with
        {
            X = -GamePanels.SideRoom / 2 * HalfHeight * 2 / Display.Landscape.Y,
        };
        var trainSet = FlickerSettings.Create(GamePanels.SoundToggle());

        var reference = Ui.Picture((Sprite?)null, 260);
        GamePanels.Canvas(
            Ui.Column(8, Ui.Label("照着拼"), reference).Anchored(Anchor.TopLeft, GamePanels.SideRoom + 40, -40)
        );

        var character = scene.Add("PlayerAnim").At(-4.6f, -0.6f).Add(new SpriteRenderer(AssemblyArt.Character, 2));
        character.Node.TweenY(-0.3f, 0.8f).Eased(Ease.InOutSine).PingPong();
        var characterFlicker = character.Node.Add(new Flicker(character) { Enabled = false });

        var board = scene.Add("Board").At(BoardAt.X, BoardAt.Y);
        board.Add(new SpriteRenderer(Shapes.RoundedBox(), 0) { Size = new(5, 5), Color = Color.Hex(0x1E1E1E) });
        // The trigger covers the 4 x 4 model area, half a unit inside the 5 x 5 panel on each
        // side.
        var area = board.Add(new BoxCollider2D(AssemblyArt.ModelSize, AssemblyArt.ModelSize) { IsTrigger = true });

        var players = AssemblyArt.Models.Select(model => Model(board, model.Name, model.Parts)).ToList();

        var tiles = new List<PartTile>();
        for (var i = 0; i < MostTiles; i++)
        {
            // Centres the row on x 0: for seven tiles (i - 3) * 1.8 runs from -5.4 to 5.4, with
            // 0.3 free between colliders.
            var node = scene.Add("Tile").At((i - (MostTiles - 1) / 2f) * TileGap, TileY);
            var picture = node.AddChild("Picture").Add(new SpriteRenderer(null, TileOrder));
            var collider = node.Add(new BoxCollider2D(TileSize, TileSize));
            node.Add(new Body2D(BodyKind.Kinematic));
            tiles.Add(node.Add(new PartTile(picture, collider, camera) { Home = node.Position }));
        }
        foreach (var tile in tiles)
            tile.Picture.Node.Add(new TileFit(tile.Picture, TileSize));

        var manager = board.Add(new AssemblyManager(players, tiles, reference, characterFlicker, trainSet));
        foreach (var tile in tiles)
            tile.Manager = manager;
        // Fires when a tile enters the area, not when it is let go; contacts without a PartTile at
        // their root are ignored.
        area.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<PartTile>() is { } tile)
                manager.Dropped(tile);
        };
    }

    /// <summary>
    /// Both lists keep 0 for the whole model and i + 1 for part i. The manager names tiles by that
    /// number and looks the picture up with it, so the two must stay in the same order.
    /// </summary>
    private static AssemblyManager.Player Model(Node board, string name, ModelPart[] parts)
    {
        var model = board.AddChild(name);
        var pictures = new List<SpriteRenderer>();
        var whole = Draw.Sprite(
            AssemblyArt.ModelPixels,
            AssemblyArt.ModelPixels,
            pen =>
            {
                foreach (var part in parts)
                    part.Paint(pen);
            }
        );
        var outline = Draw.Sprite(
            AssemblyArt.ModelPixels,
            AssemblyArt.ModelPixels,
            pen =>
            {
                using (pen.Faded(0.22f))
                    foreach (var part in parts)
                        part.Paint(pen);
            }
        );
        var basePicture = model
            .AddChild("Base")
            .Add(new SpriteRenderer(outline.WithWidth(AssemblyArt.ModelSize), BaseOrder));
        // Only the base gets a Flicker; the record's BaseFlicker reads it from picture 0 and
        // relies on it being there.
        basePicture.Node.Add(new Flicker(basePicture) { Enabled = false });
        pictures.Add(basePicture);
        foreach (var part in parts)
            pictures.Add(model.AddChild("Part").Add(new SpriteRenderer(part.OnModel(), PartOrder)));
        foreach (var picture in pictures)
            picture.Node.Active = false;
        // The number counts parts without the base: the house has 5, though its picture list holds
        // 6.
        return new(name, parts.Length, pictures, [whole, .. parts.Select(part => part.Tile())]);
    }
}
