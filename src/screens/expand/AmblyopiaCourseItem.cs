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
    private readonly Node _butTrain;
    private readonly Node _butYou;
    private AmblyopiaExpandConfig.Course _config = new();
    private string? _coverImg;

    private AmblyopiaCourseItem()
    {
        _butTrain = Ui.Button("开始训练", ButOnClick, Icons.Play, Theme.Orange).Named("ButTrain");
        _butYou = Ui.Button("登录后训练", ButOnClick, Icons.Lock).Named("ButYou");
    }

    public static AmblyopiaCourseItem Create()
    {
        var item = new AmblyopiaCourseItem();
        var cover = item._cover.With(RoundCorners.Create(Color.White));
        return Ui.Card(cover, item._name, item._butTrain, item._butYou).Node.Add(item);
    }

    public void InitItem(AmblyopiaExpandConfig.Course course)
    {
        (_config, _coverImg, Node.Name, _name.Text) = (course, course.CoverImg, course.Name, course.Name);
        _cover.LoadImage(course.Name, course.CoverImg);
        (_butTrain.Active, _butYou.Active) = (GameStatic.IsLogin, !GameStatic.IsLogin);
    }

    public void ClearTexture()
    {
        if (_coverImg is not null)
            TextureDataManager.Instance.ClearTexture(_coverImg);
        _coverImg = null;
    }

    private void ButOnClick()
    {
        if (!ShellTool.RequireLogin())
            return;
        CourseWebController.Course = _config;
        Navigation.Open(ExpandScreens.PlayerScene);
    }
}
