/*
 * Draws random replacements for the gaps of a line from a pool that suits the skin, and repeats
 * the draw until the filled line is wrong.
 */
namespace Lumora.Games.Board.TextGames;

/// <summary>The characters that wrong options are made of.</summary>
public static class WrongAnswers
{
    private const string HanZi =
        "玉正扑扒功扔去甘古节本术可丙左厉右石布龙平灭轧东卡北占业旧帅归且旦目叶甲申叮电号田由史只央兄叼叫另叨"
        + "叹四生失禾丘付仗代仙们仪白仔他斥瓜乎丛令用甩印乐句匆册犯外处冬鸟务包饥主市立闪兰半汁汇头汉宁穴它讨写"
        + "让礼训必议讯记永司尼民冯辽奶奴加召皮边发孕圣对台矛纠母幼式刑动扛寺吉扣考托老执巩圾扩扫地扬场耳共芒亚"
        + "芝朽朴机权过臣再协西压厌在有百存而页匠夸夺灰达列死成夹轨邪划迈毕至此贞师尘尖劣光当早吐吓虫曲团同吊吃"
        + "因吸吗屿帆岁回岂刚则肉网年朱先丢舌竹迁乔伟传乒乓休伍伏优伐延件任伤价份华仰仿伙伪自血向似后行舟全会杀"
        + "合兆企众爷伞创肌朵杂危旬旨负各名多争色壮冲冰庄庆亦刘齐交次衣产决充妄闭问闯羊并关米灯州汗污江池汤忙兴"
        + "宇守宅字安讲军许论农讽设访寻那迅尽导异孙阵阳收阶阴防奸如妇好她妈戏羽观欢寿弄麦形进戒吞远违运扶抚坛技"
        + "坏扰拒找批扯址走抄坝贡攻赤折抓扮抢孝均抛投坟抗坑坊抖护壳志扭块声把报却劫芽花芹芬苍芳严芦劳克苏杆杠杜"
        + "材村杏极李杨求更束豆两丽医辰励否还歼来连步坚旱盯呈时吴助县里呆园旷围呀吨足邮男困吵串员听吩吹呜吧吼别"
        + "岗帐财针钉告我乱利秃秀私每兵估体何但伸作伯伶佣低你住位伴身皂佛近彻役返余希坐谷妥含邻岔肝肚肠龟免狂犹";
    private const string ZiMu = "qwertyuiopasdfghjklzxcvbnm";
    private const string SumCharacters = "+-×÷1234567890";

    /// <summary>A character for each gap, which together neither restore the line nor make a true sum of it.</summary>
    public static char[] DrawWrong(int skin, string line, IReadOnlyList<int> gaps, RandomSource random)
    {
        var pool = skin switch
        {
            TextGameContent.SumSkin => SumCharacters,
            TextGameContent.LatinSkin => ZiMu,
            _ => HanZi,
        };
        // At least one gap must lie within the line; otherwise the text always equals the line and
        // the loop never ends.
        while (true)
        {
            var drawn = gaps.Select(_ => pool[random.Range(0, pool.Length)]).ToArray();
            var filled = line.ToCharArray();
            foreach (var (gap, character) in gaps.Zip(drawn).Where(pair => pair.First < line.Length))
                filled[gap] = character;
            var text = new string(filled);
            // Comparing with the line is not enough for sums: if "3+4=7" has gaps at 0 and 4,
            // drawing 2 and 6 gives "2+4=6", which differs but is true, so it is drawn again.
            if (text != line && !MathSum.IsTrue(text))
                return drawn;
        }
    }
}
