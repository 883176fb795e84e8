/*
 * PlaneNum is the plane on show, and prices, texts and ownership follow from it. Stepping changes
 * the number and rebuilds the model through CreatePlane. The play button either starts a flight,
 * buys the plane or reports too few coins, depending on the stored ownership and CoinCount.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>The menu: it shows one plane at a time, sells it, and starts a flight with one that is owned.</summary>
internal sealed class HangarManager(Node planePoint) : Component
{
    private Node? _planeTemp;

    public required Label NameText { get; init; }
    public required Pill PieceText { get; init; }
    public required Pill BulletCountText { get; init; }
    public required StatBox CoinText { get; init; }
    public required PushButton PlayButton { get; init; }

    /// <summary>Plays its own animation each time it is switched on.</summary>
    public required Node ShowText { get; init; }
    public required Dialog NoMoneyUI { get; init; }
    public int PlaneNum { get; private set; }
    public int CoinCount { get; private set; }

    private PlaneKind Kind => PlaneKind.All[PlaneNum];
    private bool IsOwned => Prefs.GetInt(PlaneKeys.Owned(PlaneNum)) == 1;

    public void ButtonPrevious() => Step(-1);

    public void ButtonNext() => Step(1);

    public void ButtonPlay()
    {
        if (IsOwned)
        {
            // Stored before the scene loads, because FlightManager reads it there to choose the
            // model and the bullets.
            Prefs.SetInt(PlaneKeys.PlaneNum, PlaneNum);
            GameScenes.Load(EndlessPlane.GameScene);
        }
        else if (CoinCount < Kind.Price)
        {
            Audio.Play(Sfx.Denied);
            NoMoneyUI.Open();
        }
        else
            Buy();
    }

    /// <summary>
    /// Refreshes the number only; the caller has to update CoinText, as OnStart does.
    /// </summary>
    public void FreeCoinAdd() => CoinCount = Prefs.GetInt(PlaneKeys.Coin);

    public void CreatePlane()
    {
        _planeTemp?.Hidden().Destroy();
        // Replays the stand's entrance, which HangarScene attaches to its enable hook.
        Replay(planePoint);
        _planeTemp = Kind.CreateModel().Under(planePoint);
        (NameText.Text, PieceText.Text, BulletCountText.Text) = (
            Kind.Name,
            $"{Kind.Price}",
            $"子弹 {Kind.BulletCount}"
        );
        ShowOwnership();
    }

    protected override void OnStart()
    {
        // The first plane is always owned, and this must be stored before CreatePlane looks up
        // ownership.
        Prefs.SetInt(PlaneKeys.Owned(0), 1);
        CreatePlane();
        FreeCoinAdd();
        CoinText.Show(CoinCount);
    }

    /// <summary>
    /// The node is switched off first, because an enable hook needs a change from off to on.
    /// </summary>
    private static void Replay(Node node) => node.Hidden().Active = true;

    private void Step(int by)
    {
        // Adding the count keeps the remainder from going negative: with 5 planes, stepping back
        // from 0 gives (0 - 1 + 5) % 5 = 4.
        PlaneNum = (PlaneNum + by + PlaneKind.All.Count) % PlaneKind.All.Count;
        CreatePlane();
    }

    private void Buy()
    {
        Prefs.SetInt(PlaneKeys.Owned(PlaneNum), 1);
        // ButtonPlay gets here only when the coins cover the price, so the balance cannot fall
        // below zero.
        Prefs.SetInt(PlaneKeys.Coin, CoinCount -= Kind.Price);
        CoinText.Show(CoinCount);
        ShowOwnership();
        Replay(ShowText);
        Audio.Play(Sfx.Buy);
        Bursts.Confetti(planePoint, size: 0.5f);
    }

    private void ShowOwnership()
    {
        PieceText.Node.Active = !IsOwned;
        (PlayButton.Text, PlayButton.Icon) = IsOwned ? ("开 始", Icons.Play) : ("购 买", Icons.Shop);
    }
}
