namespace Lumora.Training;

/// <summary>Keeps the menu list, which is made from the scenes' declarations.</summary>
/// <param name="resources">Where the list made is kept until the next scene is opened.</param>
public sealed class GameSceneManager(ResourcesManager resources)
{
    private GameConfig.GamePanelResponse? _menuList;

    /// <summary>The active scene's entry; one with a title and nothing else if the scene declares no menu.</summary>
    internal static GameConfig.GamePanelResult ActiveMenuEntry =>
        TrainingServices.Instance.MenuList.GetMenuEntry(Scenes.Active.Name)
        ?? new(Scenes.Active.Name, SceneTable.ActiveEntry?.Title ?? "");

    public GameConfig.GamePanelResponse GetMenuList() => _menuList ??= LoadMenuList();

    public GameConfig.GamePanelResponse LoadMenuList() =>
        resources.Load(BuiltInTables.MainListData, FromDeclarations) ?? new([]);

    public GameConfig.GamePanelResult? GetMenuEntry(string sceneName) =>
        GetMenuList().Entries.LastOrDefault(entry => entry.SceneName == sceneName);

    private static GameConfig.GamePanelResponse FromDeclarations() =>
        new([
            .. from scene in Runtime.Current.Find<SceneTable>()?.Entries ?? []
            let menu = scene.Menu
            where menu is not null
            select new GameConfig.GamePanelResult(scene.Name, scene.Title)
            {
                SkinNames = menu.Skins,
                LevelNames = menu.Levels,
                Difficulties = menu.Difficulties,
                SideLabels = menu.SideLabels,
            },
        ]);
}
