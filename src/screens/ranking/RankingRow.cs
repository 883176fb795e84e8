namespace Lumora.Screens.Ranking;

/// <summary>One child on a board: a row of the ranking, or a step of the podium.</summary>
internal sealed class RankingRow : IHasNode
{
    private const float StepWidth = 250;

    private static readonly (string Medal, Color Colour, float Height)[] Steps =
    [
        ("1st-place-medal", Theme.Gold, 320),
        ("2nd-place-medal", Color.Hex(0xB9C6DA), 250),
        ("3rd-place-medal", Color.Hex(0xF0A878), 200),
    ];

    private readonly HeadPicture _avatar;
    private readonly Label? _numberText;
    private readonly Label _nameText = new Node("Name").Add(
        new Label
        {
            Color = Theme.Ink,
            Bold = true,
            Wraps = false,
            ReadsTags = false,
            MinFontSize = 20,
        }
    );
    private readonly Label _scoreText = Ui.Label("", 36).Named("Score");

    private RankingRow(float avatarSize, Label? numberText) => (_avatar, _numberText) = (new(avatarSize), numberText);

    public Node Node { get; } = new("Rank");

    public static RankingRow InRow(float width, Color ground)
    {
        var item = new RankingRow(84, Ui.Label("").Named("Number").Sized(124, 64));
        item.Node.Add(new RowLayout { Gap = 20 })
            .With(
                item._numberText,
                item._avatar,
                item._nameText.Aligned(Anchor.Left).Tall(64).Growing(),
                item._scoreText
            )
            .Sized(width, 108)
            .Padded(new Insets(16, 0, 32, 0))
            .Node.Add(new RoundedBox(ground));
        return item;
    }

    /// <param name="place">Counted from 0.</param>
    public static RankingRow OnPodium(int place)
    {
        var (medal, colour, height) = Steps[place];
        var item = new RankingRow(place == 0 ? 190 : 150, null);
        var step = Ui.Column(4, Ui.Picture(medal, height / 2), item._scoreText.Sized(StepWidth - 16, 52))
            .Sized(StepWidth, height);
        step.Node.Add(new RoundedBox(colour) { TopColor = colour.Lighter(0.5f), Corners = Corners.Top });
        item.Node.Add(new ColumnLayout { Gap = 8 }).With(item._avatar, item._nameText.Sized(StepWidth, 56), step);
        return item;
    }

    public void InitItem(RankingConfig.RankingEntry config)
    {
        _avatar.Node.Active = true;
        _avatar.Show("排行榜头像", config.Avatar);
        _numberText?.Text = config.Rank;
        (_nameText.Text, _scoreText.Text) = (config.Name, config.Des);
    }

    public void InitNullItem()
    {
        _avatar.Node.Active = false;
        _numberText?.Text = "";
        _nameText.Text = _scoreText.Text = "";
    }
}
