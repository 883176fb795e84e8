namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Something that floats by the road until the car takes it.</summary>
public abstract class Pickup(Sprite sprite, string sound, RoadCarAudioManager audio) : Component
{
    private const float Reach = 0.55f;
    private const float Bob = 0.12f;

    protected abstract void Collect();

    protected override void OnCreate()
    {
        Node.Add(new CircleCollider2D(Reach) { IsTrigger = true }).TriggerEntered += Meet;
        var picture = Node.AddChild("Picture").At(0, -Bob).Add(new SpriteRenderer(sprite, RoadLayers.Pickups));
        picture.Scaled(0).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        picture.Node.Add(new Hooks { EachFrame = () => picture.At(0, Bob * MathF.Sin(Time.Elapsed * 4)) });
    }

    private void Meet(Contact contact)
    {
        // Body, wheels and roof can all arrive in one step; all of them stand under the car's drive.
        if (contact.Other.Node.GetInParents<CarController>() is null || Node.IsDoomed)
            return;
        Collect();
        Bursts.Sparkle(Node);
        Node.Destroy();
        audio.Play(sound);
    }
}
