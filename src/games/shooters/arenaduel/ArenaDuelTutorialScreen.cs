/*
 * Puts together the tutorial's node tree and wires its parts to each other. Build makes the labels
 * and button first, then the arena, which needs the event text, then the player, which needs the
 * arena, and last the manager, which needs them all. Two links run backwards and are closed late:
 * the button's click reaches the manager through a captured variable, and the power-ups get the
 * player once it exists. Nothing is started here; the starter receives the nodes to start.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Builds the tutorial screen: the arena with its events and zone, the player's fighter and the one proceed button.</summary>
internal static class ArenaDuelTutorialScreen
{
    /// <summary>One text for the start and one after each press of the walk-through.</summary>
    public static readonly string[] Instructions =
    [
        "欢迎来到弹射对决！你的小战士只能靠开火的后坐力移动",
        "点一下场地，朝那里开一枪，战士会被推向反方向。试试看！",
        "打得好！对战时会随机发生事件，我们一个一个来看",
        "随机墙壁！场上冒出几堵墙，子弹打中就能把墙打碎",
        "没有墙壁！四周的墙不见了，从一边飞出去会从另一边回来",
        "弹性子弹！子弹碰到墙会弹回来，小心别被自己的子弹打中",
        "随机爆炸！红圈出现的地方一秒后会爆炸，快躲开",
        "火山喷发！画面会晃动，火球从上面落下来",
        "中间的光圈是道具区，站进去就有道具：现在是伤害加倍",
        "回血：站在光圈里，生命会慢慢恢复",
        "快速射击：站在光圈里，两次开火之间等得更短",
        "三连发：站在光圈里，一次射出三颗子弹",
        "护盾：站在光圈里，会得到一个能挡住一次伤害的护盾",
        "教程结束！点“继续”回到菜单，开始对战吧",
    ];

    public static Node Build(ArenaDuelMenuSettings settings, ArenaDuelLoadingManager loading)
    {
        var screen = new Node("Tutorial");
        var eventText = ArenaDuelGameplayScreen.EventText();
        var instruction = Ui.Label("", 44, Theme.Ink).Wide(1500);
        instruction.Wraps = true;
        // Declared before the button because the click closure captures the variable, not its
        // value. The manager requires the button's node, so it can only be made afterwards; until
        // then a click does nothing.
        ArenaDuelTutorialManager? tutorial = null;
        var proceed = Ui.Button("继续", () => tutorial?.Click(), Icons.Play, Theme.Orange);
        var canvas = Ui.Canvas(
            "TutorialCanvas",
            10,
            Ui.Panel(instruction).Anchored(Anchor.Top, 0, -40),
            eventText.Anchored(Anchor.Top, 0, -210),
            proceed.Anchored(Anchor.Bottom, 0, 60)
        );
        canvas.Node.SetParent(screen, keepWorldPose: false);
        var arena = ArenaDuelArena.Build(screen, eventText, settings);
        var player = ArenaDuelTemplates.Fighter(settings, isPlayer: true, arena: arena);
        player.SetParent(screen, keepWorldPose: false);
        player.Position = new(-4, -1, 0);

        var node = screen.AddChild("TutorialManager");
        tutorial = node.Add(
            new ArenaDuelTutorialManager
            {
                InstructionText = instruction,
                ProceedButton = proceed.Node,
                Instructions = Instructions,
                RandomEvents = arena.RandomEvents,
                PowerUps = arena.PowerUps,
                Player = player.Get<ArenaDuelPlayer>()!,
                Bullets = arena.Bullets,
                Loading = loading,
            }
        );
        arena.PowerUps.Player = player;
        var start = screen.Add(new ArenaDuelScreenStarter());
        // The tutorial's node must be in this list, as its StartGame shows the first text and arms
        // the button. The arena's walls are spread in one by one.
        start.Startables = [player, arena.Zone, arena.Events, .. arena.Walls, node];
        return screen;
    }
}
