/*
 * Sorts plant kinds into the roles by which Builder, Lane and Instants choose and weigh them, and
 * looks up prices.
 */
namespace Hedgerow.Tools.Play;

internal enum Role { Fighter, Sun, Wall, Shell, Support, Instant, Pad, Coffee }

/// <summary>What the player has learnt from the cards' texts.</summary>
internal static class Roles
{
    /// <summary>
    /// Unlisted kinds count as fighters, and so does null, which keeps an empty cell from passing
    /// for a trap in Lane.HasTrap.
    /// </summary>
    public static Role Of(string? kind) => kind switch
    {
        "向日葵" or "阳光菇" or "双子向日葵" or "燃爆向日葵" => Role.Sun,
        "坚果墙" or "高坚果" or "路障" or "大盾蕨" or "恶魔坚果墙" or "宇宙坚果" => Role.Wall,
        "南瓜罩" => Role.Shell,
        "大蒜" or "磁暴红莓" or "天使棉" or "油糊地衣" or "宇宙花" or "魔法书叶" or "公主向日葵" or "国王菇" => Role.Support,
        "樱桃炸弹" or "毁灭菇" or "窝瓜" or "土豆地雷" or "魅惑菇" => Role.Instant,
        "睡莲" => Role.Pad,
        "咖啡豆" => Role.Coffee,
        _ => Role.Fighter,
    };

    /// <summary>
    /// Without a card template the price is 0, which lets Builder replace the plant without sun to
    /// spare.
    /// </summary>
    public static int PriceOf(Data_单位主属性 plant) => plant.World.FindTemplate("卡_" + plant.标签)?.Get<Data_卡槽>().资源_价格 ?? 0;
}
