namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Keeps a fighter's health bar on the right side when the bar is mirrored with the fighter's facing.</summary>
public sealed class ArenaDuelHealthBarPlace : Component
{
    public Vector2 RightPosition { get; set; }
    public Vector2 LeftPosition { get; set; }

    protected override void OnUpdate()
    {
        var x = Node.LocalScale.X;
        if (x == -1)
            Node.LocalPosition = new(RightPosition, 0);
        else if (x == 1)
            Node.LocalPosition = new(LeftPosition, 0);
    }
}
