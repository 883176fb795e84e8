namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A plank bridge that shakes and falls soon after the player steps on it.</summary>
public sealed class SideScrollBridge(Body2D body, Node picture, SideScrollSoundManager sounds) : Component
{
    public float FallDelay { get; set; } = 0.5f;

    public void Work()
    {
        if (!Enabled)
            return;
        sounds.PlaySfx(SideScrollArt.BridgeClip);
        picture.KillTweens();
        picture.TweenLocalX(0.05f, 0.05f).Looped(10, LoopStyle.Yoyo);
        Run(Falling(FallDelay));
    }

    private IEnumerable<Wait> Falling(float time)
    {
        yield return Wait.Seconds(time);
        body.Kind = BodyKind.Dynamic;
        Enabled = false;
    }
}
