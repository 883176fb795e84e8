/*
 * Runs a round of matching stickers to targets. OnStart measures the field and shows the menu;
 * StartGame then picks places, deals pictures or words, and turns input on. From then on OnUpdate
 * moves the held sticker, kept in _player, through PickUp, dragging and Drop. A good drop goes to
 * IsGameWon, which runs WaitGame after the last pair, and that reloads the scene for a new round.
 */
namespace Lumora.Games.Board.Stickers;

/// <summary>Deals the stickers and their targets, and lets the player drag one onto the other.</summary>
public sealed class StickersManager(IReadOnlyList<StickersMove> stickers, Camera camera, IReadOnlyList<string> wordList)
    : Component
{
    public const int PictureMode = 0;
    public const int WordMode = 1;
    /// <summary>
    /// The greatest distance between the centres of sticker and target, in world units, that still
    /// counts as a match.
    /// </summary>
    public const float DropTolerance = 0.05f;

    private const float FreeAtTop = 1;
    /// <summary>
    /// Bounds the search for one place, so a crowded field cannot hang the game.
    /// </summary>
    private const int MostTries = 500;

    /// <summary>The room for a target. Its height is the spacing in both directions, so a whole word must fit in it.</summary>
    public static readonly Vector2 ImageSize = new(2.4f, 2);

    /// <summary>
    /// Where the centre of a target may lie. It is set once, in OnStart, so StartGame must come
    /// later.
    /// </summary>
    private Rect _field;
    private bool _isMouseInput;
    /// <summary>
    /// The sticker being dragged, or null when none is held.
    /// </summary>
    private StickersMove? _player;

    public required Node Word { get; init; }
    public required Node TargetParent { get; init; }
    public required Node MainInterface { get; init; }
    public required Node UIInGame { get; init; }
    public required Node InGame2D { get; init; }
    public IReadOnlyList<StickersMove> AllStickers => stickers;

    public static void LoadScene() => Scenes.Reload();

    /// <summary>Places that keep their distance. In a field too crowded for that, each is the roomiest that was tried.</summary>
    public static List<Vector2> SetRandomPosition(int count, Rect field, RandomSource random)
    {
        List<Vector2> occupiedPositions = [];
        // Each place is chosen against those before it, so the list has to grow one by one. A
        // count of 0 gives an empty list.
        while (occupiedPositions.Count < count)
            occupiedPositions.Add(GetRandomPosition(occupiedPositions, field, random));
        return occupiedPositions;
    }

    /// <summary>
    /// Any mode other than WordMode deals pictures.
    /// </summary>
    public void StartGame(int mode)
    {
        MainInterface.Active = false;
        UIInGame.Active = InGame2D.Active = true;
        var places = SetRandomPosition(stickers.Count, _field, Rng.Source);
        if (mode == WordMode)
            CreateWord(places);
        else
            RandomNumber(places);
        _isMouseInput = true;
    }

    protected override void OnStart()
    {
        // Half the view less half a target, so that a target at the edge is still in full view.
        // With a half height of 5 on a 16:9 display this is about (7.69, 4).
        var corner = new Vector2(camera.HalfHeight * Display.Width / Display.Height, camera.HalfHeight) - ImageSize / 2;
        // Only the top is lowered, by FreeAtTop: in the same example y runs from -4 to 3.
        _field = Rect.Between(-corner, corner.WithY(corner.Y - FreeAtTop));
        MainInterface.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!_isMouseInput)
            return;
        var isOverUi = Pointer.IsOverUi;
        // A press is ignored while a sticker is held, so two cannot be picked up at once.
        if (Input.PointerDown && !isOverUi && _player is null)
            PickUp();
        if (_player is not { } held)
            return;
        // Over the UI the sticker stays where it last was instead of following the pointer.
        if (Input.PointerHeld && !isOverUi)
            held.Node.Position2D = camera.ScreenToWorld(Input.PointerPosition);
        // Letting go over the UI counts as a miss. The distance is taken before Drop runs, because
        // Drop calls ReturnToSlot first.
        if (Input.PointerUp)
            Drop(
                held,
                !isOverUi && Vector2.Distance(held.Node.Position2D, held.OtherSprite.Node.Position2D) < DropTolerance
            );
    }

    private static Vector2 GetRandomPosition(List<Vector2> occupiedPositions, Rect field, RandomSource random)
    {
        // Room starts below zero, so the first try replaces the centre even at distance 0.
        var (best, mostRoom) = (field.Center, -1f);
        // Stops at the first place with at least 2 units of room. If the best so far has 1.4, it
        // is kept while the search goes on.
        for (var tries = 0; tries < MostTries && mostRoom < ImageSize.Y; tries++)
        {
            var place = field.At(new(random.Value, random.Value));
            // The room is the distance to the nearest place taken. The added maximum keeps Min
            // from failing on an empty list and lets the first place pass at once.
            var room = occupiedPositions.Select(other => Vector2.Distance(place, other)).Append(float.MaxValue).Min();
            if (room > mostRoom)
                (best, mostRoom) = (place, room);
        }
        return best;
    }

    /// <summary>
    /// Gives the first a random one of the two filter colours and the second the other, so target
    /// and sticker never share a tint.
    /// </summary>
    private static void SetRedBlueSprite(SpriteRenderer s1, SpriteRenderer s2)
    {
        s1.Color = Glasses.RedBlue.RandomTint();
        s2.Color = Glasses.RedBlue.OtherTint(s1.Color);
    }

    /// <summary>A different content index for each sticker.</summary>
    private List<int> SetRandomNumber(int num) => Rng.Shuffled(Enumerable.Range(0, num))[..stickers.Count];

    /// <summary>Sets up picture mode.</summary>
    private void RandomNumber(List<Vector2> places)
    {
        // Needs at least as many motifs as stickers, or the slice in SetRandomNumber fails.
        TargetParent.Active = true;
        foreach (var (sticker, number, place) in stickers.Zip(SetRandomNumber(StickersArt.Motifs.Count), places))
        {
            var motif = StickersArt.Motifs[number];
            // Sticker and target share this untinted shape, so they can be laid exactly on each
            // other. The version in its own colours is handed over as well.
            var white = motif.Grey.WithWidth(StickersArt.PictureSize);
            sticker.ShowPicture(white, motif.Sprite.WithWidth(StickersArt.PictureSize));
            sticker.OtherSprite.At(place).Sprite = white;
            SetRedBlueSprite(sticker.OtherSprite, sticker.Picture);
        }
    }

    private void CreateWord(List<Vector2> places)
    {
        Word.Active = true;
        foreach (var (sticker, number, place) in stickers.Zip(SetRandomNumber(wordList.Count), places))
        {
            var word = Word.AddChild(wordList[number]).At(place).Add<StickersWordConfig>();
            // The target comes out of the word just built, so OtherSprite must be set before the
            // next two lines read it.
            sticker.OtherSprite = word.CreateWordSprite(wordList[number]);
            sticker.SetSpriteRenderer(sticker.OtherSprite.Sprite);
            SetRedBlueSprite(sticker.OtherSprite, sticker.Picture);
        }
    }

    private void PickUp()
    {
        // A ray that hits nothing, or something without a StickersMove, leaves _player null.
        if (Physics3D.Raycast(camera.ScreenToRay(Input.PointerPosition))?.Node.Get<StickersMove>() is not { } sticker)
            return;
        _player = sticker;
        _player.LeaveSlot();
        Audio.Play(StickersArt.Peel);
    }

    private void Drop(StickersMove sticker, bool isOnTarget)
    {
        // The sticker is let go and sent back whether it matched or not; what follows depends on
        // isOnTarget.
        _player = null;
        sticker.ReturnToSlot();
        if (isOnTarget)
        {
            IsGameWon(sticker);
            return;
        }
        Audio.Play(StickersArt.Failure);
        sticker.PunchAngle(18, 0.4f);
    }

    /// <summary>
    /// Returns no answer despite its name: it finishes the pair and starts the ending if that was
    /// the last.
    /// </summary>
    private void IsGameWon(StickersMove sticker)
    {
        // Comes before the check, so that the sticker just dropped can count as complete.
        sticker.DistanceMove();
        if (stickers.All(each => each.IsComplete))
            Run(WaitGame());
        else
            Audio.Play(StickersArt.Pair);
    }

    private static IEnumerable<Wait> WaitGame()
    {
        var cheer = Rng.Pick(StickersArt.Cheers);
        Audio.Play(cheer);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center), 2);
        // Lets the cheer play out, since the reload follows directly.
        yield return Wait.Seconds(cheer.Length);
        LoadScene();
    }
}
