/*
 * Shows one chart turned to the chosen axis, with its stars as children of the picture so that
 * they turn along with it. InitPracticeUI fills Stars and replaces those of the picture before, so
 * it has to run before the manager lights them in list order.
 */
namespace Lumora.Programs.AstigmatismTrain;

/// <summary>The turning picture with its stars and its angle label.</summary>
public sealed class AstigmatismTrainingBoard
{
    private const float StarSize = 104;

    private readonly Image _picture = Ui.Picture(sprite: null, AstigmatismTrainingArt.Side);
    private readonly List<AstigmatismTrainingItem> _stars = [];

    public AstigmatismTrainingBoard() => Node = new Node("Board").Sized(EyeStage.Side).With(_picture, AngleText);

    public Node Node { get; }

    /// <summary>What is turned to the axis.</summary>
    public Node CenterTran => _picture.Node;
    public Pill AngleText { get; } = Ui.Pill("", size: Theme.LargeText).Anchored(Anchor.BottomRight, -16, 24);
    public IReadOnlyList<AstigmatismTrainingItem> Stars => _stars;

    /// <summary>Which of the four pictures shows.</summary>
    public int Picture { get; private set; }

    public void InitPracticeUI(int picture, int angle)
    {
        var chart = AstigmatismTrainingArt.Charts[Picture = picture];
        _picture.Turned(-angle).Sprite = chart.Sprite;
        // Pictures 0 and 1 have a slant to add to the angle; for the others the null hides the
        // label. The remainder wraps the sum at a full turn, so 370 would read 10°.
        int? slant = picture switch
        {
            0 => AstigmatismTrainingArt.FirstSlant,
            1 => AstigmatismTrainingArt.SecondSlant,
            _ => null,
        };
        (AngleText.Node.Active, AngleText.Text) = (slant is not null, $"{(angle + slant) % 360}°");

        CenterTran.DestroyChildren();
        _stars.Clear();
        // Zip stops at the shorter list, so a chart with more places than there are sprites would
        // lose its last stars.
        foreach (var (place, icon) in chart.Stars.Zip(Rng.Shuffled(AstigmatismTrainingArt.SkinSprites)))
        {
            // The picture is turned by -angle, so turning each star by +angle sets it upright
            // again.
            var image = Ui.Picture(icon, StarSize).Under(CenterTran).At(place).Turned(angle);
            _stars.Add(image.Node.Add(new AstigmatismTrainingItem(image)));
            _stars[^1].InitItem(icon);
        }
    }
}
