/*
 * Shows one course as a card with a cover, a name and a button, and leads from it to the player. A
 * card is made empty by Create and filled by InitItem, possibly many times. ClearTexture has to
 * run before a card is filled again, because InitItem overwrites the only record of the old cover.
 * A press puts the course in the shared stores and then changes scene.
 */
namespace Lumora.Screens.Expand;

/// <summary>An expansion course's card, named after the course.</summary>
internal sealed class AmblyopiaCourseItem : Component
{
    private const float CoverWidth = 496;
    private const float CoverHeight = 310;

    private readonly LoadTextureUrl _cover = RemoteMedia.Picture(
        CoverWidth,
        CoverHeight,
        Pictures.Get("rocket"),
        ImageMode.Cover
    );
    private readonly Label _name = Ui.Label("", Theme.LargeText).Sized(CoverWidth, 96);
    private readonly Node _buttonTrain;
    private readonly Node _buttonYou;
    private AmblyopiaExpandConfig.Course _config = new();
    private string? _coverImage;

    private readonly ScreenStores _stores;

    private AmblyopiaCourseItem(ScreenStores stores)
    {
        _stores = stores;
        _buttonTrain = Ui.Button("开始训练", ButtonOnClick, Icons.Play, Theme.Orange).Named("ButTrain");
        _buttonYou = Ui.Button("登录后训练", ButtonOnClick, Icons.Lock).Named("ButYou");
    }

    /// <param name="stores">Where the chosen course is kept for its player.</param>
    public static AmblyopiaCourseItem Create(ScreenStores stores)
    {
        var item = new AmblyopiaCourseItem(stores);
        var cover = item._cover.With(RoundCorners.Create(Color.White));
        return Ui.Card(cover, item._name, item._buttonTrain, item._buttonYou).Node.Add(item);
    }

    /// <summary>
    /// The login state is read here, so one of the two buttons shows, and a later change of login
    /// shows only after the next filling.
    /// </summary>
    public void InitItem(AmblyopiaExpandConfig.Course course)
    {
        (_config, _coverImage, Node.Name, _name.Text) = (course, course.CoverImage, course.Name, course.Name);
        _cover.LoadImage(course.Name, course.CoverImage);
        (_buttonTrain.Active, _buttonYou.Active) = (UserSession.Current.IsLoggedIn, !UserSession.Current.IsLoggedIn);
    }

    public void ClearTexture()
    {
        // Null before the first filling and after a clearing, so a second call in a row lets
        // nothing go.
        if (_coverImage is not null)
            RemoteMedia.LetGo(_coverImage);
        _coverImage = null;
    }

    private void ButtonOnClick()
    {
        // Both buttons come here, and the gate alone decides whether the press goes on.
        if (!LoginGate.Passes())
            return;
        // Stored before the scene opens, because the player reads the course's name while its page
        // is built.
        _stores.ChosenExpandCourse = _config;
        Navigation.Open(ExpandScreens.PlayerScene);
    }
}
