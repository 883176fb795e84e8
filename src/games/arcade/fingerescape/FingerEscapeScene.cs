/*
 * Picks the pictures once, by the scene's name and the active entry's glasses, and closes over
 * them in the factories that EscapeTemplates carries. A FingerEscapeGame on the node "Game"
 * receives those templates with the camera; no player, enemy, bar or key is made until a factory
 * is called with a game and a parent. Actors and bars share one make-up, a renderer, a trigger
 * collider and a kinematic body, and differ in their last component: Character for actors, GateBar
 * for bars.
 */
namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>Builds the scene: the field is the whole screen, over the grating, or over black with glasses.</summary>
internal static class FingerEscapeScene
{
    private const float HalfHeight = 5;
    private const int BarOrder = 4;
    private const int KeyOrder = 5;
    private const int EnemyOrder = 6;
    private const int PlayerOrder = 7;
    private const float PlayerRadius = 0.34f;

    /// <summary>The share of a picture that hurts or is taken, so that a near miss stays a miss.</summary>
    private const float ColliderShare = 0.7f;

    /// <summary>How wide a bar hurts, a little inside its picture.</summary>
    private const float BarColliderWidth = 0.36f;

    public static void Build(Scene scene)
    {
        var glasses = SceneTable.ActiveEntry?.Glasses ?? Glasses.None;
        var camera = TrainingScene.Flat(HalfHeight);
        var skin = EscapeSkin.For(scene.Name);
        // The chaser has to stay first: enemies[0] also sizes the collider of each enemy,
        // whichever picture it wears later, as the enemy starts with no sprite.
        var enemies = new[] { skin.Chaser, skin.Launched }
            .Select(name => FingerEscapeArt.Picture(name, FingerEscapeArt.EnemySize, glasses))
            .ToArray();
        var key = FingerEscapeArt.Picture(skin.Key, FingerEscapeArt.KeySize, glasses);
        var (barSprite, barDrawn, barMode) = FingerEscapeArt.Bar(skin.Bar, glasses);
        var templates = new EscapeTemplates(
            (game, parent) => Actor(game, parent, "Player", null, PlayerOrder, new CircleCollider2D(PlayerRadius)),
            (game, parent) => Actor(game, parent, "Enemy(Clone)", null, EnemyOrder, Box(enemies[0])),
            (game, parent) => Bar(game, parent),
            (game, parent) => Actor(game, parent, "Key(Clone)", key, KeyOrder, Box(key)),
            [.. skin.Characters.Select(name => FingerEscapeArt.Picture(name, FingerEscapeArt.CharacterSize, glasses))],
            enemies,
            FingerEscapeArt.EffectFrames,
            key,
            (barSprite, barDrawn)
        );
        scene.Add("Game").Add(new FingerEscapeGame(templates, camera));
        GamePanels.SoundButtons(FingerEscapeArt.Button);

        Node Bar(FingerEscapeGame game, Node parent)
        {
            var bar = parent.AddChild(Character.ObstacleWord);
            var picture = bar.Add(new SpriteRenderer(barSprite, BarOrder) { Size = barDrawn, Mode = barMode });
            // The flicker gets this bar's own renderer, so bars made at different moments flip at
            // different moments.
            if (skin.Bar == EscapeBar.Flames)
                bar.Add(new FlameFlicker(picture));
            // Only the width is narrowed; the height follows the drawn bar, so it hurts along its
            // whole length.
            bar.Add(new BoxCollider2D(new(BarColliderWidth, barDrawn.Y)) { IsTrigger = true });
            bar.Add(new Body2D(BodyKind.Kinematic));
            bar.Add(new GateBar(game));
            return bar;
        }
    }

    /// <summary>
    /// Both sides shrink to 0.7, which leaves about half the area: a 1 by 1 picture gets a 0.7 by
    /// 0.7 box.
    /// </summary>
    private static BoxCollider2D Box(Sprite sprite) => new(sprite.Size * ColliderShare);

    private static Node Actor(
        FingerEscapeGame game,
        Node parent,
        string name,
        Sprite? sprite,
        int order,
        Collider2D collider
    )
    {
        var actor = parent.AddChild(name);
        actor.Add(new SpriteRenderer(sprite, order));
        collider.IsTrigger = true;
        actor.Add(collider);
        actor.Add(new Body2D(BodyKind.Kinematic));
        actor.Add(new Character(game));
        return actor;
    }
}
