/*
 * Plays its sound once on creation, then lifts the node and lowers the picture's alpha each frame
 * until the timer set at creation destroys it.
 */
namespace Lumora.Games.Arcade.FishingHook;

/// <summary>A bubble that rises and fades for 3 s.</summary>
public sealed class FishingGlobe(FishingGame manage, SpriteRenderer picture, float fade) : Component
{
    public const float Life = 3;

    public float Speed { get; private set; }
    public float A => fade;
    public float Col { get; private set; }

    protected override void OnCreate()
    {
        manage.PlaySound(manage.Globe);
        Speed = Rng.Range(1f, 1.5f);
        Col = 1;
        After(Life, Node.Destroy);
    }

    protected override void OnUpdate()
    {
        // At a fade of 0.33 a second, alpha falls from 1 to about 0.01 over the 3 s life.
        Col -= A * Time.DeltaTime;
        picture.Color = new(1, 1, 1, Col);
        Node.Position += new Vector3(0, Speed * Time.DeltaTime, 0);
    }
}
