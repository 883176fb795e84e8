using Lumora.Screens.Home;

namespace Lumora.Screens.Personal;

/// <summary>The profile card, and the name and avatar that the panels for changing them show.</summary>
internal sealed class ProfileCard(HomePageManager user)
{
    private const float Width = 520;

    private readonly Label _textName = NameLabel(Theme.LargeText).Sized(Width - 2 * Theme.Gap, 84);
    private readonly Label _textVersion = Ui.Label("", Theme.SmallText, Theme.SoftInk).Tall(44);
    private readonly LoadTextureUrl _avatar = Avatar(260);

    public Label PanelName { get; } = NameLabel(Theme.BodyText);
    public LoadTextureUrl PanelAvatar { get; } = Avatar(200);

    public static LoadTextureUrl Avatar(float size) => RemoteMedia.Picture(size, size, Pictures.Get("bear"));

    public Node BuildCard(float height, params Button[] buttons)
    {
        var halo = Ui.Icon(Shapes.Circle, 290, Color.White).With(_avatar);
        var card = Ui.Column(16, [halo, _textName, .. buttons, _textVersion]).Sized(Width, height);
        card.Node.Add(new RoundedBox(Theme.Sky.Lighter(0.7f), 44) { TopColor = Theme.Sky.Lighter(0.2f) });
        return card;
    }

    public void InitMineIndividual()
    {
        var home = user;
        _textName.Text = PanelName.Text = home.DisplayName;
        _textVersion.Text = "V" + AppInfo.Version;
        _avatar.LoadImage("头像", home.HomePageResult.Avatar);
        PanelAvatar.LoadImage("头像", home.HomePageResult.Avatar);
    }

    private static Label NameLabel(float size)
    {
        var label = Ui.Label("还没有登录", size);
        (label.ReadsTags, label.Wraps) = (false, false);
        return label;
    }
}
