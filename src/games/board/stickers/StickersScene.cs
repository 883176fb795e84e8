/*
 * Builds the sticker scene once, from the camera and a hidden play field to the menu and controls.
 * Five tray slots each get a sticker whose target waits under a shared node. The manager receives
 * all of these, and the menu's two buttons start it in picture or word mode. The menu must exist
 * before the manager, which takes its node, but its buttons come after, since they call the
 * manager.
 */
namespace Lumora.Games.Board.Stickers;

internal static class StickersScene
{
    /// <summary>A close view, in which the drop tolerance is ten pixels.</summary>
    private const float HalfHeight = 2.7f;
    private const int SlotCount = 5;
    private const float SlotPitch = 1;
    private const float TrayY = 2.2f;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var (words, targets) = (new Node("Word").Hidden(), new Node("InstantiateTran").Hidden());
        var field = scene
            .Add("InGame2D")
            .With(
                new Node("Album").Add(new SpriteRenderer(StickersArt.Album, Stage.SortingOrder)).At(0, -0.48f),
                new Node("Piko").Add(new SpriteRenderer(StickersArt.Piko)).At(-3.1f, TrayY),
                words,
                targets
            )
            .Hidden();
        // ToList builds the stickers once; a lazy sequence would add new slots to the field on
        // each pass.
        var stickers = Enumerable.Range(0, SlotCount).Select(index => Sticker(index, field, targets)).ToList();

        var controls = Ui.Group(
                GamePanels.MenuButton(StickersManager.LoadScene).Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            )
            .Hidden();
        var menu = GamePanels.Popup(SceneTable.ActiveEntry?.Title ?? "", GamePanels.HowTo());
        var game = scene.Add(
            new StickersManager(stickers, camera, StickerWords.Draw(StickerWords.Load(), Rng.Source))
            {
                Word = words,
                TargetParent = targets,
                MainInterface = menu.Node,
                UIInGame = controls,
                InGame2D = field,
            }
        );
        menu.WithRows(
            Ui.Row(
                ModeButton("图片贴纸", Pictures.Grey("panda"), () => game.StartGame(StickersManager.PictureMode)),
                ModeButton(
                    "字母贴纸",
                    Pictures.Grey("input-latin-lowercase"),
                    () => game.StartGame(StickersManager.WordMode)
                )
            )
        );
        GamePanels.Canvas(0, controls).Named("UICanvas");
    }

    private static Button ModeButton(string text, Sprite picture, Action start)
    {
        var card = Ui.Card(Ui.Picture(picture, 180), Ui.Label(text, Theme.LargeText)).Wide(400);
        card.Border = new(Color.White, 5);
        return Ui.Tappable(card, start);
    }

    private static StickersMove Sticker(int index, Node field, Node targets)
    {
        // Centres the tray on x = 0: index 0 gives (0 - 2) * 1 = -2, and index 4 gives 2.
        var slot = field.AddChild("Slot").At((index - (SlotCount - 1) / 2f) * SlotPitch, TrayY);
        slot.Add(new SpriteRenderer(StickersArt.Slot, Stage.SortingOrder));
        var node = slot.AddChild("Sticker");
        // Added to what is under it, so that it never hides its target from the other eye.
        var picture = node.Add(new SpriteRenderer(order: 2) { Additive = true });
        // The target gets its own node directly under targets, so LeaveSlot, which moves a sticker
        // to the target's parent, puts both in the same coordinates.
        var target = targets.AddChild("Target").Add(new SpriteRenderer());
        // The radius of 1 lasts until StickersMove.Show sets 0.46 / scale, about 0.84 for a
        // picture.
        return node.Add(new StickersMove(picture, node.Add(new SphereCollider3D(1)), target));
    }
}
