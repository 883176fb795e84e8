/*
 * Create builds a square node carrying the component, its tinted image and a button, Show later
 * supplies the sprite and the copy flag, and a tap hands both the picture and its flag to the
 * manager.
 */
namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>A scattered picture, tinted as its template is, which answers one tap.</summary>
public sealed class MatchingPicture : Component
{
    private Image _image = null!;

    public Button Button { get; private set; } = null!;
    public bool IsCopy { get; private set; }
    public Sprite? Sprite => _image.Sprite;
    public Color Color => _image.Color;

    public static MatchingPicture Create(Image template, float side, MatchingGameManager manager)
    {
        var node = new Node("Picture").Sized(side);
        var picture = node.Add(new MatchingPicture());
        picture._image = node.Add(new Image { Mode = ImageMode.Fit, Color = template.Color });
        // The lambda reads IsCopy when tapped, so it reports the flag of the latest Show.
        picture.Button = Ui.Tappable(picture._image, () => manager.OnPictureTapped(picture, picture.IsCopy));
        picture.Button.PalesWhenDisabled = false;
        return picture;
    }

    public void Show(Sprite sprite, bool isCopy) => (_image.Sprite, IsCopy) = (sprite, isCopy);
}
