namespace Lumora.Games.Arcade.FishingHook;

/// <summary>What is left of an eaten fish: it spins and sinks for 2 s.</summary>
public sealed class FishingBone : Component
{
    public const float Spin = 50;
    public const float Sink = 2;
    public const float Life = 2;

    public int R { get; private set; }

    protected override void OnCreate()
    {
        R = Rng.Range(0, 2);
        After(Life, Node.Destroy);
    }

    protected override void OnUpdate()
    {
        Node.Angle += (R == 1 ? Spin : -Spin) * Time.DeltaTime;
        Node.Position += new Vector3(0, -Sink * Time.DeltaTime, 0);
    }
}
