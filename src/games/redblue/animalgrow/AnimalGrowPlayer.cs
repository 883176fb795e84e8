using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>The child's animal: up and down a lane, and what it meets in its lane.</summary>
public sealed class AnimalGrowPlayer : Component
{
    public const float LaneStep = 1.5f;

    public AnimalGrowGameManager Manager { get; set; } = null!;

    protected override void OnAttached() => Node.Get<Body2D>()!.TriggerEntered += OnEntered;

    /// <summary>The up and down buttons: one lane, never past the outer ones.</summary>
    public void MoveUpOrDown(bool isUp)
    {
        if (Manager.IsPause)
            return;
        FigureMoves.StepLane(Node, isUp, LaneStep);
    }

    private void OnEntered(Contact contact)
    {
        var animal = contact.Other.Node;
        if (Manager.IsOver || animal.Parent != Manager.MovingColumn.Node || !animal.Active)
            return;
        if (AnimalGrowGameManager.Layer(animal, 0).Sprite == AnimalGrowGameManager.Layer(Node, 0).Sprite)
        {
            Audio.Play(AnimalGrowArt.ClipChick);
            Manager.Score += 1;
            Manager.Panels.TextScore.Punch();
        }
        else
        {
            Manager.Score -= 1;
            Audio.Play(AnimalGrowArt.ClipError);
        }
        animal.Active = false;
        Manager.Grow();
    }
}
