namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Keeps a fighter's health bar on the right side when the bar is mirrored with the fighter's facing.</summary>
public sealed class ArenaDuelHitpointPositionScript : Component
{
    public Vector2 rightPos;
    public Vector2 leftPos;

    protected override void OnUpdate()
    {
        var x = Node.LocalScale.X;
        if (x == -1)
            Node.LocalPosition = new(rightPos, 0);
        else if (x == 1)
            Node.LocalPosition = new(leftPos, 0);
    }
}
