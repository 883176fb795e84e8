using static Lumora.Games.Match.TileTray.TileTrayLayers;

namespace Lumora.Games.Match.TileTray;

/// <summary>
/// The deck: 168 picture tiles laid in eight overlapping layers and four side piles. A free tile flies into the tray,
/// right after one of its kind; three alike side by side vanish for 3 points. A full tray, or an empty board, ends it.
/// </summary>
public sealed class TileTrayDeck : Component
{
    public const float CardWidth = 213;
    public const float CardHeight = 213;
    public const int TotalCards = 168;
    public const string DifficultyKey = "TileTrayDifficultyDropdown";
    public const string SkinKey = "TileTraySkinsDropdown";
    public const string ScoreKey = "TileTrayScore";
    public const int PictureCount = 16;
    public const float FlySeconds = 0.5f;
    public const float PileStep = 0.15f;
    public const float TrayHeight = 450;
    private const float TrayBottom = 8;

    private static readonly int[] TraySlots = [12, 10, 7];
    private static readonly float[] TrayWidths = [2800, 2330, 1650];

    private readonly TileTrayScene.Places _places;
    private readonly List<TileTrayCard> _cards = [];
    private const float GapSeconds = 0.1f;
    private const float ClearSeconds = 0.2f;

    /// <summary>The tray's slots in display order; the frames behind them stay where they are.</summary>
    private readonly List<TraySlot> _slots = [];
    private readonly List<Node> _slotFrames = [];
    private int _flying;
    private bool _isOver;

    internal TileTrayDeck(TileTrayScene.Places places) => _places = places;

    public IReadOnlyList<TileTrayCard> Cards => _cards;

    /// <summary>The tiles in the tray, in its order.</summary>
    public IReadOnlyList<TileTrayCard> Tray => [.. _slots.Select(slot => slot.Card).OfType<TileTrayCard>()];
    public int SlotCount { get; private set; } = TraySlots[0];
    public int CardsDealt { get; private set; }
    public int CardsInPlay { get; private set; }
    public int Score { get; private set; }
    public List<int> SkinsRandom { get; private set; } = [];
    public List<Sprite> CardList { get; private set; } = [];
    public bool IsOver => _isOver;

    /// <summary>The picture number in each tray slot, −1 where it is empty.</summary>
    public int[] PickDeckCardIDs => [.. _slots.Select(slot => slot.Card?.Id ?? -1)];

    /// <summary>Fetches the common pictures, then deals.</summary>
    public void LoadSkins() => SkinRequest.Load(0, StartInit, failed: () => _places.StartPanel.Open());

    public void StartInit(List<Sprite> pictures)
    {
        _places.StartPanel.Close();
        _places.GamePanel.Active = true;
        Prefs.SetInt(SkinKey, _places.Skin.Value);
        CardList = LoadCharSprite(pictures);
        SkinsRandom = CardListGenerate(TotalCards);
        var difficulty = Math.Clamp(_places.Difficulty.Value, 0, TraySlots.Length - 1);
        SlotCount = TraySlots[difficulty];
        MakeTray(TrayWidths[difficulty]);
        LayLayers();
        LaySidePiles();
        Audio.Play(Sfx.Start);
    }

    /// <summary>The bundle's pictures in random order, twice shuffled as they are loaded.</summary>
    public static List<Sprite> LoadCharSprite(List<Sprite> pictures) =>
        Core.Shuffle.DrawAllFrom(Core.Shuffle.DrawAllFrom([.. pictures]));

