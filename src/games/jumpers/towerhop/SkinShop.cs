/*
 * Shows the ball skins in a carousel where the player can buy one or start the game with one. The
 * constructor builds the panel hidden; Open refreshes coins, padlocks and buttons. While the panel
 * is open, OnUpdate shifts the items with a swipe and on release makes the item nearest the middle
 * D, the index that buying, starting and the button states act on. The buy and start buttons only
 * raise flags, which OnUpdate carries out and clears.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The skin shop: a carousel of the balls, swiped sideways; a locked one costs 200 coins, any one can be played.</summary>
public sealed class SkinShop : Component
{
    public const int Price = 200;
    public const float CharacterSpace = 3;
    public const float MinScale = 1;
    public const float MaxScale = 1.5f;
    public const float MoveForwardAmount = 2;

    /// <summary>Screen pixels to a unit of the carousel.</summary>
    public const float PixelsPerUnit = 100;

    private const float SwipeThresholdX = 5;
    private const float SwipeThresholdY = 30;
    private const float SnapTime = 0.3f;
    private const float ScrollSpeedFactor = 0.25f;
    private const float NoticeFrom = -362;
    private const float NoticeSeconds = 0.5f;
    private const float ItemSize = 150;
    private const float CarouselWidth = 1000;
    private const float CarouselHeight = 320;

    private readonly TowerHopPanels _view;
    private readonly TowerHopProfile _profile;
    private readonly Node _skinPanel;
    private readonly Node _carousel;
    private readonly Node _message;
    private readonly PushButton _buttonBuy;
    private readonly PushButton _buttonNBuy;
    private readonly Label _textCoin;
    private readonly List<Item> _listCharacter = [];
    private Vector2 _startPos;
    private float _startTime;
    /// <summary>
    /// Set once a swipe has shifted the items, so that a plain tap neither snaps nor chooses anew.
    /// </summary>
    private bool _hasMoved;
    private bool _isBuy;
    private bool _isStart;

    public SkinShop(TowerHopPanels view, IReadOnlyList<Sprite> balls, Sprite coin, TowerHopProfile profile)
    {
        _profile = profile;
        _view = view;
        // The mask leaves 500 pixels to either side of the middle. At rest the chosen item's
        // neighbours stand at 300 and are seen whole, while the next ones begin at 525 and are cut
        // off.
        _carousel = new Node("Carousel").Sized(CarouselWidth, CarouselHeight).Anchored(Anchor.Center, 0, 100);
        _carousel.Add<Mask>();
        // An item's index is also its skin's id, on which D relies, so there must not be more
        // pictures than skins.
        for (var id = 0; id < balls.Count; id++)
        {
            var picture = Ui.Picture(balls[id], ItemSize).Under(_carousel);
            // As a child of the picture, the padlock moves and grows with it.
            var padlock = Ui.Icon(Icons.Lock, 64, Theme.Ink).Under(picture.Node).Anchored(Anchor.Center);
            padlock.Node.Name = "Image";
            _listCharacter.Add(new(picture.Node, padlock.Node));
        }
        _textCoin = Ui.Label("0", 56);
        _buttonBuy = Ui.Button("购买 " + Price, Buy, Icons.Lock, Theme.Orange).Hidden();
        _buttonNBuy = Ui.Button("金币不够", NBuy, Icons.Lock, Theme.Blue).Hidden();
        _message = Ui.Box(Color.White)
            .Sized(640, 120)
            .With(Ui.Label("金币不够，去闯关赚金币吧", 44).Anchored(Anchor.Center))
            .Hidden()
            .Node;
        _skinPanel = Ui.Group(
                Ui.Backdrop(Sprite.White).Node,
                Ui.Title("选择皮肤").Anchored(Anchor.Top, 0, -260),
                Ui.Row(Ui.Picture(coin, 72), _textCoin).Anchored(Anchor.Top, 0, -400),
                _carousel,
                Ui.Row(_buttonBuy, _buttonNBuy, Ui.Button("开始游戏", StartGame, Icons.Play, Theme.Orange))
                    .Anchored(Anchor.Bottom, 0, 420),
                _message.Anchored(Anchor.Center)
            )
            .Hidden();
        Canvas = Ui.Canvas("Shop", 10, _skinPanel);
    }

    public Canvas Canvas { get; }
    public int D { get; private set; }
    public bool IsOpen => _skinPanel.Active;
    public bool BuyShown => _buttonBuy.Node.Active;
    public bool NBuyShown => _buttonNBuy.Node.Active;
    public bool NoticeShown => _message.Active;
    public IReadOnlyList<Node> Items => [.. _listCharacter.Select(item => item.Node)];

    /// <summary>How far forward an item stands, in units: the centred one comes nearest.</summary>
    public float ForwardOf(int index) => _listCharacter[index].Forward;

    public void Open()
    {
        _skinPanel.Active = true;
        _view.ShowSkinShop();
        // Coins and locks can change between visits, so they are read again each time; D keeps the
        // item last centred.
        _textCoin.Text = _profile.Progress.Coins.ToString();
        UpdateInfo();
        UpdateButtonStates();
    }

    protected override void OnCreate()
    {
        D = 0;
        // Moves are relative and X starts at 0, so this sets the items at 0, 3, 6 and so on; a
        // second run would shift them further.
        for (var index = 0; index < _listCharacter.Count; index++)
            MoveAndScale(_listCharacter[index], new(index * CharacterSpace, 0, 0));
        UpdateInfo();
    }

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;
        var now = Time.Elapsed;
        if (Input.PointerDown)
            (_startPos, _startTime, _hasMoved) = (Input.PointerPosition, now, false);
        else if (Input.PointerHeld)
        {
            var end = Input.PointerPosition;
            var dx = MathF.Abs(_startPos.X - end.X);
            // A shorter movement leaves the start point as it is, so a slow drag adds up until it
            // reaches 5 pixels.
            if (dx >= SwipeThresholdX && MathF.Abs(_startPos.Y - end.Y) <= SwipeThresholdY)
            {
                _hasMoved = true;
                var direction = end.X > _startPos.X ? 1 : -1;
                // A tenth of the swipe's speed in pixels a second, where the time counts as at
                // least one frame. For 30 pixels within one frame the frame time cancels out
                // below, and the items move 30 / 10 * 0.25 = 0.75 units.
                var e = dx / MathF.Max(now - _startTime, Time.DeltaTime) / 10;
                foreach (var item in _listCharacter)
                    MoveAndScale(item, new(direction * e * ScrollSpeedFactor * Time.DeltaTime, 0, 0));
                (_startPos, _startTime) = (end, now);
            }
        }
        if (Input.PointerUp && _hasMoved)
        {
            _hasMoved = false;
            // D changes at once, so the buttons already fit the new item while the carousel is
            // still sliding to it.
            D = FindCharacterNearestToCenter();
            Run(SnapAndRotate(-_listCharacter[D].X));
            UpdateButtonStates();
        }
        if (_isBuy)
        {
            var cars = _profile.Skins;
            var player = _profile.Progress;
            // The skin's setter stores the unlocking itself; the coin text, the button and the
            // padlock have to be brought into line by hand.
            cars.Cars[D].Locked = false;
            player.Coins -= Price;
            _textCoin.Text = player.Coins.ToString();
            _buttonBuy.Node.Active = false;
            _listCharacter[D].Padlock.Active = false;
            _isBuy = false;
        }
        // Comes after the purchase, so that a buy raised in the same frame is completed before the
        // panel closes and the updates stop at the check above.
        if (_isStart)
        {
            _profile.Skins.SelectCar(D);
            _skinPanel.Active = false;
            _view.BackFromShop(play: true);
            _isStart = false;
        }
    }

    public void Buy() => _isBuy = true;

    public void StartGame() => _isStart = true;

    public void NBuy()
    {
        _message.LocalPosition = new(0, NoticeFrom, 0);
        _message.Active = true;
        // Ends a slide still running from an earlier press, so that two tweens do not move the
        // notice at once.
        _message.KillTweens();
        _message.TweenLocalPosition(Vector3.Zero, NoticeSeconds).OnComplete(() => _message.Active = false);
    }

    public void UpdateInfo()
    {
        var cars = _profile.Skins;
        foreach (var (item, index) in _listCharacter.Select((item, index) => (item, index)))
            item.Padlock.Active = cars.Cars[index].Locked;
    }

    public void UpdateButtonStates()
    {
        var locked = _profile.Skins.Cars[D].Locked;
        // A free skin shows neither button. For a locked one, 200 coins bring up the buy button
        // and 199 the one that explains the lack of coins.
        if (!locked || _profile.Progress.Coins >= Price)
        {
            _buttonBuy.Node.Active = locked;
            _buttonNBuy.Node.Active = false;
        }
        else
            _buttonNBuy.Node.Active = true;
    }

    /// <summary>
    /// A tie goes to the lower index, and an empty list gives 0. With items at -1.4 and 1.6, the
    /// first is chosen.
    /// </summary>
    public int FindCharacterNearestToCenter()
    {
        var (best, nearest) = (10000f, 0);
        for (var index = 0; index < _listCharacter.Count; index++)
        {
            var away = MathF.Abs(_listCharacter[index].X);
            if (away < best)
                (best, nearest) = (away, index);
        }
        return nearest;
    }

    private IEnumerable<Wait> SnapAndRotate(float snapDistance)
    {
        var total = MathF.Abs(snapDistance);
        // The item is already centred, and going on would divide zero by zero for the sign.
        if (total == 0)
            yield break;
        // The speed grows with the distance, so a snap takes about 0.3 seconds however far it
        // goes: -1.5 units run at 5 units a second to the left.
        var (speed, sign, moved) = (total / SnapTime, snapDistance / total, 0f);
        while (total > MathF.Abs(moved))
        {
            // The step is held to what is left, so a long frame cannot carry the item past the
            // middle, and the loop comes to its end.
            var step = Math.Clamp(
                sign * speed * Time.DeltaTime,
                -MathF.Abs(total - MathF.Abs(moved)),
                MathF.Abs(total - MathF.Abs(moved))
            );
            foreach (var item in _listCharacter)
                MoveAndScale(item, new(step, 0, 0));
            moved += step;
            yield return Wait.Frame;
        }
    }

    /// <summary>Moves an item along the carousel; near the middle it grows and comes forward.</summary>
    public static (float Scale, float Forward) Placing(float x)
    {
        // At 0 the result is scale 1.5 and forward 2, at 0.75 it is 1.25 and 1, and from 1.5
        // outwards 1 and 0.
        var a = MathF.Abs(x);
        if (a >= CharacterSpace / 2)
            return (MinScale, 0);
        var t = Math.Clamp(1 - a / (CharacterSpace / 2), 0, 1);
        return (MinScale + t * (MaxScale - MinScale), t * MoveForwardAmount);
    }

    private static void MoveAndScale(Item item, Vector3 move)
    {
        item.X += move.X;
        (var scale, item.Forward) = Placing(item.X);
        item.Node.LocalPosition = new(item.X * PixelsPerUnit, 0, 0);
        item.Node.LocalScale = new(scale);
        // Items stand 3 units apart and come forward only within 1.5 of the middle, so at most one
        // at a time is made the last sibling; the others are sent to the front of the list.
        item.Node.SiblingIndex = item.Forward > 0 ? item.Node.Parent!.Children.Count - 1 : 0;
    }

    private sealed class Item(Node node, Node padlock)
    {
        public Node Node => node;
        public Node Padlock => padlock;
        /// <summary>
        /// The position in carousel units, which the search and the snap work on; the node's pixel
        /// position is derived from it.
        /// </summary>
        public float X { get; set; }
        public float Forward { get; set; }
    }
}
