/*
 * Keeps a sign's text level however the sign is turned, and gives the sign a box collider when it
 * goes to sleep.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A sign with a hint text, which stays upright.</summary>
public sealed class WaterBathHint : WaterBathPrimitives
{
    public string HintStrKey { get; } = "hint";
    public Node? TextTrans { get; private set; }
    public WorldText? TextMesh { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        TextTrans = Node.Find("Text");
        TextMesh = TextTrans?.Get<WorldText>();
    }

    public override void SetTransform()
    {
        base.SetTransform();
        // Done after the base call, since the text is a child and turns with the sign.
        if (TextTrans is not null)
            TextTrans.Rotation = Quaternion.Identity;
    }

    public override void Sleep()
    {
        base.Sleep();
        // The box takes the scale as it is at this call.
        Node.Add(new BoxCollider2D(OriginalScale.X, OriginalScale.Y));
    }
}
