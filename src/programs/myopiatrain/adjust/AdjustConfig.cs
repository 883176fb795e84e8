namespace Lumora.Programs.MyopiaTrain;

/// <summary>The tuning of the accommodation training.</summary>
public static class AdjustConfig
{
    /// <summary>Seconds of one growth, or of one shrink.</summary>
    public const float DoTime = 2;
    public const float BigDoScale = 2;
    public const float SmallScale = 0.25f;
    public const Ease ChangeEaseOut = Ease.Linear;
    public const Ease ChangeEaseIn = Ease.Linear;
}
