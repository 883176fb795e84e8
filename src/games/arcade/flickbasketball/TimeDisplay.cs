namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The challenge clock over the basket, in seconds and hundredths, shown only in the time challenge.</summary>
public sealed class TimeDisplay(BasketManager baskets, Node displayPos, Node display, Label time) : Component
{
    public float Second { get; private set; }
    public float Ss { get; private set; }
    public string Timer { get; private set; } = "";

    /// <summary>Whole seconds and hundredths, each cut down rather than rounded, so that 19.999 never reads 19,100.</summary>
    public static string Format(float seconds)
    {
        var whole = MathF.Truncate(seconds);
        var hundredths = MathF.Truncate((seconds - whole) * 100);
        return $"{whole:00},{hundredths:00}";
    }

    protected override void OnLateUpdate()
    {
        var challenge = baskets.TimeChallengeBasket;
        display.Active = baskets.Mode == PlayMode.TimeChallenge && challenge is not null;
        if (!display.Active)
            return;
        var screen = Camera.Main.WorldToScreen(displayPos.Position).XY;
        display.LocalPosition = display.Parent!.ScreenToLocal(screen).WithZ(0);
        var t = challenge!.IsClockRunning ? challenge.TimeLeft : challenge.Timer;
        Second = MathF.Truncate(t);
        Ss = MathF.Truncate((t - Second) * 100);
        Timer = Format(t);
        time.Text = Timer;
    }
}
