using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Shows the chosen skin on a UI picture, such as the menu's turning car.</summary>
public sealed class ZazoZuzidSkinPicture : Component
{
    protected override void OnCreate() => ZazoZuzidEvents.SkinChanged.Subscribe(ShowSkin);

    protected override void OnStart() => ShowSkin();

    protected override void OnDestroy() => ZazoZuzidEvents.SkinChanged.Unsubscribe(ShowSkin);

    private void ShowSkin() => Node.Get<Image>()!.Sprite = ZazoZuzidSkinsManager.GetCurrentSkin().sprite;
}
