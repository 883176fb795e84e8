namespace Lumora.Games.Arcade.CoinField;

/// <summary>The play's hand against wanderers that would catch a child who only runs straight away from them.</summary>
public sealed class CoinFieldSteeringTests
{
    private const float Seconds = 6;
    private const float BeeSpeed = 1.6f;

    private static Node Player()
    {
        var node = new Node("Player").Tagged(CoinFieldPlayer.Tag);
        node.Add(new SphereCollider3D(0.45f) { IsTrigger = true });
        node.Add(new Body3D(BodyKind.Kinematic));
        node.Add(new CoinFieldPlayer());
        return node;
    }

    private static CoinFieldEnemy Bee(Vector3 at, Vector3 heading, Vector3 goal, bool rising)
    {
        var node = new Node("Bee").At(at);
        node.Rotation = Quaternion.Looking(heading);
        var trigger = node.Add(new SphereCollider3D(0.42f) { IsTrigger = true });
        node.Add(new Body3D(BodyKind.Kinematic));
        var animator = rising
            ? node.Add(
                new Animator(
                    new AnimationClip(CoinFieldEnemy.SpawnState, 1) { Next = "Walk" },
                    new AnimationClip("Walk", 1, loops: true)
                )
            )
            : null;
        var bee = node.Add(
            new CoinFieldEnemy(trigger, [new("Die", CoinFieldTouchFunction.TouchTargetTag)], animator)
            {
                MoveSpeed = BeeSpeed,
                ChangeTargetTime = 1000,
            }
        );
        bee.TargetPosition = goal;
        return bee;
    }

    [Theory]
    // In the far corner, with a bee coming into it: running straight away from it only pushes against the fence.
    [InlineData(6, 6, 4.2f, 4.5f, 0.9f, 0.45f, -3.94f, 5.98f, false)]
    // In the near corner, a bee walking along the fence toward the child.
    [InlineData(-6, -2, -3, -1.6f, -1, 0, -6, -2, false)]
    // A bee rising out of the ground right beside the child, headed its way.
    [InlineData(0, 2, 0.5f, 2, -1, 0, -5, 2, true)]
    public void The_hand_gets_the_child_clear(
        float x,
        float z,
        float beeX,
        float beeZ,
        float headingX,
        float headingZ,
        float goalX,
        float goalZ,
        bool rising
    )
    {
        using var fixture = new CoinFieldFixture(player: Player);
        var game = fixture.Controller;
        fixture.StepSeconds(1.1f);
        var child = game.PlayerObject!;
        child.Position = game.TargetPosition = new(x, 0, z);
        var bee = Bee(new(beeX, 0, beeZ), new(headingX, 0, headingZ), new(goalX, 0, goalZ), rising);
        fixture.Step();
        bee.TargetPosition = new(goalX, 0, goalZ);
        for (var frame = 0; frame < Seconds * 60 && !game.IsGameOver; frame += 2)
        {
            game.TargetPosition = CoinFieldSteering.Aim(game);
            fixture.Step(2);
        }
        Assert.False(game.IsGameOver, $"caught at {child.Position} by the bee at {bee.Node.Position}");
    }
}
