/*
 * Loops through groups of one picture, first sharp in SmallIcon, then blurred in BigIcon. The blur
 * level comes from a dropdown that Create places under the instructions; StartPractice stores the
 * choice and fixes it for the run. A chain scene skips the instructions, so there the dropdown
 * still holds the stored level.
 */
namespace Lumora.Programs.MyopiaTrain;

/// <summary>Flipper training: a small, sharp picture takes turns with the same picture large and out of focus.</summary>
public sealed class RelaxationManager : MyopiaManager
{
    /// <summary>Settings key: the blur level last used.</summary>
    public const string StallKey = "RelaxationStall";

    private const float SmallSize = 130;
    private const float BigSize = 600;
    private const float LensSize = 980;

    private readonly Dictionary<Sprite, Sprite> _blurred = [];
    /// <summary>
    /// Clamped because the stored number indexes Stalls and may not fit the list, for example after
    /// a level is removed.
    /// </summary>
    private readonly Dropdown _dropdownStall = Ui.Dropdown(
            RelaxationConfig.Stalls.Select(stall => stall.Name),
            Math.Clamp(Prefs.GetInt(StallKey), 0, RelaxationConfig.Stalls.Count - 1)
        )
        .Named("DropdownStall");

    private RelaxationManager(MyopiaFrame frame)
        : base(frame) { }

    public Image SmallIcon { get; } = Ui.Picture(sprite: null, SmallSize).Hidden();
    public Image BigIcon { get; } = Ui.Picture(sprite: null, BigSize).Hidden();

    protected override bool EndsWhenFlat => false;
    protected override int SecondsLeft => (int)TrainTime - (int)Timer;

    public static RelaxationManager Create(MyopiaFrame frame)
    {
        var manager = new RelaxationManager(frame);
        frame.GamePanel.With(frame.Setting(), Optotypes.Lens(LensSize), manager.SmallIcon, manager.BigIcon);
        return frame.Build(manager, Ui.Row(Ui.Label("模糊程度"), manager._dropdownStall));
    }

    protected override void StartPractice()
    {
        Prefs.SetInt(StallKey, _dropdownStall.Value);
        Run(StartTrainImage(Rng.Pick(Optotypes.Skins), RelaxationConfig.Stalls[_dropdownStall.Value].Dim));
    }

    private IEnumerable<Wait> StartTrainImage(IReadOnlyList<Sprite> sprites, float dim)
    {
        // Both icons start hidden, so the first wait shows an empty lens. Later waits keep the
        // large picture up: a group lasts 7 seconds, 3 small and 2 + 2 large.
        while (true)
        {
            yield return Wait.Seconds(RelaxationConfig.GroupWaitTime);
            SmallIcon.Color = BigIcon.Color = Optotypes.RandomTint();
            ShowPicture(Rng.Pick(sprites), dim);
            Flip(toBig: false);
            yield return Wait.Seconds(RelaxationConfig.SmallIconTime);
            Flip(toBig: true);
            yield return Wait.Seconds(RelaxationConfig.BigIconTime);
        }
    }

    private void ShowPicture(Sprite sharp, float dim)
    {
        // Blurs a picture when it first comes up and keeps the result. The key leaves out `dim`,
        // which holds only while one manager uses one level. For a sprite 200 wide, level 0.021
        // gives a radius of 4.2.
        if (!_blurred.TryGetValue(sharp, out var blurred))
            _blurred[sharp] = blurred = sharp.Blurred(dim * sharp.Region.Width);
        (SmallIcon.Sprite, BigIcon.Sprite) = (sharp, blurred);
        // The blur adds a margin, which must not make the picture itself smaller.
        BigIcon.Sized(BigSize * blurred.Region.Width / sharp.Region.Width);
    }

    private void Flip(bool toBig)
    {
        (SmallIcon.Node.Active, BigIcon.Node.Active) = (!toBig, toBig);
        Audio.Play(Sfx.Flip, volume: 0.5f);
    }
}
