/*
 * Sets up the canvas and grid at once but leaves the holes to a factory, which the manager calls
 * nine times in GameStart. A HoleContent on the cell ties the parts of a hole together and reports
 * to the manager.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Radish;

/// <summary>Builds the field of nine holes, each with its bar, thing, shovel and blast, on a canvas of its own.</summary>
internal static class RadishScene
{
    private const int FieldOrder = 10;
    private const float Cell = 300;
    private const float HoleWidth = 260;
    private const float ThingSize = 170;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var trainSet = FlickerSettings.Create(GamePanels.SoundToggle());
        var grid = Ui.Grid(3, new Vector2(Cell + 40, Cell - 40));
        GamePanels.Canvas(FieldOrder, grid.At(GamePanels.SideRoom / 2, -30));
        // Declared ahead because Hole captures the variable and the manager's constructor needs
        // Hole; it must be assigned before the first hole is made.
        RadishManager manager = null!;
        HoleContent Hole()
        {
            var cell = new Node("Hole").Sized(Cell, Cell - 40).Under(grid);
            var picture = Ui.Picture(RadishArt.Hole, HoleWidth).Anchored(Anchor.Bottom, 0, 10).Under(cell);
            var holeFlicker = picture.Node.Add(new Flicker(picture) { Enabled = false });
            var bar = Ui.ProgressBar(1, 200).Anchored(Anchor.Top, 0, 0).Under(cell);
            // The rabbit picture only fills the place until SetEntity sets the drawn kind's
            // sprite. The thing starts inactive, which is what makes a new hole count as free.
            var thing = Ui.Picture(RadishArt.HoleSprites[0], ThingSize).Anchored(Anchor.Bottom, 0, 50).Under(cell);
            var button = Ui.Tappable(thing);
            var flicker = thing.Node.Add(new Flicker(thing) { Enabled = false });
            var shovel = Ui.Picture(RadishArt.Shovel, 150).Anchored(Anchor.TopRight, 0, -10).Under(cell);
            var explode = Ui.Picture(RadishArt.Explode, 220).Anchored(Anchor.Center).Under(cell);
            (thing.Node.Active, shovel.Node.Active, explode.Node.Active, bar.Node.Active) = (
                false,
                false,
                false,
                false
            );
            // Enabled serves as the play switch: HoleContent turns it on for a bomb and off in
            // Clear or on a tap.
            var fuse = cell.Add(
                new SoundSource(RadishArt.Fuse)
                {
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0.3f,
                    Enabled = false,
                }
            );
            return cell.Add(
                new HoleContent(manager, new(picture, holeFlicker, bar, button, thing, flicker, shovel, explode), fuse)
            );
        }
        manager = scene.Add("Game").Add(new RadishManager(Hole, trainSet));
    }
}
