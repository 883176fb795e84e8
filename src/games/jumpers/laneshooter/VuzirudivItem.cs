/*
 * Gives a drifting item its life, from the moment the manager dresses it to its end. SetItem must
 * follow the build, since it sets the type, speed, picture and colour that the rest relies on.
 * OnUpdate then moves the node, and OnTrigger sorts contacts by the other root's tag. The finish
 * removes the item, while the player and shots lead to a switch on Type that reports scores, extra
 * shots or the end of the game to the manager.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>A chest, monster, obstacle or weapon that drifts in from the right.</summary>
public sealed class VuzirudivItem : Component
{
    public const string PlayerTag = "Player";
    public const string ShotTag = "Respawn";
    public const string FinishTag = "Finish";

    private readonly VuzirudivManager _manager;

    public VuzirudivItem(VuzirudivManager manager, SpriteRenderer spriteRenderer, Collider trigger)
    {
        (_manager, SpriteRenderer) = (manager, spriteRenderer);
        trigger.TriggerEntered += OnTrigger;
    }

    public ItemType Type { get; private set; }
    public float Speed { get; private set; }
    /// <summary>
    /// The direction has no Y part, so an item keeps the exact height by which IsCreatItem
    /// recognises its lane.
    /// </summary>
    public Vector3 MovementDirection { get; init; } = new(-1, 0, 0);
    public SpriteRenderer SpriteRenderer { get; }
    /// <summary>
    /// Hits left, counted down by TakeShot, while _guaiWuBlood keeps the starting number as the
    /// score.
    /// </summary>
    public int GuaiWuBlood { get; private set; }
    public int _guaiWuBlood { get; private set; }

    public void SetItem(Skins skin)
    {
        Speed = Rng.Range(0.5f, 1.5f);
        Type = skin.Type;
        SpriteRenderer.Sprite = Rng.Pick(skin.Sprites);
        SpriteRenderer.Color = LaneShooterColours.Pick();
        if (Type == ItemType.GuaiWu)
            GuaiWuBlood = _guaiWuBlood = Rng.Range(1, 3);
    }

    protected override void OnUpdate() => Node.Position += MovementDirection * Speed * Time.DeltaTime;

    private void OnTrigger(Contact contact)
    {
        var other = contact.OtherRoot;
        // A node already marked for destruction takes no further part, so one shot cannot score
        // twice.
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
            case ItemType.GuaiWu or ItemType.ZangAi:
                player.Destroy();
                if (GameStatic.InputModel == InputModel.Gamepad)
                    UtilityTool.ScenesUtility.LoadLocalScene(false);
                else
                    _manager.GameOver();
                break;
            case ItemType.BaoXiang:
                Node.Destroy();
                _manager.AddScore(Rng.Range(2, 5));
                break;
            case ItemType.Wuqi:
                Node.Destroy();
                _manager.WuQiCount++;
                break;
        }
    }

    private void TakeShot(Node shot)
    {
        switch (Type)
        {
            case ItemType.GuaiWu:
                shot.Destroy();
                // With 2 blood the first shot leaves 1 and returns; the second reaches 0 and
                // scores 2.
                if (--GuaiWuBlood > 0)
                    return;
                _manager.AddScore(_guaiWuBlood);
                Node.Destroy();
                break;
            case ItemType.ZangAi:
                shot.Destroy();
                break;
            case ItemType.BaoXiang:
                shot.Destroy();
                Node.Destroy();
                _manager.AddScore(Rng.Range(2, 5));
                break;
        }
    }
}
