namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>Makes a flame bar flicker by mirroring its tongues along the bar, so that they lean the other way.</summary>
public sealed class FlameFlicker(SpriteRenderer flames) : Component
{
    /// <summary>Under three changes a second, the most that a flicker may take.</summary>
    public const float Period = 0.35f;

    private float _shown;

    protected override void OnUpdate()
    {
        _shown += Time.DeltaTime;
        if (_shown < Period)
            return;
        _shown -= Period;
        flames.FlipY = !flames.FlipY;
    }
}
