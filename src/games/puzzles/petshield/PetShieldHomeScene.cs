/*
 * Assembles the home screen in code and then wires it up. Build makes the widgets first, hands the
 * nodes to hide and show to one PetShieldHomeManager, and subscribes the manager's methods last,
 * because the manager cannot exist before those nodes do. The level selector, the settings
 * component and the manager share one audio manager. Item makes one entry of the level list and
 * registers it with the selector, which later gives it its number and its open or locked picture.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Builds the home screen: the title and the dog, play, the level list and the settings.</summary>
internal static class PetShieldHomeScene
{
    private const int Columns = 6;
    private const int RowsShown = 4;
    private const float ItemSide = 130;

    public static void Build()
    {
        TrainingScene.Flat();
        var audio = PetShieldAudioManager.Create(Scenes.Active);
        var selector = new PetShieldLevelSelector(audio);
        // The order matters twice: an item reads its level index from its sibling position in the
        // grid, while the selector decides whether it is open from its position in the selector's
        // list. Both follow this sequence, so they agree.
        var items = Enumerable.Range(0, PetShieldLevelSelector.MaxLevel).Select(_ => Item(selector)).ToList();
        // Six columns by four rows make 24 levels visible at once; the rest of the 90 are reached
        // by scrolling.
        var list = Ui.Scroll(
                Ui.Grid(Columns, new Vector2(ItemSide), items.Select(item => item.Button)),
                Columns * (ItemSide + Theme.Gap) + 2 * Theme.Gap,
                RowsShown * (ItemSide + Theme.Gap) + Theme.Gap
            )
            .Named("LevelList");

        var (setting, rows) = PetShieldSettingPanel.Rows(audio);
        var settingPanel = GamePanels.Popup("设置", rows).WithCloseButton();
        settingPanel.Node.Add(setting);

        var title = Ui.Picture(PetShieldArt.Title, 640).Sized(640, 178).Named("img_Title");
        var titleText = Ui.Title(PetShield.Title, 88, Color.White);
        titleText.Node.Add(
            new PetShieldTextOutline(titleText) { OutlineColor = Color.Hex(0xB5541B), OutlineWidth = 5 }
        );
        title.Node.With(titleText);
        var dog = Ui.Picture(PetShieldArt.Dog, 220).Named("img_dog");
        var play = GamePanels.MainButton("开始游戏", PetShieldHomeManager.Play, Icons.Play);
        var levels = Ui.Button("选择关卡", null, Icons.Menu, Theme.Blue).Named("btn_levelSelector");
        var settings = Ui.Button("设置", null, Icons.Settings, Theme.Green).Named("btn_settings");
        var close = Ui.Button("返回", null, Icons.Back, Theme.Orange).Named("CloseLevelSelector");
        var levelPanel = Ui.Panel(
                Ui.Title("选择关卡", 64),
                list,
                Ui.Row(
                    Ui.IconButton(Icons.ArrowLeft, selector.PreviousPage).Named("PreviousPage"),
                    close,
                    Ui.IconButton(Icons.ArrowRight, selector.NextPage).Named("NextPage")
                )
            )
            .Named("levelPanel");
        // The selector sits on the panel's own node, so showing the panel runs its OnEnable, which
        // refreshes the items from the stored progress.
        levelPanel.Node.Add(selector);
        var home = Ui.Column(Theme.Gap, title, Ui.Label(PetShield.HowTo), dog, Ui.Row(levels, play, settings))
            .Anchored(Anchor.Center);
        var manager = Scenes
            .Active.Add("HomeManager")
            .Add(
                new PetShieldHomeManager(
                    levelPanel.Node,
                    settingPanel,
                    [title.Node, dog.Node, levels.Node, settings.Node],
                    audio
                )
            );
        levels.Clicked += manager.ShowLevelSelector;
        settings.Clicked += () =>
        {
            manager.ShowSetting();
            settingPanel.Open();
        };
        close.Clicked += manager.CloseLevelSelector;
        levelPanel.Node.Active = false;
        Ui.Canvas(Stage.OnCanvas(1250, 1000, PetShieldArt.Garden).With(home, levelPanel));
        GamePanels.SoundButtons(null);
    }

    private static PetShieldLevelItem Item(PetShieldLevelSelector selector)
    {
        var background = Ui.Picture(PetShieldArt.LevelOpen, ItemSide - 10);
        var number = Ui.Label("", Theme.LargeText, Color.White).Named("levelText");
        background.Node.With(number);
        var item = new PetShieldLevelItem(background, number, selector);
        // The item joins the button's node, which is the grid's direct child, so Node.SiblingIndex
        // is the level's index. On an inner node it would be wrong.
        item.Button.Node.Add(item);
        selector.Add(item);
        return item;
    }
}
