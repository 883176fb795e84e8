namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>One of the three bars: fuel drains all through play; power and shield fill from items and then drain.</summary>
internal sealed class FillBar(Managers managers) : Component
{
    public const float LowLevel = 0.4f;
    public const float ActivateLevel = 0.99f;

    public required Animator fillAnimator { get; init; }
    public required Image fillIndicator { get; init; }
    public float reduce { get; init; } = 6;
    public float fill { get; init; } = 0.25f;
    public ItemType type { get; init; }
    public Node? activeEffect { get; init; }
    public required Node playerObj { get; init; }

    private float fuelReduceTmp;
    private bool low;
    private float currentFill = 1;
    private bool active;
    private bool animActive;

    public float Level => currentFill;
    public bool IsActive => active;
    public bool IsLow => low;
    public bool IsAnimating => animActive;

    private Rocket Player => playerObj.Require<Rocket>();

    public void ReduceFill(float reduce)
    {
        currentFill = reduce < 100 ? MathF.Max(currentFill - reduce / 100, 0) : 0;
        fillIndicator.Fill = currentFill;
    }

    public void FillIndic()
    {
        currentFill = MathF.Min(currentFill + fill, 1);
        fillIndicator.Fill = currentFill;
        low = low && currentFill <= LowLevel;
    }

    public void ResetFill()
    {
        currentFill = 1;
        low = false;
        fillAnimator.Speed = 0;
        animActive = false;
    }

    public void Activate()
    {
        active = true;
        if (activeEffect is not null)
            activeEffect.Active = true;
        if (type == ItemType.SHIELD)
        {
            Player.shieldActive = true;
            managers.Sound.ShieldSoundChangeState(true);
        }
        else
        {
            Player.powerActive = true;
            managers.Sound.PowerSoundChangeState(true);
        }
    }

    /// <summary>The bar's buy control: a full bar switched on at once, for coins.</summary>
    public void ClickOn()
    {
        var coins = managers.Coins;
        if (!active && coins.coins > coins.boostPrice)
        {
            coins.SpendCoins(coins.boostPrice);
            currentFill = 1;
            fillIndicator.Fill = currentFill;
            Activate();
        }
        else
            managers.Sound.PlayEffects(AudioManager.noMoney);
    }

    protected override void OnStart()
    {
        fuelReduceTmp = reduce / 100;
        ResetFill();
        fillAnimator.Speed = 0;
        if (type == ItemType.FUEL)
            active = true;
        else
        {
            currentFill = 0;
            active = false;
        }
        fillIndicator.Fill = currentFill;
    }

    protected override void OnLateUpdate()
    {
        if (managers.IsPlaying)
        {
            if (active)
                Drain();
            else if (type != ItemType.FUEL && currentFill > ActivateLevel)
                Activate();
        }
        if (animActive && active && !low)
        {
            fillAnimator.Speed = 0;
            animActive = false;
        }
        else if (!animActive && active && low)
        {
            fillAnimator.Speed = 1;
            animActive = true;
            managers.Sound.PlayEffects(AudioManager.alert);
        }
    }

    protected override void OnDisable()
    {
        if (type == ItemType.FUEL)
            return;
        active = false;
        if (activeEffect is not null)
            activeEffect.Active = false;
        currentFill = 0;
        fillIndicator.Fill = 0;
        if (playerObj.IsAlive && playerObj.Get<Rocket>() is { Enabled: true, Node.IsActiveInScene: true } player)
            player.shieldActive = player.powerActive = false;
    }

    private void Drain()
    {
        ReduceFill(fuelReduceTmp);
        if (currentFill == 0)
        {
            if (type == ItemType.FUEL)
            {
                fillAnimator.Speed = 0;
                animActive = false;
                managers.Player.GameOver();
            }
            else
            {
                active = false;
                if (activeEffect is not null)
                    activeEffect.Active = false;
                fillAnimator.Speed = 0;
                if (type == ItemType.SHIELD)
                {
                    Player.shieldActive = false;
                    managers.Sound.ShieldSoundChangeState(false);
                }
                else
                {
                    Player.powerActive = false;
                    managers.Sound.PowerSoundChangeState(false);
                }
            }
        }
        low = currentFill < LowLevel;
    }
}
