/*
 * Holds the dialog for a finished level, with the mascot, the stars, a text and three buttons
 * whose clicks are left for others to handle. It is built hidden; SetPanelLevelCompleted fills it,
 * opens it and then lets the earned stars pop in one after another.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The stars and a word on how the level went.</summary>
public sealed class LevelCompletedPanel
{
    private readonly StarRow _stars = Ui.Stars(0, PlayerData.MostStars, 132);
    private readonly Label _text = Ui.Paragraph("", 880).Aligned(Anchor.Center);
    private readonly Image _piko = Ui.Picture(sprite: null, 240);

    /// <summary>The rays behind Piko after five stars, with filter glasses only.</summary>
    private readonly Image _rays = Ui.Icon(Shapes.Rays, 340, Ui.Look.Accent(Theme.Gold)).Named("BG");

    private readonly Variant _variant;

    public LevelCompletedPanel(Variant variant)
    {
        _variant = variant;
        Dialog = Ui.Dialog(
                "关卡完成",
                new Node("Praise").Sized(240).With(_rays, _piko),
                _stars,
                _text,
                Ui.Row(Back, Again, Next)
            )
            .Hidden();
        // Started once and left to loop, so showing the rays takes no more than switching their
        // node on. Linear easing keeps the speed even where one 20 s turn meets the next.
        _rays.TweenTurn(new(0, 0, -360), 20).Eased(Ease.Linear).Looped();
    }

    public Dialog Dialog { get; }
    public PushButton Back { get; } = Ui.Button("选关", icon: Icons.Grid).Silent();
    public PushButton Again { get; } = Ui.Button("再玩一次", icon: Icons.Restart, colour: Theme.Green).Silent();
    public PushButton Next { get; } = Ui.Button("下一关", icon: Icons.Next, colour: Theme.Orange).Silent();

    public void SetPanelLevelCompleted(int stars, string text, bool hasNext)
    {
        (_text.Text, Next.Node.Active) = (text, hasNext);
        // Set on every call, so rays from an earlier full score vanish when a later level earns
        // fewer stars.
        _rays.Node.Active = _variant.IsColoured && stars == PlayerData.MostStars;
        _piko.Sprite = Widgets.InLook(stars > 0 ? Mascot.Cheering : Mascot.Waving);
        Dialog.Open();
        ShowRatingStars(stars);
    }

    private void ShowRatingStars(int stars)
    {
        _stars.Count = stars;
        // Only earned stars are animated, each 0.12 s after the one before: the third starts at
        // 0.24 s and is full size at 0.54 s. The count must not exceed the stars in the row, and
        // with zero the loop does nothing.
        for (var i = 0; i < stars; i++)
            _stars.Stars[i].Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(0.12f * i);
    }
}
