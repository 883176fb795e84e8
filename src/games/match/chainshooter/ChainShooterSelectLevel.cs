/*
 * Build lays out the menu and wires its buttons to one component, which moves the child from the
 * start panel to a level by switching panels on and off. OnStart reads the difficulty, OnPlay
 * branches on it, and ShowLevels relabels the same ten buttons for whichever world is open.
 * ChooseLevel turns world and button into one index, leaves it in the shared game data with the
 * skin in the preferences, and loads the play scene, which reads both.
 */
namespace Lumora.Games.Match.ChainShooter;

/// <summary>
/// The menu: the training difficulty picks the world (0 to 2), and play shows its ten levels; from difficulty 3 on
/// the child chooses a world first. The skin is the background of play.
/// </summary>
public sealed class ChainShooterSelectLevel(
    Dropdown dropdownSkin,
    Node levelPanel,
    Node panelChoose,
    Node gunSelect,
    Label worldLabel,
    IReadOnlyList<PushButton> levelButtons
) : Component
{
    public const int FirstWorldLevels = 10;
    public const int SecondWorldLevels = 10;
    public static readonly string[] WorldNames = ["第一关卡组", "第二关卡组", "第三关卡组"];

    public int WorldIndex { get; private set; }
    /// <summary>
    /// Counts from 0 within the world, unlike the index in the shared game data, which runs across
    /// the worlds.
    /// </summary>
    public int LevelIndex { get; private set; }
    public int Difficulty { get; private set; }

    public void OnPlay()
    {
        if (Difficulty > 2)
        {
            // Loads nothing here: it saves the skin and hides the start panel, so that the world
            // panel can take its place.
            StartGame();
            panelChoose.Active = true;
            return;
        }
        ShowLevels(WorldIndex);
        gunSelect.Active = false;
        panelChoose.Active = false;
    }

    public void StartGame()
    {
        Prefs.SetInt(ChainShooterGameData.SkinKey, dropdownSkin.Value);
        gunSelect.Active = false;
    }

    public void ShowLevels(int world)
    {
        WorldIndex = world;
        worldLabel.Text = WorldNames[world];
        // Labels step by FirstWorldLevels for each world, which agrees with the offsets in
        // ChooseLevel only while both world sizes are equal. World 2, button 3 reads 2 * 10 + 3 +
        // 1 = 24 and opens index 3 + 20 = 23.
        for (var k = 0; k < levelButtons.Count; k++)
            levelButtons[k].Text = $"{world * FirstWorldLevels + k + 1}";
        levelPanel.Active = true;
    }

    public void Back() => levelPanel.Active = false;

    public void ChooseLevel(int k)
    {
        LevelIndex = k;
        ChainShooterGameData.Current.LevelIndex =
            k
            + WorldIndex switch
            {
                0 => 0,
                1 => FirstWorldLevels,
                _ => FirstWorldLevels + SecondWorldLevels,
            };
        Prefs.SetInt(ChainShooterGameData.SkinKey, dropdownSkin.Value);
        GameScenes.Load(ChainShooterGameData.GameScene);
    }

    protected override void OnStart()
    {
        Difficulty = (int)TrainedCourse.Current.Difficulty;
        // From difficulty 3 on the world stays 0 until a world button calls ShowLevels.
        if (Difficulty <= 2)
            WorldIndex = Difficulty;
        dropdownSkin.SetQuietly(Prefs.GetInt(ChainShooterGameData.SkinKey));
    }

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(halfHeight: 5.4f);
        Stage.InWorld(6.4f, 10.6f, Backdrops.Meadow(640, 1060));
        scene.Add("Frog").At(0, -2.2f).Add(new SpriteRenderer(Pictures.Get("frog").WithWidth(2.6f), 2));
        for (var i = 0; i < 5; i++)
            scene
                .Add("Ball")
                .At(-2 + i, -3.9f)
                .Add(new SpriteRenderer(ChainShooterArt.Balls[i % 4].WithWidth(0.7f), 2));

        // The buttons call the menu and the menu's constructor takes the buttons, so the lambdas
        // capture this variable and it is filled at the end; none of them may run before that.
        ChainShooterSelectLevel? menu = null;
        var (skinRow, skin) = GamePanels.Choice("皮肤", ChainShooterArt.SkinNames, ChainShooterGameData.SkinKey);
        var worldLabel = Ui.Title(WorldNames[0], Theme.LargeText);
        // Made into a list because both the grid and the menu go through it: a lazy query would
        // build a second set of buttons, and ShowLevels would relabel ones that are not on screen.
        var levels = Enumerable
            .Range(0, 10)
            .Select(k => Ui.Button($"{k + 1}", () => menu!.ChooseLevel(k), colour: Theme.Orange).Named($"Level{k + 1}"))
            .ToList();
        var levelPanel = GamePanels
            .Popup("选择关卡", worldLabel, Ui.Grid(5, levels).Named("List"))
            .WithCloseButton(() => menu!.Back());
        var worlds = Ui.Row(
            WorldNames.Select(
                (name, world) =>
                    Ui.Button($"{world + 1}", () => menu!.ShowLevels(world), colour: Theme.Blue)
                        .Named($"btn_World_{world + 1}")
            )
        );
        var choose = GamePanels.Popup("选择关卡组", worlds).WithCloseButton();
        var gunSelect = GamePanels.Start(() => menu!.OnPlay(), skinRow);
        menu = scene.Add(
            new ChainShooterSelectLevel(skin, levelPanel.Node, choose.Node, gunSelect.Node, worldLabel, levels)
        );
    }
}
