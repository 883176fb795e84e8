/*
 * Holds the words and staging of three picture books as plain data, built once by the static
 * initializer. Each Story joins a key and a title to a function that makes its backdrop at a
 * requested size, and each Page joins one sentence to the figures that stand on it. Nothing is
 * drawn or timed here; Story holds the clock, so a book's length follows from its page count: five
 * pages of 7 seconds make 35. The figures' numbers are places and sizes on the 1280 by 720 sheet
 * of Story, with y counted downwards.
 */
namespace Lumora.Art;

/// <summary>The picture books, in the order of their covers. Every sentence needs a baked line in the content project.</summary>
public static class Stories
{
    /// <summary>
    /// The order of figures within a page matters: the last one joins the others only 2.5 seconds
    /// into the page, 2 seconds after the sentence begins. On the fourth page of "seed" that is the
    /// sunflower, on the fourth of "shell" the spiral-shell, so a figure appended to a page takes
    /// over the late entrance. A figure reads as picture, x, y, size and mirrored: "rabbit", 460,
    /// 470, 320, true is placed 460 from the left and 470 down, and mirrored is false when left
    /// out. A changed key also changes the names of the book's files.
    /// </summary>
    public static IReadOnlyList<Story> All { get; } =
    [
        new(
            "seed",
            "小兔的种子",
            Backdrops.Meadow,
            [
                new(
                    "小兔在草地上捡到一颗种子。",
                    new("tulip", 1100, 580, 130),
                    new("rabbit", 460, 470, 320, true),
                    new("chestnut", 780, 560, 140)
                ),
                new(
                    "它把种子种进土里，天天来浇水。",
                    new("rabbit", 400, 470, 320, true),
                    new("bucket", 640, 560, 150),
                    new("droplet", 700, 410, 90),
                    new("seedling", 830, 540, 170)
                ),
                new(
                    "下雨了，小兔撑着伞陪小苗。",
                    new("cloud-with-rain", 820, 150, 260),
                    new("rabbit", 420, 490, 300, true),
                    new("herb", 820, 520, 220),
                    new("umbrella", 470, 260, 250)
                ),
                new(
                    "雨停了，小苗开出一朵大花！",
                    new("rainbow", 260, 180, 280),
                    new("rabbit", 440, 490, 300, true),
                    new("sunflower", 820, 410, 420)
                ),
                new(
                    "朋友们都来看花，小兔真高兴。",
                    new("rabbit", 300, 500, 270, true),
                    new("sunflower", 640, 410, 420),
                    new("hedgehog", 990, 550, 210),
                    new("honeybee", 430, 220, 120, true),
                    new("butterfly", 920, 230, 160)
                ),
            ]
        ),
        new(
            "shell",
            "小鱼找贝壳",
            Backdrops.Underwater,
            [
                new(
                    "小鱼最喜欢的贝壳不见了。",
                    new("coral", 960, 560, 240),
                    new("tropical-fish", 520, 350, 320, true),
                    new("red-question-mark", 790, 220, 170)
                ),
                new(
                    "它问螃蟹，螃蟹摇摇大钳子。",
                    new("tropical-fish", 380, 330, 280, true),
                    new("bubbles", 640, 190, 130),
                    new("crab", 860, 500, 300)
                ),
                new(
                    "它问海龟，海龟说：去问章鱼吧。",
                    new("tropical-fish", 340, 400, 260, true),
                    new("jellyfish", 1110, 170, 150),
                    new("turtle", 800, 360, 360)
                ),
                new(
                    "原来，章鱼把贝壳当成了帽子！",
                    new("tropical-fish", 340, 380, 260, true),
                    new("octopus", 820, 440, 380),
                    new("spiral-shell", 820, 210, 190)
                ),
                new(
                    "大家轮流戴贝壳，成了好朋友。",
                    new("octopus", 980, 450, 300),
                    new("crab", 280, 540, 220),
                    new("tropical-fish", 610, 400, 280, true),
                    new("spiral-shell", 640, 230, 150),
                    new("red-heart", 300, 250, 150)
                ),
            ]
        ),
        new(
            "star",
            "送星星回家",
            Backdrops.NightSky,
            [
                new(
                    "夜里，一颗小星星掉了下来。",
                    new("house", 260, 520, 260),
                    new("teddy-bear", 520, 550, 220),
                    new("dizzy", 860, 300, 280)
                ),
                new(
                    "小熊说：别怕，我送你回家。",
                    new("teddy-bear", 480, 460, 340),
                    new("star", 820, 520, 210),
                    new("red-heart", 690, 260, 130)
                ),
                new(
                    "梯子太短，气球也飞不高。",
                    new("ladder", 300, 440, 360),
                    new("teddy-bear", 620, 520, 260),
                    new("star", 830, 580, 140),
                    new("balloon", 960, 280, 280)
                ),
                new(
                    "猫头鹰借给他们一架火箭。",
                    new("owl", 260, 460, 260),
                    new("teddy-bear", 520, 530, 230),
                    new("star", 680, 600, 110),
                    new("rocket", 940, 350, 400)
                ),
                new(
                    "星星到家了，跟小熊说晚安。",
                    new("rocket", 280, 470, 280),
                    new("teddy-bear", 540, 540, 230),
                    new("sparkles", 1030, 360, 140),
                    new("glowing-star", 790, 220, 290)
                ),
            ]
        ),
    ];
}
