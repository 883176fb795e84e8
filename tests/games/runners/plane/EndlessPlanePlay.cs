/*
 * Plays the plane game from the shop to a crash and back, taking pictures on the way. It looks
 * through the planes, is refused a purchase, then lets a Pilot fly while Wants is changed from
 * coins to an ammunition box to an obstacle. The last steps restart, pause and return to the menu
 * to compare the stored coins.
 */
using static Lumora.Games.Runners.Plane.TunnelTag;

namespace Lumora.Games.Runners.Plane;

public sealed class EndlessPlanePlay : Play<EndlessPlane>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.6f).Shot("menu").Wait(0.4f);
        app.Tap("Next").Wait(0.5f).Shot("biplane").Wait(0.3f).Tap("Next").Wait(0.5f).Shot("jet").Wait(0.3f);
        app.Tap("Next").Wait(0.5f).Shot("starship").Wait(0.3f).Tap("购 买").WaitForText("金币不足").Tap("好的");
        app.Tap("Next").Tap("开 始").WaitForScene(EndlessPlane.GameScene);

        // The pilot looks up the tunnel and plane when it is built, so the game scene must be open
        // by now.
        var (pilot, game) = (new Pilot(app), app.Find<FlightManager>());
        pilot.Fly(4).Shot("start");
        pilot.Fly(8).Hold(Key.Space);
        pilot.Fly(0.5f).Shot("firing");
        pilot.Fly(1).Release(Key.Space);
        pilot.Wants = ItemType.Coin;
        pilot.FlyUntil(() => game.CoinCount >= 2, 40).Step(6).Shot("coins");
        pilot.Fly(1);
        Assert.True(game is { CoinCount: >= 2, Score: > 10 } && !pilot.Player.IsCrashed);

        // A box that lies just behind an obstacle may be out of reach; the pilot then waits for the next one.
        pilot.Wants = ItemType.AmmunitionBox;
        var (volleys, isPictured) = (pilot.Player.BulletCountTemp, false);
        pilot.FlyUntil(() => TakeAmmunitionPicture() || pilot.Player.BulletCountTemp > volleys, 120);
        Assert.False(pilot.Player.IsCrashed, "The plane crashed on its way to an ammunition box");
        Assert.Equal(volleys + 50, pilot.Player.BulletCountTemp);

        // Wanting an obstacle makes the pilot steer into one.
        pilot.Wants = ItemType.Obstacle;
        pilot.FlyUntil(() => pilot.Player.IsCrashed, 40).Wait(0.15f).Shot("crash");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over").Tap("再玩一次").WaitForScene(EndlessPlane.GameScene);
        app.Tap("Pause").Tap("菜单").WaitForScene(scene.Name);
        // This manager belongs to the crashed run; the second run adds no coins.
        Assert.Equal(game.CoinCount, app.Find<HangarManager>().CoinCount);

        // Returns false so that the wait goes on to the volley count.
        bool TakeAmmunitionPicture()
        {
            if (!isPictured && pilot.Sees(ItemType.AmmunitionBox, within: 4))
            {
                app.Shot("ammunition");
                isPictured = true;
            }
            return false;
        }
    }
}
