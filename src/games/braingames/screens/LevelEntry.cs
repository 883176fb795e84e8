/*
 * Builds one clickable level tile and redraws it each time Show is given a lock state and a star
 * count. The variants use the mark differently: the coloured one swaps a ring and a padlock around
 * the number, the other fades a padlock in the corner. Clicks are reported for locked tiles too,
 * so the receiver has to check the lock and can answer with Rattle.
 */
namespace Lumora.Games.BrainGames;

/// <summary>One level of the list.</summary>
public sealed class LevelEntry : IHasNode
{
    public static readonly Vector2 Size = new(345, 270);

    private readonly Variant _variant;
    private readonly RoundedBox _sheet = Widgets.Sheet(Size.X, Size.Y);
    private readonly Image _mark = Ui.Picture(sprite: null).Named("image_lock_icon");
    private readonly Label _number;
    private readonly StarRow _stars = Ui.Stars(0, PlayerData.MostStars, 58);

    public LevelEntry(Variant variant, int level, Action chosen)
    {
        _variant = variant;
        _number = Ui.Label(level.ToString(), 112).Named("Text_Level_Number").At(0, 38);
        _sheet
            .Named($"Level {level}")
            .With(_mark, _number, _stars.Anchored(Anchor.Bottom, 0, 22))
            .Node.Add(new Button(chosen));
        if (variant.IsColoured)
            _mark.Sized(164).At(0, 38);
        else
            _mark.Sized(84).Anchored(Anchor.TopRight, -16, -16).Sprite = Pictures.Get("locked");
    }

    public Node Node => _sheet.Node;

    public void Show(bool isOpen, int stars)
    {
        _stars.Count = stars;
        if (_variant.IsColoured)
        {
            (_mark.Sprite, _mark.Color) = isOpen ? (Shapes.ThinRing, Color.White) : (Icons.Lock, Color.Grey);
            // Mark and number share the position (0, 38), so the number has to go while the
            // padlock is there.
            _number.Node.Active = isOpen;
        }
        else
        {
            // The sprite was fixed in the constructor, so here the padlock is hidden by its alpha,
            // and the sheet's colour and outline show the rest.
            _mark.Alpha = isOpen ? 0 : 1;
            (_sheet.Color, _sheet.Border) = isOpen
                ? (Color.White, new Outline(Theme.Orange, 8))
                : (Theme.Mist, (Outline?)null);
        }
    }

    public void Rattle() => _mark.PunchAngle(18, 0.4f);
}
