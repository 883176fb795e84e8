using static Lumora.Games.Match.TileTray.TileTrayLayers;

namespace Lumora.Games.Match.TileTray;

/// <summary>
/// The deck: 168 picture tiles laid in eight overlapping layers and four side piles. A free tile flies into the tray,
/// right after one of its kind; three alike side by side vanish for 3 points. A full tray, or an empty board, ends it.
/// </summary>
public sealed class TileTray_Deck : Component
{
    public const float CardWidth = 213;
    public const float CardHeight = 213;
    public const int TotalCardNum = 168;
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
    private readonly List<TileTray_Card> _cards = [];
    private readonly List<TileTray_Card> _tray = [];
    private readonly List<Node> _slots = [];
    private int _flying;
    private bool _isOver;

    internal TileTray_Deck(TileTrayScene.Places places) => _places = places;

    public IReadOnlyList<TileTray_Card> Cards => _cards;

    /// <summary>The tiles in the tray, in its order.</summary>
    public IReadOnlyList<TileTray_Card> Tray => _tray;
    public int SlotCount { get; private set; } = TraySlots[0];
    public int CreateCardNum { get; private set; }
    public int CardNum { get; private set; }
    public int Score { get; private set; }
    public List<int> SkinsRandom { get; private set; } = [];
    public List<Sprite> CardList { get; private set; } = [];
    public bool IsOver => _isOver;

    /// <summary>The picture number in each tray slot, −1 where it is empty.</summary>
    public int[] PickDeckCardIDs =>
        [.. Enumerable.Range(0, SlotCount).Select(slot => slot < _tray.Count ? _tray[slot].Id : -1)];

    /// <summary>Fetches the common pictures, then deals.</summary>
    public void SkinAssetBundleRequest() => SkinRequest.Load(0, StartInit, failed: () => _places.StartPanel.Open());

    public void StartInit(List<Sprite> pictures)
    {
        _places.StartPanel.Close();
        _places.GamePanel.Active = true;
        Prefs.SetInt(SkinKey, _places.Skin.Value);
        CardList = LoadCharSprite(pictures);
        SkinsRandom = CardListGenerate(TotalCardNum);
        var difficulty = Math.Clamp(_places.Difficulty.Value, 0, TraySlots.Length - 1);
        SlotCount = TraySlots[difficulty];
        MakeTray(TrayWidths[difficulty]);
        LayLayers();
        LaySidePiles();
        Audio.Play(Sfx.Start);
    }

    /// <summary>The bundle's pictures in random order, twice shuffled as they are loaded.</summary>
    public static List<Sprite> LoadCharSprite(List<Sprite> pictures) =>
        UtilityTool.StashUtility.RandomSortA(UtilityTool.StashUtility.RandomSortA([.. pictures]));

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
    public void SetCoverState(TileTray_Card card)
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

    /// <summary>A tap on a free tile: it is taken at once, and refused while every slot is spoken for.</summary>
    public void CardClickEvent(TileTray_Card card)
    {
        if (_isOver || card.IsTaken || !card.IsFree || _tray.Count + _flying >= SlotCount)
            return;
        card.IsTaken = true;
        card.BtnCard.Interactable = false;
        card.Node.SiblingIndex = int.MaxValue;
        foreach (var below in card.CoverCardList)
        {
            below.RemoveAboveCard(card);
            below.JudgeCanClickState();
        }
        _flying++;
        Audio.Play(Sfx.Select);
        var target = SlotPosition(InsertIndex(card.Id));
        card.Node.TweenPosition(target, FlySeconds).Eased(Ease.OutQuad).OnComplete(() => Arrive(card));
    }

    public void GameOver()
    {
        if (_isOver)
            return;
        _isOver = true;
        if (Prefs.GetInt(ScoreKey) < Score)
            Prefs.SetInt(ScoreKey, Score);
        // A cleared board and a full tray end alike.
        _places.Result.Show($"{Score}", $"历史最佳：{Prefs.GetInt(ScoreKey)}");
        Audio.Play(CardNum == 0 ? Sfx.Win : Sfx.Lose);
        OtherTool.SendScoresMessage($"{Score}");
    }

    private void Arrive(TileTray_Card card)
    {
        _flying--;
        _tray.Insert(InsertIndex(card.Id), card);
        CardNum--;
        JudgeClearCard();
    }

    /// <summary>Right after the first tile of the same picture, else at the end.</summary>
    private int InsertIndex(int id)
    {
        var match = _tray.FindIndex(inTray => inTray.Id == id);
        return match < 0 ? _tray.Count : match + 1;
    }

    private void JudgeClearCard()
    {
        var cleared = ClearCards();
        SortGridPos();
        // The points of a last triple count before the game ends, and it ends once.
        if (CardNum == 0 && _flying == 0)
            GameOver();
        else if (!cleared && _tray.Count >= SlotCount)
            GameOver();
    }

    /// <summary>Takes away the first run of three alike; true when one went.</summary>
    private bool ClearCards()
    {
        for (var start = 0; start + 2 < _tray.Count; start++)
        {
            if (_tray[start].Id != _tray[start + 1].Id || _tray[start].Id != _tray[start + 2].Id)
                continue;
            Score += 3;
            _places.ScoreText.Show(Score);
            _places.ScoreText.Punch();
            for (var gone = 0; gone < 3; gone++)
            {
                var card = _tray[start];
                _tray.RemoveAt(start);
                card.Node.TweenScale(0, 0.2f).OnComplete(card.Node.Destroy);
            }
            Audio.Play(Sfx.Match);
            return true;
        }
        return false;
    }

    /// <summary>Closes the gaps: every tile moves to its slot.</summary>
    private void SortGridPos()
    {
        for (var slot = 0; slot < _tray.Count; slot++)
            _tray[slot].Node.TweenPosition(SlotPosition(slot), 0.1f);
    }

    private Vector3 SlotPosition(int slot) => _slots[Math.Min(slot, _slots.Count - 1)].Position;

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
            _slots.Add(place);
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
                    if (state == CREATESTATE.NONE || (state == CREATESTATE.RANDOM && !Rng.Chance(0.5f)))
                        continue;
                    // Beyond the pictures that a deal holds no tile is laid.
                    if (CreateCardNum >= TotalCardNum)
                        return;
                    var shift = state == CREATESTATE.ONLYCREATE ? Vector2.Zero : new Vector2(dirX, dirY) * 0.5f;
                    var at = _places.Grid + new Vector2((shift.X + column) * CardWidth, -(shift.Y + row) * CardHeight);
                    CreateCard(at, $"I:{column} J:{row} K:{layer}");
                    CreateCardNum++;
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
        var d = TotalCardNum - CreateCardNum;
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
        card.BtnCard.Clicked += () => CardClickEvent(card);
        SetCoverState(card);
        _cards.Add(card);
        CardNum++;
    }

    protected override void OnStart()
    {
        _places.Difficulty.SetQuietly(Prefs.GetInt(DifficultyKey));
        CardNum = 0;
        GameFlow.MenuOrStart(_places.StartPanel, SkinAssetBundleRequest);
    }
}
