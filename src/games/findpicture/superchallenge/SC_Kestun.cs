/*
 * Builds a grid cell from a clear tappable square with a smaller picture on it; SetKestunData
 * fills it, and OnClick reports a tap to its SC_GameManager.
 */
namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>A cell: one tinted picture that hides when found, while the cell keeps its place in the grid.</summary>
public sealed class SC_Kestun : Component
{
    private const float PictureShare = 0.86f;

    private SC_GameManager _manager = null!;

    private SC_Kestun(Image image, Button button) => (Image, Button) = (image, button);

    public Image Image { get; }
    public Button Button { get; }

    /// <summary>True on an asked picture.</summary>
    public bool IsCilck { get; private set; }

    public static SC_Kestun Create(SC_GameManager manager, float side)
    {
        var node = new Node("Kestun");
        var image = new Node("Image").Add(new Image { Mode = ImageMode.Fit }).Sized(side * PictureShare).Under(node);
        // Declared ahead of the button because the tap handler refers to the cell, while the
        // cell's constructor needs the finished button.
        SC_Kestun cell = null!;
        var button = Ui.Tappable(node.Add(new Image(Sprite.White) { Alpha = 0 }), () => cell.OnClick());
        cell = node.Add(new SC_Kestun(image, button));
        cell._manager = manager;
        return cell;
    }

    public void SetKestunData(Sprite picture, Color colour, bool isCilck)
    {
        (Image.Sprite, Image.Color, IsCilck) = (picture, colour, isCilck);
        // Undoes the hiding and disabling done in OnClick, so a found cell can be filled again.
        Image.Node.Active = Button.Enabled = true;
    }

    public void OnClick()
    {
        if (IsCilck)
        {
            // Hidden before the manager is called, so that a refill made during that call would
            // not be undone here.
            Image.Node.Active = false;
            Button.Enabled = false;
        }
        _manager.OnilckBtu(IsCilck);
    }
}
