using System.Globalization;
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>
/// The rules: the gift dragged onto the animal and let go there scores once a press, gives the animal a new picture and
/// swaps the two colours at random. On the easiest difficulty both are then placed anew apart from each other; on the
/// others the animal wanders, and on the hardest it also waddles. Play lasts 300 s.
/// </summary>
public sealed class AnimalDropGameManager : Component
{
    public const string DifficultyKey = "AnimalDropDifficulty";
    public const string BestKey = "AnimalDropBestScore";
    public const int GameSeconds = 300;

    /// <summary>Placing draws again until the two are apart; a field too small for that keeps the last draw.</summary>
    private const int MostDraws = 1000;

    private readonly GameRound _round;

    public AnimalDropGameManager(
        Camera camera,
        AnimalDropPlayer animalDropPlayer,
        DraggedGift animalDropMove,
        SpriteRenderer bgImage
    )
    {
        (this.AnimalDropPlayer, this.DraggedGift, Ground) = (animalDropPlayer, animalDropMove, bgImage);
        animalDropPlayer.Manager = animalDropMove.Manager = this;
        // A game left in play must not run its clock under the menu of the next load.
        IsGame = false;
        var (wide, high) = PlayField.CentreRightOfSide(camera);
        PointRect = new(wide, high);
        var (animal, piece) = (animalDropPlayer.Sprite.Sprite!.Size, animalDropMove.Sprite.Sprite!.Size);
        (Width, Height) = (animal.X + piece.X, animal.Y + piece.Y);

        PausePanel = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume == 0, SetMuted, "静音")],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false,
            title: "设置"
        );
        DifficultyPanel = GamePanels.Difficulty(ButtonStartGame);
        SidePanel = GamePanels.Side(
            [LeftTopLevelGroup, TextGameScore, TextGameTime],
            GamePanels.SettingsButton(PausePanel.Open)
        );
        _round = new(
            GamePanels.Start(OnPlayClicked),
            GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true)),
            new(BestKey),
            SidePanel
        );
        Diff = (int)TrainedCourse.Current.Difficulty;
        if (Diff < 3)
            DifficultyBadge.Show(LeftTopLevelGroup, Diff);
        _round.MenuOrStart(() => StartGame(Prefs.GetInt(DifficultyKey)));
    }

    /// <summary>Play is running; it lasts for the whole run of the app, and each load of the scene clears it.</summary>
    public static bool IsGame
    {
        get => Runtime.Current.Get<Flags>().IsGame;
        private set => Runtime.Current.Get<Flags>().IsGame = value;
    }

    public AnimalDropPlayer AnimalDropPlayer { get; }
    public DraggedGift DraggedGift { get; }
    public SpriteRenderer Ground { get; }
    public Node LeftTopLevelGroup { get; } = DifficultyBadge.Group();
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public StatBox TextGameTime { get; } = Ui.Stat("时间", $"{GameSeconds}");
    public Dialog MenuPanel => _round.Menu;
    public Node SidePanel { get; }
    public Dialog PausePanel { get; }
    public ResultPanel ResultPanel => _round.Result;
    public Dialog DifficultyPanel { get; }

    /// <summary>The half Width and half Height of the field, in world units.</summary>
    public Vector2 PointRect { get; }

    /// <summary>The two pictures' widths added, and their heights: how far apart they must stand not to overlap.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>The piece is being dragged.</summary>
    public bool IsMouseInput { get; set; }

    /// <summary>The last press may still score one drop.</summary>
    public bool IsCollision { get; set; }

    public int Timer { get; private set; } = GameSeconds;

    /// <summary>Time since the last whole second.</summary>
    public float TimeIntoSecond { get; private set; }
    public int Score { get; private set; }
    public int Diff { get; }
    public int Difficulty { get; private set; }

    /// <summary>The start button: the difficulty choice when the course leaves it open, else its difficulty.</summary>
    public void OnPlayClicked()
    {
        if (Diff > 2)
            DifficultyPanel.Open();
        else
            ButtonStartGame(Diff);
    }

    public void ButtonStartGame(int difficulty)
    {
        Prefs.SetInt(DifficultyKey, difficulty);
        StartGame(difficulty);
    }

    public void StartGame(int difficulty)
    {
        Difficulty = difficulty = Math.Clamp(difficulty, 0, 2);
        Ground.Sprite = AnimalDropArt.Grounds[Rng.Range(0, AnimalDropArt.Grounds.Count)];
        IsGame = true;
        ShowTime();
        _round.Begin();
        if (difficulty >= 1)
        {
            AnimalDropPlayer.Animator = difficulty == 2;
            AnimalDropPlayer.Wander();
        }
        else
            RandomPlacement();
        DraggedGift.RemoveCollider();
        DraggedGift.AddCollider();
    }

    /// <summary>Stores whether the next load shows the menu, and loads the scene again.</summary>
    public static void LoadScene(bool withMenu)
    {
        TrainedCourse.Current.ShowsOwnMenu = withMenu;
        GameScenes.Load(AnimalDrop.SceneName);
    }

    /// <summary>A mute switch: on silences the game.</summary>
    public static void SetMuted(bool isOn) => Audio.Volume = isOn ? 0 : 1;

    /// <summary>Puts the animal and the piece at random spots, apart from each other.</summary>
    public void RandomPlacement()
    {
        DraggedGift.RemoveCollider();
        var (animal, piece) = (Vector2.Zero, Vector2.Zero);
        if (Width > 0 && Height > 0)
        {
            for (var draw = 0; draw < MostDraws; draw++)
            {
                animal = Spot(AnimalDropPlayer.Sprite.Sprite!.Size);
                piece = Spot(DraggedGift.Sprite.Sprite!.Size);
                if (MathF.Abs(animal.X - piece.X) >= Width || MathF.Abs(animal.Y - piece.Y) >= Height)
                    break;
            }
        }
        AnimalDropPlayer.Node.Position = animal.WithZ(0);
        DraggedGift.Node.Position = piece.WithZ(0);
        DraggedGift.AddCollider();
    }

    /// <summary>The next spot of a wandering animal: drawn, and drawn again while it lies on the piece.</summary>
    public Vector2 WanderSpot()
    {
        var size = AnimalDropPlayer.Sprite.Sprite!.Size;
        var piece = DraggedGift.Node.Position2D;
        var spot = Spot(size);
        for (var draw = 0; draw < MostDraws && IsNear(spot, piece); draw++)
            spot = Spot(size);
        return spot;
    }

    internal void PiecePressed()
    {
        if (!IsGame)
            return;
        IsMouseInput = true;
        IsCollision = true;
    }

    /// <summary>The animal's trigger hears the piece lying on it, every physics step.</summary>
    internal void Stayed(Contact contact)
    {
        if (contact.OtherRoot != DraggedGift.Node || IsMouseInput || !IsCollision || !IsGame)
            return;
        IsCollision = false;
        AnimalDropPlayer.Sprite.Sprite = AnimalDropArt.SkinList[Rng.Range(0, AnimalDropArt.SkinList.Count)];
        var animal = Rng.Chance(0.5f) ? Color.Red : Color.Blue;
        AnimalDropPlayer.Sprite.Color = animal;
        DraggedGift.Sprite.Color = animal == Color.Red ? Color.Blue : Color.Red;
        if (Prefs.GetInt(DifficultyKey) == 0)
            RandomPlacement();
        Score++;
        TextGameScore.Show(Score);
        TextGameScore.Punch();
        Audio.Play(AnimalDropArt.AudioClips[Rng.Range(0, AnimalDropArt.AudioClips.Count)]);
    }

    protected override void OnUpdate()
    {
        if (PausePanel.IsOpen || !IsGame)
            return;
        TimeIntoSecond += Time.DeltaTime;
        if (TimeIntoSecond <= 1)
            return;
        Timer--;
        TimeIntoSecond = 0;
        ShowTime();
        if (Timer <= 0)
            GameOver();
    }

    private void GameOver()
    {
        IsGame = false;
        IsMouseInput = false;
        _round.End(Score);
    }

    private bool IsNear(Vector2 spot, Vector2 piece) =>
        MathF.Abs(spot.X - piece.X) < Width && MathF.Abs(spot.Y - piece.Y) < Height;

    private Vector2 Spot(Vector2 size) =>
        new(
            Rng.Range(size.X / 2 - PointRect.X, PointRect.X - size.X / 2),
            Rng.Range(size.Y / 2 - PointRect.Y, PointRect.Y - size.Y / 2)
        );

    private void ShowTime() => TextGameTime.Text = Timer.ToString(CultureInfo.InvariantCulture);

    private sealed class Flags
    {
        public bool IsGame { get; set; }
    }
}
