using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Shows the chosen skin on a UI picture, such as the menu's turning car.</summary>
public sealed class SkinPicture(DriftEvents events, SkinsManager skins) : Component
{
    protected override void OnCreate() => events.SkinChanged.Subscribe(ShowSkin);

    protected override void OnStart() => ShowSkin();

    protected override void OnDestroy() => events.SkinChanged.Unsubscribe(ShowSkin);

    private void ShowSkin() => Node.Get<Image>()!.Sprite = skins.GetCurrentSkin().Sprite;
}
