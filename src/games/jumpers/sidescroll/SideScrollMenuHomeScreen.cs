/*
 * Builds the menu's panels once and moves between them by switching their nodes on and off. Play
 * leads from the main menu to the world choice, ShowWorld to one world's levels, and LoadLevel to
 * the level scene. The session carries the chosen world into that scene.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The menu scene's panels: main menu, world choice, the three worlds' level pages and the loading note.</summary>
public sealed class SideScrollMenuHomeScreen : Component
{
    private readonly Node _mainMenu;
    private readonly SideScrollMenuWorldChoose _worldChoose;
    private readonly Node[] _worlds;
    private readonly Node _loading;

    public SideScrollSession Session { get; }

    /// <param name="session">The world and level playing, which the level scene reads.</param>
    public SideScrollMenuHomeScreen(SideScrollSession session)
    {
        Session = session;
        _mainMenu = Ui.Column(
                Ui.Title(SideScroll.Title, 96),
                Ui.Label("企鹅自己会跑：按 ↑ 跳，按 ↓ 滑，按 → 扔雪球"),
                Ui.Button("开始游戏", Play, Icons.Play, Theme.Orange).Named("开始游戏"),
                Ui.Row(
                    Ui.Button("重置进度", SideScrollResetData.Reset, Icons.Trash),
                    Ui.Button("全部解锁", SideScrollResetData.UnlockAll, Icons.Unlock)
                )
            )
            .Anchored(Anchor.Center, 0, 60)
            .Node;
        _worldChoose = new SideScrollMenuWorldChoose(this);
        // Pages are in world order from 1, so world n is at index n - 1.
        _worlds =
        [
            .. Enumerable
                .Range(1, SideScrollProgress.Worlds)
                .Select(world => new SideScrollWorldPage(world, this).Page),
        ];
        _loading = Ui.Dialog("加载中…", Ui.Label("马上就好")).Node;
        Ui.Canvas([Ui.Group(_mainMenu), _worldChoose.Panel, .. _worlds.Select(page => (IHasNode)page), _loading]);
        _mainMenu.Active = true;
        _worldChoose.Panel.Active = false;
        foreach (var page in _worlds)
            page.Active = false;
        _loading.Active = false;
    }

    /// <summary>
    /// Read from the saved progress once, at start; ShowWorld tests this copy, so a later change
    /// counts only when the screen starts again.
    /// </summary>
    public int WorldReached { get; private set; } = 1;

    protected override void OnCreate() => Node.Add(_worldChoose);

    protected override void OnStart() => WorldReached = SideScrollProgress.WorldReached;

    public void Play()
    {
        _mainMenu.Active = false;
        _worldChoose.Show();
    }

    public void Menu()
    {
        _mainMenu.Active = true;
        _worldChoose.Panel.Active = false;
        foreach (var page in _worlds)
            page.Active = false;
    }

    /// <summary>
    /// World 1 is always open; a higher one needs WorldReached to be at least its number, or the
    /// choice stays on screen. The number must lie between 1 and SideScrollProgress.Worlds, as it
    /// picks the page.
    /// </summary>
    public void ShowWorld(int world)
    {
        if (world > 1 && WorldReached < world)
            return;
        Session.WorldPlaying = world;
        _worlds[world - 1].Active = true;
        _worldChoose.Panel.Active = false;
    }

    /// <summary>
    /// The level button sets the session's world and level before it calls this.
    /// </summary>
    public void LoadLevel(string nameScene)
    {
        _loading.Active = true;
        Scenes.Load(nameScene);
    }
}
