namespace Lumora.Games.Match.ColourRouting;

/// <summary>The switch of the scene: an arm that tips balls to the right for gate 0 and to the left for the other.</summary>
public sealed class ColourRoutingColorRotatorSwitch(Node arm) : ColourRoutingSwitch
{
    private const float FlippingTime = 0.1f;
    private const float FirstGateAngle = 135;
    private const float OtherGateAngle = 45;

    public override void ResetSwitch()
    {
        base.ResetSwitch();
        OpenGate(0);
    }

    protected override void OnStart() => OpenGate(0);

    protected override void OnOpeningGate(int gateIndex)
    {
        base.OnOpeningGate(gateIndex);
        arm.KillTweens();
        arm.TweenAngle(gateIndex == 0 ? FirstGateAngle : OtherGateAngle, FlippingTime);
        Audio.Play(ColourRoutingArt.FlipClip);
    }
}
