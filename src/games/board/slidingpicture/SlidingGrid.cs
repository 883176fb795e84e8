/*
 * Takes the puzzle from the start panel to the win. Init sets the chosen picture and runs Opening,
 * which shows the whole picture, shuffles and then unlocks the tiles. From there each
 * SlidingTile.Tap sets IsMoving, slides, and calls FinishSlide, which records the move and clears
 * the lock. Arrangement holds the true order, and UpdateStatus copies it to the tiles after each
 * change and checks for the win.
 */
namespace Lumora.Games.Board.SlidingPicture;

/// <summary>Runs the sliding puzzle: the opening, the shuffle, the timer and the win.</summary>
public sealed class SlidingGrid : Component
{
    private const float LookSeconds = 4.5f;
    private const float ShrinkSeconds = 0.5f;
    private const float BeforeShuffleSeconds = 1;
    private const float ShuffleSeconds = 0.5f;
    private const int NoScore = -1;

    private DateTime _timeStart;
    /// <summary>
    /// Starts at a value no clock reading gives, so that second 0 is written too.
    /// </summary>
    private int _shownSeconds = -1;

    /// <summary>A picture, whole and as its pieces in tile order. Each sprite is one unit wide.</summary>
    public sealed record Skins(string Name, Sprite TitleSprite, IReadOnlyList<Sprite> Sprites);

    /// <summary>
    /// The spot for each place number, in the order TileOrder counts them.
    /// </summary>
    public required IReadOnlyList<Vector2> Positions { get; init; }
    public required SpriteRenderer TileTitle { get; init; }
    public required Image TileTip { get; init; }
    public required GameStartPanel MainBase { get; init; }
    public required GameSidePanel GameBase { get; init; }
    public required GameOverPanel Results { get; init; }
    /// <summary>
    /// A tile's index here is its number in Arrangement and in Skins.Sprites, so the order must not
    /// change.
    /// </summary>
    public List<SlidingTile> Tiles { get; } = [];
    public TileOrder Arrangement { get; } = new();
    public bool IsStart { get; private set; }

    /// <summary>While it is set, taps are ignored.</summary>
    public bool IsMoving { get; set; } = true;

    public void FinishSlide(SlidingTile tile)
    {
        var number = Tiles.IndexOf(tile);
        // The swap comes before the check: tile 14 at place 15, with the gap at 14, ends at place
        // 14 and sparkles.
        Arrangement.SlideIntoGap(number);
        if (Arrangement.Indexes[number] == number)
            Bursts.Sparkle(tile, 1.5f);
        UpdateStatus();
        IsMoving = false;
    }

    protected override void OnStart() => MainBase.OnStartGame += Init;

    protected override void OnUpdate()
    {
        if (!IsStart)
            return;
        var seconds = (int)(Time.Now - _timeStart).TotalSeconds;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        // 75 seconds show as 01:15.
        GameBase.SetValueText(0, $"{seconds / 60:00}:{seconds % 60:00}");
    }

    /// <summary>
    /// The clock starts here, so its time includes the opening.
    /// </summary>
    private void Init()
    {
        (IsStart, _timeStart) = (true, Time.Now);
        var skin = SlidingPictureArt.SkinsList[GameStartPanel.Skin];
        TileTitle.Sprite = TileTip.Sprite = skin.TitleSprite;
        foreach (var (number, tile) in Tiles.Index())
            tile.Picture.Sprite = skin.Sprites[number];
        Run(Opening());
    }

    private IEnumerable<Wait> Opening()
    {
        yield return Wait.Seconds(LookSeconds);
        TileTitle.TweenScale(0, ShrinkSeconds).OnComplete(() => TileTitle.Hidden());
        // This wait starts along with the shrinking, so the title has been gone for half a second
        // when the tiles move.
        yield return Wait.Seconds(BeforeShuffleSeconds);
        Shuffle();
        yield return Wait.Seconds(ShuffleSeconds);
        // Matches the length of the shuffle's tweens; until now IsMoving has kept taps out.
        IsMoving = false;
    }

    private void Shuffle()
    {
        Arrangement.Shuffle(Rng.Source);
        Audio.Play(SlidingPictureArt.Shuffle);
        foreach (var (number, tile) in Tiles.Index())
            tile.TweenPosition(Positions[Arrangement.Indexes[number]], ShuffleSeconds);
        UpdateStatus();
    }

    private void UpdateStatus()
    {
        // One move shifts the gap, which changes what its old and new neighbours can do, so the
        // whole set is refreshed.
        foreach (var (number, tile) in Tiles.Index())
            (tile.Index, tile.Moveable) = (Arrangement.Indexes[number], Arrangement.Moveable(number));
        if (!Arrangement.IsSolved)
            return;
        // Stops the clock and also blocks further taps, as SlidingTile.Tap checks it.
        IsStart = false;
        Audio.Play(SlidingPictureArt.Solved);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center), 2);
        Results.OpenOverPanel(NoScore, true, GameOverPanel.Outcome.PassLevel);
    }
}
