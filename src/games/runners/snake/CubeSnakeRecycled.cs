namespace Lumora.Games.Runners.Snake;

/// <summary>Hides its object when the collider behind the snake passes over it: a wall, an obstacle, a block or a pickup.</summary>
internal sealed class CubeSnakeRecycled(Collider3D watched) : Component
{
    /// <summary>While set (an adder being eaten), the object stays until it has finished.</summary>
    public bool IsHeld { get; set; }

    protected override void OnCreate() =>
        watched.TriggerEntered += contact =>
        {
            if (contact.Other.Node.Get<CubeSnakeRecycler>() is not null && contact.Other != watched && !IsHeld)
                Node.Active = false;
        };
}
