/*
 * Puts together the scene of one copy of the memory game: the table with its grid, the side panel,
 * the dialogs, and the component that runs them. The panels are built first and handed to
 * MemoryCardsGame as required properties. Their buttons call back into that component, which then
 * drives the grid, the score and the time.
 */
namespace Lumora.Games.Board.MemoryCards;

internal static class MemoryCardsScene
{
    public static void Build(Scene scene, CardVariant variant)
    {
        TrainingScene.Flat();
        var game = scene.Add("Game");
        // The single column is only a start; GameInit sets columns, cell size and gap from the
        // level.
        var grid = Ui.Grid(1).Named("GridGroup");
        Ui.Canvas(
            Stage.OnCanvas(MemoryCardsArt.TableWidth, MemoryCardsArt.TableHeight, MemoryCardsArt.Table).With(grid)
        );

        // The time box starts with the caption for memorising, which BeginPlay replaces.
        var (score, time) = (Ui.Stat("得分"), Ui.Stat("记忆时间"));
        var marks = DifficultyBadge.Group();
        var settings = GamePanels.Pause(variant.UsesBundle ? [] : null, restart: Restart, menu: Menu, stopsTime: false);
        var side = GamePanels.Side(
            [score, time, marks],
            GamePanels.RestartButton(Restart),
            GamePanels.PauseButton(settings.Open)
        );

        // The choices are listed in table order, because the dropdown's index is what gets stored
        // and later looks up the level.
        var level = GamePanels.Choice("关卡", CardTables.LevelDataList.Select(entry => entry.Name), variant.LevelKey);
        (Node? Row, Dropdown? Dropdown) skin = variant.UsesBundle
            ? default
            : GamePanels.Choice("图案", CardTables.SkinList.Select(set => set.Name), variant.SkinKey);
        var result = GamePanels.Result(Restart, Menu, next: () => Game().NextLevel());
        result.NextButton.Text = "下一局";

        game.Add(
            new MemoryCardsGame(variant)
            {
                GridGroup = grid,
                LeftTopLevelGroup = marks,
                Round = new(
                    GamePanels.Start(() => Game().OnPlayClicked(), level.Row, skin.Row),
                    result,
                    new(variant.HistoryKey),
                    side
                )
                {
                    // The copy with the downloaded pictures keeps its score out of the log.
                    LogsScore = !variant.UsesBundle,
                },
                PanelChoose = GamePanels.Difficulty(difficulty => Game().StartGame(difficulty)),
                PanelSet = settings,
                DropdownLevel = level.Dropdown,
                DropdownSkin = skin.Dropdown,
                TextGameScore = score,
                TextGameTime = time,
            }
        );

        // Looks the component up at the click, since the buttons are made before it exists.
        MemoryCardsGame Game() => game.Require<MemoryCardsGame>();
        void Restart() => Game().LoadScene(false);
        void Menu() => Game().LoadScene(true);
    }
}
