/*
 * Builds a grid cell from a clear tappable square with a smaller picture on it; SetPicture deals
 * it a picture, and OnClick passes a tap on to the manager.
 */
namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>A cell: one tinted picture that hides when found, while the cell keeps its place in the grid.</summary>
public sealed class PictureCell : Component
{
    private const float PictureShare = 0.86f;

    private SuperChallengeGameManager _manager = null!;

    private PictureCell(Image image, Button button) => (Image, Button) = (image, button);

    public Image Image { get; }
    public Button Button { get; }

    /// <summary>True on an asked picture.</summary>
    public bool IsTarget { get; private set; }

    public static PictureCell Create(SuperChallengeGameManager manager, float side)
    {
        var node = new Node("Kestun");
        var image = new Node("Image").Add(new Image { Mode = ImageMode.Fit }).Sized(side * PictureShare).Under(node);
        // The button must exist before the cell that holds it, so the tap handler captures this
        // variable, which is set by the time a tap reads it.
        PictureCell cell = null!;
        var button = Ui.Tappable(node.Add(new Image(Sprite.White) { Alpha = 0 }), () => cell.OnClick());
        cell = node.Add(new PictureCell(image, button));
        cell._manager = manager;
        return cell;
    }

    public void SetPicture(Sprite picture, Color colour, bool isTarget)
    {
        (Image.Sprite, Image.Color, IsTarget) = (picture, colour, isTarget);
        Image.Node.Active = Button.Enabled = true;
    }

    public void OnClick()
    {
        if (IsTarget)
        {
            // Done before the manager is told: the last find makes it deal again at once, and
            // SetPicture must have the final say on whether this cell shows.
            Image.Node.Active = false;
            Button.Enabled = false;
        }
        _manager.OnCellClicked(IsTarget);
    }
}
