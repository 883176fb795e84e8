/*
 * Levels a sign's text after each layout and adds a box collider to the sign as it goes to sleep.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A sign with a hint text, which stays upright.</summary>
public sealed class WaterBathHintObj : WaterBathPrimitives
{
    public string hintStrKey { get; } = "hint";
    public Node? textTrans { get; private set; }
    public WorldText? textMesh { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        textTrans = Node.Find("Text");
        // Stays null when there is no "Text" child, and the sign then works without one.
        textMesh = textTrans?.Get<WorldText>();
    }

    public override void SetTransform()
    {
        base.SetTransform();
        if (textTrans is not null)
            textTrans.Rotation = Quaternion.Identity;
    }

    public override void Sleep()
    {
        base.Sleep();
        // Sized from the scale at this moment; later changes do not reach the box.
        Node.Add(new BoxCollider2D(originalScale.X, originalScale.Y));
    }
}
