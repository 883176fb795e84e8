/*
 * Takes a block from sliding to falling to down. Until Drop, Slide moves it by hand with gravity
 * off; after that the physics body moves it, and Touch sorts its contacts into a landing or a
 * fall, which it reports to the game manager.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>A block: it slides to and fro until it is dropped, and then tells the game what it hits.</summary>
internal sealed class TowersObstacle(TowersGameManager game, Body3D rigBody, TowersStorey storey) : Component
{
    public const string BlockTag = "Block";
    public const string GroundTag = "Ground";
    public const float MinXPosition = -2.5f;
    public const float MaxXPosition = 2.5f;

    private const float Grip = 0.9f;

    private bool _slidesRight;
    private bool _hasFallenOff;
    private Vector3 _curTrans;

    public static Vector3 Size { get; } = new(2.8f, TowersGameManager.BlockHeight, 2.4f);

    public TowersStorey Storey => storey;
    public float MovingSpeed { get; private set; }
    public bool WaitingToDrop { get; private set; }

    /// <summary>It has landed, or hit the ground.</summary>
    public bool Down { get; private set; }

    /// <summary>Its number in its tower, from 0.</summary>
    public int Index { get; private set; }

    public static TowersObstacle Create(TowersGameManager game, TowersStorey storey)
    {
        var block = new Node("Block").Tagged(BlockTag).With(storey);
        block.Add(new BoxCollider3D(Size) { Friction = Grip });
        return block.Add(new TowersObstacle(game, block.Add(new Body3D { GravityScale = 0 }), storey));
    }

    public void InitBlock(float movingSpeed, int blockIndex, float positionY)
    {
        (MovingSpeed, Index, WaitingToDrop) = (movingSpeed, blockIndex, true);
        // Z is read back from the node, so the caller must have placed it already.
        Node.Position = _curTrans = new(Rng.Range(MinXPosition, MaxXPosition), positionY, Node.Position.Z);
    }

    public void Drop()
    {
        Node.Position = _curTrans;
        WaitingToDrop = false;
        rigBody.Stop();
        rigBody.GravityScale = 1;
        rigBody.WakeUp();
        storey.LetGo();
    }

    protected override void OnCreate() => rigBody.ContactBegan += Touch;

    protected override void OnUpdate()
    {
        if (WaitingToDrop)
            Slide();
        // A block that came down behind the main menu ends the game once play goes on.
        EndGameIfFallenOff();
    }

    private void Slide()
    {
        _curTrans.X += (_slidesRight ? MovingSpeed : -MovingSpeed) * Time.DeltaTime;
        // The direction comes from the side it is on, not from a flip: at 2.56 it turns left, and
        // it still goes left if the next frame finds it at 2.51, past the edge.
        if (_curTrans.X is >= MaxXPosition or <= MinXPosition)
            _slidesRight = _curTrans.X < 0;
        Node.Position = _curTrans;
    }

    private void Touch(Contact contact)
    {
        var tag = contact.Other.Node.Tag;
        // Only the first block may land on the ground; a higher one must touch a block before it
        // touches the ground. A block that is Down already is not counted again when the next one
        // lands on it.
        if (!Down && !_hasFallenOff && (tag == BlockTag || (tag == GroundTag && Index == 0)))
        {
            Down = true;
            storey.Bump();
            game.BlockLanded();
        }
        else if (tag == GroundTag && Index > 0)
        {
            // Also reached by a block that had landed and was later knocked off the tower.
            _hasFallenOff = true;
            storey.Bump();
            EndGameIfFallenOff();
        }
    }

    private void EndGameIfFallenOff()
    {
        if (!_hasFallenOff || !game.IsPlaying)
            return;
        // Set before the call, since GameOver destroys the blocks that are not Down.
        Down = true;
        game.GameOver();
    }
}
