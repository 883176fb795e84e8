namespace Lumora.Games.Board.Gobang;

/// <summary>Who plays which colour, and the ways between the start scene and the game scene.</summary>
public sealed class GobangGameManager(GobangVariant variant, IReadOnlyList<GobangPlayer> players) : Component
{
    // The places in the game scene's list of players, which is what the settings hold.
    public const int FirstPerson = 0;
    public const int SecondPerson = 1;
    public const int FirstComputer = 2;

    private const string BlackKey = "Player1";
    private const string WhiteKey = "Player2";
    private const string DoubleKey = "Double";
    private const int TwoPlayerMode = 10;

    public static IReadOnlyList<string> Keys { get; } = [BlackKey, WhiteKey, DoubleKey];

    private const int AfterReturn = 1;

    /// <summary>For the start scene only: with it, the training difficulty overwrites the choice of players.</summary>
    public Node? LeftTopLevelGroup { get; init; }

    /// <summary>Whether the user picks the computer's level, rather than the training difficulty.</summary>
    private bool AsksForLevel => !variant.IsForGlasses || GameFlow.AsksDifficulty;

    public GobangPlayer? PlayerOf(StoneColour color) => players.FirstOrDefault(player => player.Colour == color);

    public void PlayGame() => Scenes.Load(variant.GameScene);

    public void OnComputerModeClicked(Dialog aiPanel)
    {
        if (AsksForLevel)
            aiPanel.Open();
        else
            PlayGame();
    }

    public void PlayComputer(int difficulty)
    {
        SeatComputer(difficulty);
        PlayGame();
    }

    public void DoubleMode()
    {
        SetPlayer1(FirstPerson);
        SetPlayer2(SecondPerson);
        Prefs.SetInt(DoubleKey, TwoPlayerMode);
        PlayGame();
    }

    public void OnReturnClicked()
    {
        Prefs.SetInt(DoubleKey, AfterReturn);
        Scenes.Load(variant.StartScene);
    }

    /// <summary>Starts a new game in which the players have each other's colours.</summary>
    public void SwapColours()
    {
        foreach (var (index, player) in players.Index())
        {
            if (player.Colour == StoneColour.Black)
                SetPlayer2(index);
            else if (player.Colour == StoneColour.White)
                SetPlayer1(index);
        }
        PlayGame();
    }

    protected override void OnCreate()
    {
        if (!AsksForLevel && (LeftTopLevelGroup is not null || !Prefs.Has(BlackKey) || !Prefs.Has(WhiteKey)))
            SetTagLevel((int)TrainedCourse.Current.Difficulty);
        var (black, white) = (Prefs.GetInt(BlackKey), Prefs.GetInt(WhiteKey));
        foreach (var (index, player) in players.Index())
            player.Colour =
                index == black ? StoneColour.Black
                : index == white ? StoneColour.White
                : StoneColour.None;
    }

    private static void SetPlayer1(int index) => Prefs.SetInt(BlackKey, index);

    private static void SetPlayer2(int index) => Prefs.SetInt(WhiteKey, index);

    private void SetTagLevel(int difficulty)
    {
        if (LeftTopLevelGroup is not null)
            DifficultyBadge.Show(LeftTopLevelGroup, difficulty);
        SeatComputer(difficulty);
    }

    /// <summary>With filter glasses the computer opens the game; on the plain board the person does.</summary>
    private void SeatComputer(int difficulty)
    {
        var computer = FirstComputer + difficulty;
        SetPlayer1(variant.IsForGlasses ? computer : FirstPerson);
        SetPlayer2(variant.IsForGlasses ? FirstPerson : computer);
    }
}
