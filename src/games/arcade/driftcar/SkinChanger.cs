using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Dresses the car in the chosen skin, at the start and whenever it changes.</summary>
public sealed class SkinChanger(SpriteRenderer spriteRenderer) : Component
{
    public SpriteRenderer SpriteRenderer { get; } = spriteRenderer;

    protected override void OnCreate() => DriftEvents.SkinChanged.Subscribe(ShowSkin);

    protected override void OnStart() => ShowSkin();

    protected override void OnDestroy() => DriftEvents.SkinChanged.Unsubscribe(ShowSkin);

    private void ShowSkin() => SpriteRenderer.Sprite = SkinsManager.GetCurrentSkin().Sprite;
}
