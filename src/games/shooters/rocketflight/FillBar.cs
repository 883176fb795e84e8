/*
 * Keeps one bar's level between 0 and 1 and shows it on an image. In each late update of play an
 * active bar drains, while an idle power or shield bar filled past ActivateLevel switches itself
 * on, setting its flag on the Rocket and its sound. An empty fuel bar ends the round; an empty
 * power or shield bar undoes what Activate did. Draining also sets _low, which decides when the
 * warning animation runs.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>One of the three bars: fuel drains all through play; power and shield fill from items and then drain.</summary>
internal sealed class FillBar(Managers managers) : Component
{
    public const float LowLevel = 0.4f;
    public const float ActivateLevel = 0.99f;

    public required Animator FillAnimator { get; init; }
    public required Image FillIndicator { get; init; }
    /// <summary>
    /// In percent of a full bar for each late update in which the bar drains: 6 becomes a step of
    /// 0.06.
    /// </summary>
    public float Reduce { get; init; } = 6;
    /// <summary>
    /// A share of the bar, not a percentage: at 0.25, four items take an empty bar to 1, which is
    /// past ActivateLevel.
    /// </summary>
    public float Fill { get; init; } = 0.25f;
    public ItemType Type { get; init; }
    public Node? ActiveEffect { get; init; }
    public required Node PlayerNode { get; init; }

    private float _fuelReduceStep;
    private bool _low;
    private float _currentFill = 1;
    private bool _active;
    private bool _animActive;

    public float Level => _currentFill;
    public bool IsActive => _active;
    public bool IsLow => _low;
    public bool IsAnimating => _animActive;

    private Rocket Player => PlayerNode.Require<Rocket>();

    /// <summary>
    /// Takes a percentage, so 25 lowers the level by 0.25 and 100 or more empties the bar. The
    /// floor of exactly 0 is what the test in Drain relies on.
    /// </summary>
    public void ReduceFill(float reduce)
    {
        _currentFill = reduce < 100 ? MathF.Max(_currentFill - reduce / 100, 0) : 0;
        FillIndicator.Fill = _currentFill;
    }

    public void FillIndic()
    {
        _currentFill = MathF.Min(_currentFill + Fill, 1);
        FillIndicator.Fill = _currentFill;
        // Filling can clear the low flag but not raise it; only Drain does that.
        _low = _low && _currentFill <= LowLevel;
    }

    /// <summary>
    /// Sets the level but not the image, which follows at the next change, such as the next drain
    /// of the fuel bar.
    /// </summary>
    public void ResetFill()
    {
        _currentFill = 1;
        _low = false;
        FillAnimator.Speed = 0;
        _animActive = false;
    }

    public void Activate()
    {
        _active = true;
        if (ActiveEffect is not null)
            ActiveEffect.Active = true;
        // Anything but Shield is handled as power; the late update keeps fuel from getting here.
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
        // A click on a bar that is already running costs nothing and gets the refusal sound too.
        if (!_active && coins.Coins > coins.BoostPrice)
        {
            coins.SpendCoins(coins.BoostPrice);
            _currentFill = 1;
            FillIndicator.Fill = _currentFill;
            Activate();
        }
        else
            managers.Sound.PlayEffects(AudioManager.NoMoney);
    }

    protected override void OnStart()
    {
        _fuelReduceStep = Reduce / 100;
        // Fills the bar whatever its type; power and shield are emptied again just below, and only
        // fuel starts active.
        ResetFill();
        FillAnimator.Speed = 0;
        if (Type == ItemType.Fuel)
            _active = true;
        else
        {
            _currentFill = 0;
            _active = false;
        }
        FillIndicator.Fill = _currentFill;
    }

    protected override void OnLateUpdate()
    {
        if (managers.IsPlaying)
        {
            if (_active)
                Drain();
            else if (Type != ItemType.Fuel && _currentFill > ActivateLevel)
                Activate();
        }
        // Acts only when _low and the animation disagree, so the alert sounds once as the bar runs
        // low and not in every frame.
        if (_animActive && _active && !_low)
        {
            FillAnimator.Speed = 0;
            _animActive = false;
        }
        else if (!_animActive && _active && _low)
        {
            FillAnimator.Speed = 1;
            _animActive = true;
            managers.Sound.PlayEffects(AudioManager.Alert);
        }
    }

    protected override void OnDisable()
    {
        if (Type == ItemType.Fuel)
            return;
        _active = false;
        if (ActiveEffect is not null)
            ActiveEffect.Active = false;
        _currentFill = 0;
        FillIndicator.Fill = 0;
        // The rocket may already be destroyed or switched off when the bar is disabled, so its
        // flags are touched only if it is still alive and active.
        if (PlayerNode.IsAlive && PlayerNode.Get<Rocket>() is { Enabled: true, Node.IsActiveInScene: true } player)
            player.ShieldActive = player.PowerActive = false;
    }

    private void Drain()
    {
        ReduceFill(_fuelReduceStep);
        if (_currentFill == 0)
        {
            if (Type == ItemType.Fuel)
            {
                FillAnimator.Speed = 0;
                _animActive = false;
                managers.Player.GameOver();
            }
            else
            {
                _active = false;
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
        // Worked out after the drain, so the animation check later in the same late update sees
        // the new level.
        _low = _currentFill < LowLevel;
    }
}
