/*
 * Connects the buttons to the game manager and shows what its events report. Choosing a mode swaps
 * the menu for the game panel, sets the number of players and, against the computer, the search
 * depth, then opens play. From there the turn card and the two result cards share one place beside
 * the board, switched by the Opened and Won events.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Xiangqi;

/// <summary>The menu, the panels beside the board and what their buttons do.</summary>
public sealed class XiangqiUIManager : Component
{
    private readonly XiangqiGameManager _game;
    private readonly Node _menu;
    private readonly Dialog _levelChoice;
    private readonly Node _gamePanel;
    private readonly Node _turnCard;
    private readonly Node _redWin;
    private readonly Node _blackWin;
    private readonly Node _leftTopLevelGroup = DifficultyBadge.Group();
    private readonly Label _tip = TableUi.Note("", 46);
    private readonly Image _mover = Ui.Picture(XiangqiArt.Piece(Pieces.RedKing), 150);
    private readonly XiangqiVariant _variant;
    /// <summary>
    /// The course's difficulty as a number. One is added before it becomes a search depth, so 0
    /// gives depth 1.
    /// </summary>
    private readonly int _diff = (int)TrainedCourse.Current.Difficulty;

    public XiangqiUIManager(XiangqiGameManager game, Node board, XiangqiVariant variant)
    {
        (_game, _variant) = (game, variant);
        _levelChoice = GamePanels.Difficulty(difficulty => LevelOption(difficulty + 1)).WithCloseButton();
        _menu = TableUi.Menu(
            variant.Poster,
            variant.Title,
            Xiangqi.HowTo,
            TableUi.ModeChoice(AgainstComputerClicked, PVPMode)
        );
        _turnCard = Ui.Column(
            Framed(TableUi.Card(_mover, _tip)),
            TableUi.Card(GamePanels.Piko(Mascot.Thinking), TableUi.Note("先点棋子\n再点要去的位置"))
        ).Node;
        // The result cards are built once and only switched on and off later; their button leads
        // back to the menu.
        _redWin = WinPanel(Pieces.RedKing, "红方胜！");
        _blackWin = WinPanel(Pieces.BlackKing, "黑方胜！");
        _gamePanel = Ui.Group(
                board,
                TableUi.BottomLeft(
                    TableUi.SideButton("悔棋", UnDo, Icons.Undo),
                    TableUi.SideButton("重玩", Replay, Icons.Restart),
                    TableUi.SideButton("菜单", ReturnToMain, Icons.Menu)
                ),
                TableUi.Right(_turnCard, _redWin, _blackWin)
            )
            .Hidden();
        Ui.Canvas(_gamePanel, _menu, TableUi.Badge(_leftTopLevelGroup));
    }

    /// <summary>
    /// Subscribes before a mode button can call ResetGame, whose Opened and TipChanged events fill
    /// the turn card.
    /// </summary>
    protected override void OnStart()
    {
        SetTagLevel();
        _game.TipChanged += ShowTip;
        _game.Won += ShowWinPanel;
        _game.Opened += () => ShowBesideBoard(_turnCard);
    }

    /// <summary>
    /// Reloads the whole scene, so the menu and game objects are built anew, whereas ReturnToMain
    /// keeps them and takes the moves back.
    /// </summary>
    private static void Replay() => Scenes.Reload();

    /// <summary>Makes a card black, the only ground on which a tinted piece stays hidden from the other eye.</summary>
    private static RoundedBox Framed(RoundedBox card)
    {
        card.Border = new(Ui.Look.Edge, 4);
        return card.Colored(Color.Black);
    }

    private Node WinPanel(int king, string title) =>
        TableUi.Result(
            Ui.Picture("trophy", 200),
            Ui.Picture(XiangqiArt.Piece(king), 130).Colored(_variant.TintOf(king)),
            Ui.Title(title, 64),
            TableUi.CardButton("再来一局", ReturnToMain, Icons.Play, Theme.Orange)
        );

    private void SetTagLevel() => DifficultyBadge.Show(_leftTopLevelGroup, _diff);

    private void UnDo() => _game.TakeBackMove();

    private void ShowWinPanel(bool redWon) => ShowBesideBoard(redWon ? _redWin : _blackWin);

    private void PVPMode() => LoadGame(people: 2);

    /// <summary>
    /// Where the player is asked, the level comes from the dialog; otherwise the course's
    /// difficulty starts the game at once.
    /// </summary>
    private void AgainstComputerClicked()
    {
        if (GameFlow.AsksDifficulty)
            PVEMode();
        else
            LevelOption(_diff + 1);
    }

    private void PVEMode() => _levelChoice.Open();

    private void LevelOption(int level)
    {
        _game.CurrentLevel = level;
        LoadGame(people: 1);
    }

    /// <summary>
    /// ResetGame only opens play and gives red the turn; it moves no pieces. The board must already
    /// be at its start position, and HumanPlayers must be set first because it decides whether
    /// black is the computer.
    /// </summary>
    private void LoadGame(int people)
    {
        (_menu.Active, _gamePanel.Active) = (false, true);
        _game.HumanPlayers = people;
        _game.ResetGame();
    }

    private void StandaloneMode() => (_menu.Active, _gamePanel.Active) = (true, false);

    /// <summary>
    /// Replay undoes the moves one by one, which leaves the board ready for the next LoadGame.
    /// </summary>
    private void ReturnToMain()
    {
        _game.Replay();
        StandaloneMode();
    }

    /// <summary>
    /// The game manager flips the turn before it reports a move, so the king shown is that of the
    /// side now to move.
    /// </summary>
    private void ShowTip(string tip)
    {
        var king = _game.IsRedToMove ? Pieces.RedKing : Pieces.BlackKing;
        (_tip.Text, _mover.Sprite, _mover.Color) = (tip, XiangqiArt.Piece(king), _variant.TintOf(king));
        // A capture that gives check sends two tips in a row. Finishing the running punch first
        // keeps the second from starting at a half-scaled label.
        _tip.KillTweens(complete: true);
        _tip.PunchScale(0.08f);
    }

    private void ShowBesideBoard(Node shown)
    {
        foreach (var card in new[] { _turnCard, _redWin, _blackWin })
            card.Active = card == shown;
    }
}
