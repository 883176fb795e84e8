/*
 * Takes one item through its life on the road. Place sets it on a floor, ItemGet answers the
 * runner's touch according to the kind, and Reset takes it out of play. A collected item is parked
 * by HideNode but keeps ItemActive until Reset. Two routines move items: MovingItem drives a
 * truck, and UseAbsorb flies a coin to the magnet, with IsAbsorbing set for as long as it flies.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>A coin, an obstacle or a power-up on the road.</summary>
public sealed class RoadItem(ItemKind kind, RunState run, RunnerSoundManager sounds) : Component
{
    private const float CatchDistance = 0.6f;
    private const float AbsorbRate = 2;
    private const float EffectHeight = 0.5f;

    /// <summary>
    /// Kept so that a second waking does not start a second drive, which would double the speed.
    /// </summary>
    private Routine? _moving;

    public ItemKind Kind => kind;
    public int ItemID { get; set; }
    public ItemAnimator? ItemRotate { get; init; }

    /// <summary>Whether it belongs to a floor, collected or not.</summary>
    public bool ItemActive { get; private set; }
    public bool IsAbsorbing { get; private set; }

    /// <summary>The item that a trigger has met, if it is one.</summary>
    public static RoadItem? Met(Contact contact) => contact.Other.Node.Get<RoadItem>();

    public void Place(Node floor, Vector3 at)
    {
        Node.Under(floor).At(at);
        Node.Active = ItemActive = true;
    }

    public void Reset()
    {
        // IsAbsorbing must be cleared first, as HideNode does nothing while it is set.
        ItemActive = IsAbsorbing = false;
        HideNode();
    }

    /// <summary>The runner has touched it.</summary>
    public void ItemGet(RunnerController player)
    {
        // The runner has reached a coin in flight. Its routine must end here, or it would count
        // the coin a second time; with the flag cleared, HitCoin can park it.
        if (IsAbsorbing)
        {
            IsAbsorbing = false;
            StopRoutines();
        }
        if (run.DelayDetect)
            return;
        switch (kind.TouchEffect)
        {
            case TouchEffect.Null:
            // The condition belongs to the rolling obstacle alone: a rolling runner passes under
            // it, any other falls to the obstacle case below.
            case TouchEffect.RollingObstacle when player.IsRoll:
                break;
            case TouchEffect.Coin:
                HitCoin(player);
                break;
            case TouchEffect.Obstacle or TouchEffect.RollingObstacle or TouchEffect.MovingObstacle:
                HitObstacle(player);
                sounds.PlaySound(LaneRunnerSounds.HitObstacle);
                break;
            // The four power-ups. The effect hangs on the player's node, so hiding the item does
            // not hide it.
            default:
                Empower(player);
                sounds.PlaySound(LaneRunnerSounds.GetItem);
                HideNode();
                InitEffect(player);
                break;
        }
    }

    public void UseMovingItem()
    {
        if (_moving is not { IsRunning: true })
            _moving = Run(MovingItem());
    }

    public void StartAbsorb(Node targetNode, RunnerController player)
    {
        if (!IsAbsorbing)
            Run(UseAbsorb(targetNode, player));
    }

    private void Empower(RunnerController player)
    {
        switch (kind.TouchEffect)
        {
            case TouchEffect.ItemJump:
                player.JumpDouble(kind.Duration);
                break;
            case TouchEffect.ItemSprint:
                player.Sprint(kind.ItemEffectValue, kind.Duration);
                break;
            case TouchEffect.ItemMagnet:
                player.Magnet(kind.Duration);
                break;
            case TouchEffect.ItemMultiply:
                player.Multiply(kind.Duration);
                run.MultiplyValue = kind.ItemEffectValue;
                break;
        }
    }

    private void HitCoin(RunnerController player)
    {
        // With a multiplier of 2 in force a coin adds 2. IsMultiply is asked because MultiplyValue
        // keeps its last value after the time is up.
        run.Coin += kind.ScoreAdd * (player.IsMultiply ? run.MultiplyValue : 1);
        sounds.PlaySound(LaneRunnerSounds.GetCoin);
        InitEffect(player);
        HideNode();
    }

    private void HitObstacle(RunnerController player)
    {
        // Life, item and camera are left as they are, though ItemGet still plays the sound.
        if (run.Ageless)
            return;
        // A sprinting runner smashes the obstacle and loses no life; otherwise the obstacle stays
        // standing. The camera shakes in both cases.
        if (player.TimeSprint.Left > 0)
        {
            Bursts.Shards(Node.Position + Vector3.One.WithX(0), size: 1.4f, Theme.Orange);
            HideNode();
        }
        else
            run.Life -= kind.DecreaseLife;
        run.ActiveShakeCamera();
    }

    /// <summary>Parked items are switched off as well, which ends their routines and spares the physics.</summary>
    private void HideNode()
    {
        // HitCoin also runs at the end of UseAbsorb, with the flag still set. Parking waits for
        // the Reset that follows, since switching the node off ends its routines.
        if (IsAbsorbing)
            return;
        Node.Active = false;
        Node.SetParent(null);
        Node.Position = RoadPatternSystem.PosStart;
    }

    private void InitEffect(RunnerController player)
    {
        if (kind.EffectHit is { } template)
            Node.Build(() => template().Under(player.Node).At(0, EffectHeight));
    }

    /// <summary>It drives on until its floor is cleared, past a runner who has fallen too.</summary>
    private IEnumerable<Wait> MovingItem()
    {
        while (ItemActive)
        {
            // A pause skips the step but keeps the routine alive, so the truck drives on
            // afterwards.
            if (!run.Pause)
                Node.MoveAlongSelf(Vector3.Back * kind.SpeedMove * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> UseAbsorb(Node targetNode, RunnerController player)
    {
        IsAbsorbing = true;
        while (true)
        {
            // The share of the gap closed grows with the run's speed: at speed 10 and 0.02 s a
            // frame it is 0.4, so a coin keeps up with a faster runner.
            Node.Position = Maths.Lerp(Node.Position, targetNode.Position, AbsorbRate * run.Speed * Time.DeltaTime);
            if (Vector3.Distance(Node.Position, targetNode.Position) < CatchDistance)
                break;
            yield return Wait.Frame;
        }
        // Out of play at once, or the runner would touch it and count it again.
        HitCoin(player);
        Reset();
    }
}
