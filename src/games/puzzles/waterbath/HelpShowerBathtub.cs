/*
 * Hooks the triggers beneath the tub when created and sorts what enters by node name, speed and
 * tag. It reaches the stage, the drop generator and the templates through static instances that
 * may be null, and then skips the step that needs them.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The tub: takes placed drops out of play, splashes for what falls in fast, and marks the level won for the duck.</summary>
public sealed class HelpShowerBathtub : HelpShowerPrimitives
{
    private const float SplashSpeed = 2;

    public Node? qipao { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        qipao = Node.Find("qipao");
        foreach (var trigger in Node.AllInChildren<Collider2D>().Where(collider => collider.IsTrigger))
            trigger.TriggerEntered += OnEnter;
    }

    private void OnEnter(Contact contact)
    {
        var other = contact.Other.Node;
        var stage = HelpShowerLevelStage.CurStageInst;
        if (other.Name.Contains("DynamicParticle"))
            HelpShowerParticleGenerator.Inst?.RemoveWaterPartical(other);
        else if ((contact.Other as Collider2D)?.Body is { } body && body.Velocity.Length() > SplashSpeed)
        {
            if (HelpShowerTelvoList.Instance is { } registry && stage is not null)
            {
                var splash = Node.Build(registry.intowater);
                splash.SetParent(stage.GameObjParent, keepWorldPose: false);
                splash.Position = new(other.Position.X, Node.Position.Y + originalScale.Y * 0.5f, 0);
            }
            HelpShowerCommon.PlaySoundEffect("SFX:intowater");
        }
        // Tested apart from the branches above, so a slow duck wins without a splash. Only a level
        // in Starting can change to Success, so entering again has no effect.
        if (contact.OtherRoot.Tag == "Player" && stage is { gameState: HelpShowerLevelStage.GameState.Starting })
            stage.gameState = HelpShowerLevelStage.GameState.Success;
    }
}
