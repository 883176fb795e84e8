namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>One of the three bars: fuel drains all through play; power and shield fill from items and then drain.</summary>
internal sealed class FillBar(Managers managers) : Component
{
    public const float LowLevel = 0.4f;
    public const float ActivateLevel = 0.99f;

    public required Animator FillAnimator { get; init; }
    public required Image FillIndicator { get; init; }
    public float Reduce { get; init; } = 6;
    public float Fill { get; init; } = 0.25f;
    public ItemType Type { get; init; }
    public Node? ActiveEffect { get; init; }
    public required Node PlayerNode { get; init; }

    private float fuelReduceStep;
    private bool low;
    private float currentFill = 1;
    private bool active;
    private bool animActive;

    public float Level => currentFill;
    public bool IsActive => active;
    public bool IsLow => low;
    public bool IsAnimating => animActive;

    private Rocket Player => PlayerNode.Require<Rocket>();

    public void ReduceFill(float reduce)
    {
        currentFill = reduce < 100 ? MathF.Max(currentFill - reduce / 100, 0) : 0;
        FillIndicator.Fill = currentFill;
    }

    public void FillIndic()
    {
        currentFill = MathF.Min(currentFill + Fill, 1);
        FillIndicator.Fill = currentFill;
        low = low && currentFill <= LowLevel;
    }

    public void ResetFill()
    {
        currentFill = 1;
        low = false;
        FillAnimator.Speed = 0;
        animActive = false;
    }

    public void Activate()
    {
        active = true;
        if (ActiveEffect is not null)
            ActiveEffect.Active = true;
        if (Type == ItemType.Shield)
        {
            Player.ShieldActive = true;
            managers.Sound.ShieldSoundChangeState(true);
        }
        else
        {
            Player.PowerActive = true;
            managers.Sound.PowerSoundChangeState(true);
        }
    }

    /// <summary>The bar's buy control: a full bar switched on at once, for coins.</summary>
    public void ClickOn()
    {
        var coins = managers.Coins;
        if (!active && coins.Coins > coins.BoostPrice)
        {
            coins.SpendCoins(coins.BoostPrice);
            currentFill = 1;
            FillIndicator.Fill = currentFill;
            Activate();
        }
        else
            managers.Sound.PlayEffects(AudioManager.NoMoney);
    }

    protected override void OnStart()
    {
        fuelReduceStep = Reduce / 100;
        ResetFill();
        FillAnimator.Speed = 0;
        if (Type == ItemType.Fuel)
            active = true;
        else
        {
            currentFill = 0;
            active = false;
        }
        FillIndicator.Fill = currentFill;
    }

    protected override void OnLateUpdate()
    {
        if (managers.IsPlaying)
        {
            if (active)
                Drain();
            else if (Type != ItemType.Fuel && currentFill > ActivateLevel)
                Activate();
        }
        if (animActive && active && !low)
        {
            FillAnimator.Speed = 0;
            animActive = false;
        }
        else if (!animActive && active && low)
        {
            FillAnimator.Speed = 1;
            animActive = true;
            managers.Sound.PlayEffects(AudioManager.Alert);
        }
    }

    protected override void OnDisable()
    {
        if (Type == ItemType.Fuel)
            return;
        active = false;
        if (ActiveEffect is not null)
            ActiveEffect.Active = false;
        currentFill = 0;
        FillIndicator.Fill = 0;
        if (PlayerNode.IsAlive && PlayerNode.Get<Rocket>() is { Enabled: true, Node.IsActiveInScene: true } player)
            player.ShieldActive = player.PowerActive = false;
    }

    private void Drain()
    {
        ReduceFill(fuelReduceStep);
        if (currentFill == 0)
        {
            if (Type == ItemType.Fuel)
            {
                FillAnimator.Speed = 0;
                animActive = false;
                managers.Player.GameOver();
            }
            else
            {
                active = false;
                if (ActiveEffect is not null)
                    ActiveEffect.Active = false;
                FillAnimator.Speed = 0;
                if (Type == ItemType.Shield)
                {
                    Player.ShieldActive = false;
                    managers.Sound.ShieldSoundChangeState(false);
                }
                else
                {
                    Player.PowerActive = false;
                    managers.Sound.PowerSoundChangeState(false);
                }
            }
        }
        low = currentFill < LowLevel;
    }
}
