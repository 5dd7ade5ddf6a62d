/*
 * Names the statuses that travel as plain text with a duration in seconds: 输出.输出_状态 sends the pair
 * to a unit's record, which hands it to 事件响应_状态. Senders should use these constants, because a
 * misspelt literal would compile and go out as a different name. 输出.Flash, for example, sends 受伤
 * for 0.1 seconds with a hit.
 */
namespace Hedgerow.Game;

/// <summary>The statuses that a unit accepts by message.</summary>
public static class Status
{
    public const string 冰冻 = "冰冻";
    public const string 受伤 = "受伤";
    public const string 史莱姆点燃 = "史莱姆点燃";
    public const string 蝴蝶兰加速 = "蝴蝶兰加速";
    public const string 恶魔坚果墙诅咒 = "恶魔坚果墙诅咒";
    public const string 狙击豌豆瞄准标志 = "狙击豌豆瞄准标志";
    public const string 黑暗骑士守护 = "黑暗骑士守护";
    public const string Z射线 = "Z射线";
    public const string 全息花圈 = "全息花圈";
    public const string 魅惑 = "魅惑";
    /// <summary>
    /// Given for 5 by a unit that bursts while dying poisoned; a victim that dies with it still
    /// running bursts in turn.
    /// </summary>
    public const string 毒蝎草毒素 = "毒蝎草毒素";
    public const string 榴莲毒素 = "榴莲毒素";
    public const string 毒樟木毒素 = "毒樟木毒素";
    public const string 电磁 = "电磁";
    public const string 伤残 = "伤残";
    public const string Z护盾 = "Z护盾";
    public const string 豌豆教父BUFF = "豌豆教父BUFF";
    public const string 天使棉BUFF = "天使棉BUFF";
    public const string 豌豆田BUFF = "豌豆田BUFF";
    public const string 荆棘魔地刺休眠 = "荆棘魔地刺休眠";
    public const string 荆棘剑龙BUFF = "荆棘剑龙BUFF";
    public const string 超新星晕眩 = "超新星晕眩";
    public const string 油糊地衣油糊 = "油糊地衣油糊";
    public const string 黏糊 = "黏糊";
    public const string 国王菇BUFF = "国王菇BUFF";
    public const string 魔法柠檬BUFF = "魔法柠檬BUFF";
    public const string 双子向日葵BUFF = "双子向日葵BUFF";
    public const string 嘈杂石榴BUFF = "嘈杂石榴BUFF";
    public const string 钢地刺BUFF = "钢地刺BUFF";
    public const string 蒲公英花粉 = "蒲公英花粉";
    public const string 眩晕 = "眩晕";
    public const string 骑士狂暴 = "骑士狂暴";
    public const string 公主向日葵状态 = "公主向日葵状态";
    public const string 魔法书叶状态 = "魔法书叶状态";
}
