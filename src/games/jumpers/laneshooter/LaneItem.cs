/*
 * Moves one item leftwards and decides what happens when it meets the hero, a shot or the finish
 * line. SetItem gives a new item its kind, look and speed, after which its trigger does the rest:
 * the tag of the other node picks the handler, and the item's Type picks the outcome. Score, extra
 * shots and game over are passed on to LaneShooterGame.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>A chest, monster, obstacle or weapon that drifts in from the right.</summary>
public sealed class LaneItem : Component
{
    public const string PlayerTag = "Hero";
    public const string ShotTag = "Shot";
    public const string FinishTag = "FinishLine";

    private readonly LaneShooterGame _manager;

    public LaneItem(LaneShooterGame manager, SpriteRenderer spriteRenderer, Collider trigger)
    {
        (_manager, SpriteRenderer) = (manager, spriteRenderer);
        trigger.TriggerEntered += OnTrigger;
    }

    public ItemType Type { get; private set; }
    public float Speed { get; private set; }
    public Vector3 MovementDirection { get; init; } = new(-1, 0, 0);
    public SpriteRenderer SpriteRenderer { get; }
    public int Health { get; private set; }
    public int MaxHealth { get; private set; }

    public void SetItem(Skins skin)
    {
        Speed = Rng.Range(0.5f, 1.5f);
        Type = skin.Type;
        SpriteRenderer.Sprite = Rng.Pick(skin.Sprites);
        SpriteRenderer.Color = LaneShooterColours.Pick();
        // Only monsters have health, 1 or 2; MaxHealth keeps the starting value because it is also
        // the reward.
        if (Type == ItemType.Monster)
            Health = MaxHealth = Rng.Range(1, 3);
    }

    protected override void OnUpdate() => Node.Position += MovementDirection * Speed * Time.DeltaTime;

    private void OnTrigger(Contact contact)
    {
        var other = contact.OtherRoot;
        // A node already marked for destruction may still report contacts, so one shot or item
        // cannot take effect twice.
        if (Node.IsDoomed || other.IsDoomed)
            return;
        if (other.Tag == FinishTag)
            Node.Destroy();
        else if (other.Tag == PlayerTag)
            TouchPlayer(other);
        else if (other.Tag == ShotTag)
            TakeShot(other);
    }

    private void TouchPlayer(Node player)
    {
        switch (Type)
        {
            case ItemType.Monster or ItemType.Obstacle:
                player.Destroy();
                // With a gamepad the scene restarts at once, without the result panel.
                if (InputDevices.Current.Model == InputModel.Gamepad)
                    GameScenes.Restart();
                else
                    _manager.GameOver();
                break;
            case ItemType.Chest:
                Node.Destroy();
                _manager.AddScore(Rng.Range(2, 5));
                break;
            case ItemType.Weapon:
                Node.Destroy();
                _manager.Shots++;
                break;
        }
    }

    /// <summary>
    /// Weapons have no case here, so a shot flies through them and both carry on.
    /// </summary>
    private void TakeShot(Node shot)
    {
        switch (Type)
        {
            case ItemType.Monster:
                shot.Destroy();
                // A monster with 2 health drops to 1 and survives the first shot; the second
                // brings it to 0 and scores 2.
                if (--Health > 0)
                    return;
                _manager.AddScore(MaxHealth);
                Node.Destroy();
                break;
            case ItemType.Obstacle:
                shot.Destroy();
                break;
            case ItemType.Chest:
                shot.Destroy();
                Node.Destroy();
                _manager.AddScore(Rng.Range(2, 5));
                break;
        }
    }
}