    /// <summary>A picture number from 0 to 15 for each triple, three times over, shuffled.</summary>
    public static List<int> CardListGenerate(int sumCard)
    {
        var numbers = new List<int>();
        for (var triple = 0; triple < sumCard / 3; triple++)
        {
            var number = Rng.Range(0, PictureCount);
            numbers.AddRange([number, number, number]);
        }
        Shuffle(numbers);
        return numbers;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var r = Rng.Range(0, n);
            (list[n - 1], list[r]) = (list[r], list[n - 1]);
        }
    }

    /// <summary>Every earlier tile that the new one overlaps lies under it.</summary>
    public void SetCoverState(TileTrayCard card)
    {
        foreach (var earlier in _cards)
        {
            if (
                MathF.Abs(earlier.Position.X - card.Position.X) < CardWidth
                && MathF.Abs(earlier.Position.Y - card.Position.Y) < CardHeight
            )
                earlier.SetCoverCardState(card);
        }
    }

    /// <summary>
    /// A tap on a free tile: it is taken at once, and refused while every slot is spoken for. It flies to the slot
    /// after the first of its kind in the tray, or to the first empty slot.
    /// </summary>
    public void CardClickEvent(TileTrayCard card)
    {
        if (_isOver || card.IsTaken || !card.IsFree || FreeSlots <= 0)
            return;
        card.IsTaken = true;
        card.Button.Interactable = false;
        card.Node.SiblingIndex = int.MaxValue;
        foreach (var below in card.CoverCardList)
        {
            below.RemoveAboveCard(card);
            below.JudgeCanClickState();
        }
        _flying++;
        Audio.Play(Sfx.Select);
        var target = GetPickDeckTargetTrans(card.Id, out var posID);
        card.Node.TweenPosition(SlotPosition(target), FlySeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() => Arrive(card, target, posID));
    }

    public void GameOver()
    {
        if (_isOver)
            return;
        _isOver = true;
        var best = new BestScore(ScoreKey);
        best.Raise(Score);
        // A cleared board and a full tray end alike.
        _places.Result.Show($"{Score}", best.Text);
        Audio.Play(CardsInPlay == 0 ? Sfx.Win : Sfx.Lose);
        ScoreLog.Send($"{Score}");
    }

    /// <summary>
    /// The slot right after the first one, from the front, that holds the picture, with its place in the tray; else the
    /// first empty slot, and −1.
    /// </summary>
    private TraySlot GetPickDeckTargetTrans(int currentID, out int posID)
    {
        var match = Array.IndexOf(PickDeckCardIDs, currentID);
        if (match >= 0 && match + 1 < _slots.Count)
        {
            posID = match + 1;
            return _slots[posID];
        }
        posID = -1;
        return GetEmptyPickDeckTargetTrans();
    }

    private TraySlot GetEmptyPickDeckTargetTrans() => _slots.First(slot => slot.Card is null);

    /// <summary>
    /// A tile whose slot has been filled meanwhile takes the first empty slot, which moves up to the place after its
    /// match when it had one, so that the slots behind move one place on.
    /// </summary>
    private void Arrive(TileTrayCard card, TraySlot target, int posID)
    {
        _flying--;
        var slot = target;
        if (slot.Card is not null)
        {
            slot = GetEmptyPickDeckTargetTrans();
            if (posID >= 0)
            {
                _slots.Remove(slot);
                _slots.Insert(posID, slot);
            }
        }
        slot.Card = card;
        PlaceCards(0);
        JudgeClearCard();
    }

    private void JudgeClearCard()
    {
        CardsInPlay--;
        var (cleared, full) = ClearCards();
        After(GapSeconds, CloseGaps);
        // The points of a last triple count before the game ends, and it ends once.
        if (CardsInPlay == 0 || (!cleared && full))
            GameOver();
    }

    /// <summary>
    /// Scans the slots from the front to the first empty one and takes away the first run of three alike. Also tells
    /// whether the scan, finding none, reached the tray's last slot.
    /// </summary>
    private (bool Cleared, bool Full) ClearCards()
    {
        var (run, previous) = (0, -1);
        for (var slot = 0; slot < _slots.Count && _slots[slot].Card is { } card; slot++)
        {
            run = card.Id == previous ? run + 1 : 1;
            previous = card.Id;
            if (run == 3)
            {
                Score += 3;
                _places.ScoreText.Show(Score);
                _places.ScoreText.Punch();
                for (var gone = slot - 2; gone <= slot; gone++)
                {
                    var taken = _slots[gone].Card!;
                    _slots[gone].Card = null;
                    taken.Node.TweenScale(0, ClearSeconds).OnComplete(taken.Node.Destroy);
                }
                Audio.Play(Sfx.Match);
                return (true, false);
            }
            if (slot == _slots.Count - 1)
                return (false, true);
        }
        return (false, false);
    }

    /// <summary>Closes the gaps that a clearing left: every empty slot goes to the end of the tray.</summary>
    private void CloseGaps()
    {
        var empty = _slots.Where(slot => slot.Card is null).ToList();
        _slots.RemoveAll(slot => slot.Card is null);
        _slots.AddRange(empty);
        PlaceCards(GapSeconds);
    }

    /// <summary>Every tile in the tray to the place of its slot.</summary>
    private void PlaceCards(float seconds)
    {
        foreach (var (index, slot) in _slots.Index())
        {
            if (slot.Card is not { } card || card.Node.IsDoomed)
                continue;
            card.Node.KillTweens();
            if (seconds > 0)
                card.Node.TweenPosition(SlotPosition(index), seconds);
            else
                card.Node.Position = SlotPosition(index);
        }
    }

    private int FreeSlots => _slots.Count(slot => slot.Card is null) - _flying;

    private Vector3 SlotPosition(TraySlot slot) => SlotPosition(_slots.IndexOf(slot));

    private Vector3 SlotPosition(int index) => _slotFrames[index].Position;

    private void MakeTray(float width)
    {
        _places.Tray.Sized(width, TrayHeight).Anchored(Anchor.BottomLeft, _places.TrayMiddle - width / 2, TrayBottom);
        var step = (width - 100) / SlotCount;
        var side = MathF.Min(step - 8, CardWidth);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var place = new Node($"{slot}")
                .Sized(side)
                .Under(_places.Tray)
                .Anchored(Anchor.BottomLeft, 50 + step * (slot + 0.5f) - side / 2, (TrayHeight - side) / 2);
            place.Add(new Image(TileTrayArt.Slot));
            _slotFrames.Add(place);
            _slots.Add(new TraySlot());
        }
        _places.Tray.LaidOut();
    }

    private void LayLayers()
    {
        for (var layer = 0; layer < Layer; layer++)
        {
            for (var row = 0; row < TileTrayLayers.Row; row++)
            {
                var (dirX, dirY) = (Offset(), Offset());
                for (var column = 0; column < TileTrayLayers.Column; column++)
                {
                    var state = At(layer, row, column);
                    if (state == CellState.None || (state == CellState.Random && !Rng.Chance(0.5f)))
                        continue;
                    // Beyond the pictures that a deal holds no tile is laid.
                    if (CardsDealt >= TotalCards)
                        return;
                    var shift = state == CellState.OnlyCreate ? Vector2.Zero : new Vector2(dirX, dirY) * 0.5f;
                    var at = _places.Grid + new Vector2((shift.X + column) * CardWidth, -(shift.Y + row) * CardHeight);
                    CreateCard(at, $"I:{column} J:{row} K:{layer}");
                    CardsDealt++;
                }
            }
        }
    }

    private static int Offset() =>
        Rng.Chance(0.5f) ? 0
        : Rng.Chance(0.5f) ? -1
        : 1;

    private void LaySidePiles()
    {
        var d = TotalCards - CardsDealt;
        var q = d / 4;
        var step = PileStep * CardWidth;
        for (var y = -(d - 3 * q); y <= -1; y++)
            CreateCard(_places.LeftColumn + new Vector2(0, y * step), "LeftColumn");
        if (d < 4)
            return;
        for (var y = 0; y > -q; y--)
            CreateCard(_places.RightColumn + new Vector2(0, y * step), "RightColumn");
        for (var x = 0; x < q; x++)
            CreateCard(_places.LeftDown + new Vector2(x * step, 0), "LeftDown");
        for (var x = q; x >= 1; x--)
            CreateCard(_places.RightDown + new Vector2(x * step, 0), "RightDown");
    }

    private void CreateCard(Vector2 at, string name)
    {
        var id = SkinsRandom[_cards.Count];
        var card = TileTrayArt.Card(_places.Deck, name, CardList[id % CardList.Count], at);
        card.SetCardSprite(id, CardList[id % CardList.Count]);
        card.Position = at;
        card.Button.Clicked += () => CardClickEvent(card);
        SetCoverState(card);
        _cards.Add(card);
        CardsInPlay++;
    }

    protected override void OnStart()
    {
        _places.Difficulty.SetQuietly(Prefs.GetInt(DifficultyKey));
        CardsInPlay = 0;
        GameFlow.MenuOrStart(_places.StartPanel, LoadSkins);
    }

    /// <summary>A place in the tray, which keeps its identity while the tray's order changes, and the tile it holds.</summary>
    private sealed class TraySlot
    {
        public TileTrayCard? Card { get; set; }
    }
}
