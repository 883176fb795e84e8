/*
 * Lays out the album screen and fills it from each server reply. InitAlbumCollectionView stores
 * the reply, shows the balance and rebuilds the tabs; choosing a tab sends its items either to the
 * puzzle or to the gift shelf. Both bodies share one place and start hidden, and SetAlbumLeftItem
 * keeps exactly one of them active.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

/// <summary>The album's page: tabs, and beside them the pictures or gifts of the chosen one.</summary>
internal sealed class AlbumCollectionView
{
    private readonly StarBalance _balance = new();
    private readonly ChoiceTabs _tabs = ChoiceTabs.AtSide(Theme.Pink);
    private readonly AlbumPuzzle _puzzle;
    private readonly AlbumGifts _gifts = new();
    private readonly RulePanel _rules = new();

    /// <param name="buy">Buys a picture's next fragment.</param>
    public AlbumCollectionView(Action<Collection> buy)
    {
        _puzzle = new(buy);
        StarUi.Screen(
            "图集收藏",
            Backdrops.CandyLand(),
            ButtonTaskAchievement,
            [
                _balance,
                Page.Chip("赚星星", "glowing-star", ButtonTaskAchievement),
                Page.Chip("规则", "open-book", ButtonQuestionImage),
            ],
            StarUi.Body(_tabs, _puzzle.Hidden(), _gifts.Hidden()),
            _rules
        );
    }

    /// <summary>The last reply; null until the first has come.</summary>
    public ImageCollectionResult? Result { get; private set; }

    /// <summary>
    /// Runs again after a purchase, so it must cope with being refilled. Result is stored first
    /// because the controller checks its points before buying.
    /// </summary>
    public void InitAlbumCollectionView(ImageCollectionResult result)
    {
        Result = result;
        _balance.Show(result.Points);
        _tabs.Fill(
            result.Type,
            tab => (tab.Name, false),
            SetAlbumLeftItem,
            tab => Ui.Picture(tab.Sign ? "wrapped-gift" : "framed-picture", 72)
        );
    }

    private static void ButtonTaskAchievement() => Navigation.Open(ScreenNames.TaskAchievement);

    /// <summary>
    /// Sign marks a gift tab. Only the body being shown is refilled; the hidden one keeps its old
    /// contents until its own tab is chosen.
    /// </summary>
    private void SetAlbumLeftItem(ImageCollection tab)
    {
        (_gifts.Node.Active, _puzzle.Node.Active) = (tab.Sign, !tab.Sign);
        if (tab.Sign)
            _gifts.InitGifts(tab.Trains);
        else
            _puzzle.InitPuzzle(tab.Trains);
    }

    /// <summary>
    /// The rules come with the reply, so the button does nothing before one has arrived.
    /// </summary>
    private void ButtonQuestionImage()
    {
        if (Result is not null)
            _rules.Open(Result.RuleImage, Result.Audio);
    }
}
