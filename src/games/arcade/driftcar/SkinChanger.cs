using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Dresses the car in the chosen skin, at the start and whenever it changes.</summary>
public sealed class SkinChanger(SpriteRenderer spriteRenderer, DriftEvents events, SkinsManager skins) : Component
{
    public SpriteRenderer SpriteRenderer { get; } = spriteRenderer;

    protected override void OnCreate() => events.SkinChanged.Subscribe(ShowSkin);

    protected override void OnStart() => ShowSkin();

    protected override void OnDestroy() => events.SkinChanged.Unsubscribe(ShowSkin);

    private void ShowSkin() => SpriteRenderer.Sprite = skins.GetCurrentSkin().Sprite;
}
