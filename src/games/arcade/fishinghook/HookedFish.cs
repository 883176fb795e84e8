/*
 * Keeps a caught fish at the hook's position and swings it to and fro until a trigger contact ends
 * it. A black fish leaves a bone in its place, while the catch zone reports a landing to
 * FishingGame. Either way the hook's Hunt goes back to 0, without which no further cast would be
 * accepted.
 */
namespace Lumora.Games.Arcade.FishingHook;

/// <summary>A caught fish: it hangs wriggling on the hook until it is landed or a black fish eats it.</summary>
public sealed class HookedFish(FishingGame manage, FishingTemplates templates, float wiggleRate) : Component
{
    public const string Word = "Fish2";
    public const string CatchZoneTag = "CatchZone";

    /// <summary>It follows the hook at most this far a frame.</summary>
    private const float MostStep = 10;

    private bool _up;

    public float WiggleRate => wiggleRate;
    public Node Target { get; private set; } = null!;

    protected override void OnCreate() =>
        Node.Get<Collider2D>()!.TriggerEntered += contact => Touch(contact.Other.Node);

    protected override void OnUpdate()
    {
        Target = manage.Hook.Node;
        // Only x and y follow the hook; the fish keeps its own depth.
        var to = Target.Position.XY.WithZ(Node.Position.Z);
        var gap = to - Node.Position;
        Node.Position = gap.Length() <= MostStep ? to : Node.Position + gap.Normalized * MostStep;
        var z = Node.Angle;
        // Turning starts downwards, so from 0 the angle wraps below 360 and falls to 200, then
        // swings between about 200 and 320, some 1.7 s each way at 70 degrees a second. The bands
        // are 30 wide so that a frame's step doesn't jump over them.
        if (z is >= 320 and <= 350)
            _up = false;
        else if (z is >= 170 and <= 200)
            _up = true;
        Node.Angle = z + (_up ? WiggleRate : -WiggleRate) * Time.DeltaTime;
    }

    private void Touch(Node other)
    {
        // Further contacts may arrive once the node is marked for destruction; this keeps one fish
        // from being landed or eaten twice.
        if (Node.IsDoomed)
            return;
        if (other.Name.Contains(FishingBlackfish.Word, StringComparison.Ordinal))
        {
            manage.PlaySound(manage.Eat);
            manage.Hook.Hunt = 0;
            var bone = Node.Build(templates.Bone);
            bone.Position = new(Node.Position.X, Node.Position.Y, -1);
            Node.Destroy();
        }
        else if (other.Tag == CatchZoneTag && !manage.IsOver)
        {
            manage.PlaySound(manage.Coin);
            manage.Landed(Node.Position);
            manage.Hook.Hunt = 0;
            Node.Destroy();
        }
    }
}
