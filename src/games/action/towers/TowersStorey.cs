/*
 * Assembles the meshes of a storey and plays its animations: growing in on creation, balloons
 * leaving at the drop, a bump on contact and shrinking away with the tower. LetGo, Bump and Vanish
 * first carry running tweens to their end, so that the storey is not left half grown. What must
 * outlast the block, the balloons or the whole storey, is taken off its parent and destroyed when
 * its own animation ends.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>How a block looks and moves apart from its physics: one storey of a house, carried by balloons.</summary>
internal sealed class TowersStorey(Node balloons) : Component
{
    private const float AppearSeconds = 0.25f;
    private const float VanishSeconds = 0.2f;
    private const float VanishGap = 0.05f;
    private const float BalloonRise = 9;
    private const float BalloonSeconds = 1.1f;

    public static TowersStorey Create(Material walls, Material cornice, bool isTop)
    {
        var storey = new Node("Storey");
        storey.Add(new MeshRenderer(TowersArt.Walls, walls));
        storey.Add(new MeshRenderer(TowersArt.Cornice, cornice));
        storey.Add(new MeshRenderer(TowersArt.Windows) { CastsShadow = false });
        if (isTop)
            storey.Add(new MeshRenderer(TowersArt.Roof));
        // The origin is the middle of the block, so half its height, 0.625, is its top; a roof
        // lifts the balloons further.
        var balloons = storey
            .AddChild("Balloons")
            .At(0, TowersObstacle.Size.Y / 2 + (isTop ? TowersArt.RoofHeight : 0));
        balloons.Add(new MeshRenderer(TowersArt.Balloons) { CastsShadow = false });
        balloons.Turned(-7).TweenAngle(7, 0.7f).Eased(Ease.InOutSine).PingPong();
        return storey.Add(new TowersStorey(balloons));
    }

    /// <summary>The balloons fly off.</summary>
    public void LetGo()
    {
        this.KillTweens(complete: true);
        // Still attached, the balloons would fall with the block.
        balloons.SetParent(null);
        balloons
            .TweenY(balloons.Position.Y + BalloonRise, BalloonSeconds)
            .Eased(Ease.InQuad)
            .OnComplete(balloons.Destroy);
    }

    public void Bump()
    {
        this.KillTweens(complete: true);
        this.PunchScale(0.08f);
        var size = TowersObstacle.Size;
        // The offsets are half the block's size: 1.4 to either side, 0.625 down and 1.2 towards
        // the camera, at its bottom front corners.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Bursts.Puff(Node.Position + new Vector3(side * size.X, -size.Y, -size.Z) / 2, size: 0.7f);
    }

    /// <summary>Outlives its block for a moment, so that a tower pops away from the ground up.</summary>
    public void Vanish(int floor)
    {
        this.KillTweens(complete: true);
        Node.SetParent(null);
        // Floor 0 starts at once, floor 9 after 0.45 s.
        this.TweenScale(0, VanishSeconds)
            .Delayed(floor * VanishGap)
            .Eased(Ease.InBack)
            .OnComplete(() =>
            {
                Bursts.Sparkle(Node, size: 1.3f);
                Node.Destroy();
            });
    }

    protected override void OnCreate() => this.Scaled(0.2f).TweenScale(1, AppearSeconds).Eased(Ease.OutBack);
}
