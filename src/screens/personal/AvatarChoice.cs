using Lumora.Screens.Home;

namespace Lumora.Screens.Personal;

/// <summary>The choice of an avatar. Each choice's node is named after its place in the list.</summary>
internal sealed class AvatarChoice(HomePageManager user) : Component
{
    private const int Columns = 4;
    private const float ChoiceSize = 176;

    private readonly GridLayout _grid = Ui.Grid(Columns).Aligned(Anchor.Top);
    private readonly List<(Toggle Toggle, string Url)> _heads = [];

    /// <summary>The hidden panel.</summary>
    /// <param name="user">Whose reply lists the avatars to choose from.</param>
    public static AvatarChoice Create(Node currentAvatar, HomePageManager user)
    {
        var panel = new AvatarChoice(user);
        var current = Ui.Column(currentAvatar, Ui.Label("现在的头像", Theme.SmallText, Theme.SoftInk));
        var confirm = Ui.Button("确定", panel.ButtonChangeHead, Icons.Check, Theme.Orange).Wide(480);
        return Ui.Dialog("修改头像", Ui.Row(current, Ui.Scroll(panel._grid, 850, 630)), confirm)
            .AsPanel("ChangeHead")
            .Node.Add(panel);
    }

    public void OpenPanel()
    {
        PanelStack.Open(Node);
        InitChangeHead();
    }

    private void InitChangeHead()
    {
        var urls = user.HomePageResult.AvatarList;
        if (urls.Count == 0)
            return;
        _grid.Node.DestroyChildren();
        _heads.Clear();
        var group = new ToggleGroup();
        foreach (var (index, url) in urls.Index())
        {
            var head = ProfileCard.Avatar(ChoiceSize - Theme.Gap).Named("Head");
            var mark = Ui.Icon(Shapes.Circle, ChoiceSize + 8, Theme.Orange);
            var toggle = new Node($"{index}")
                .Sized(ChoiceSize)
                .With(mark, head)
                .Under(_grid)
                .Add(new Toggle { OnMark = mark, Group = group });
            toggle.Pressed += () => Audio.Play(Sfx.Select);
            head.LoadImage("修改头像", url);
            _heads.Add((toggle, url));
        }
    }

    private void ButtonChangeHead()
    {
        if (_heads.Find(head => head.Toggle.IsOn).Url is { } url)
            AccountPanels.UpdateUserInfo(new() { Avatar = url }, "修改头像成功！");
    }
}
