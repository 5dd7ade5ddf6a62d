namespace Hedgerow.Game;

/// <summary>The story levels in order. A value's name selects its wave template and its zombie preview.</summary>
public enum LevelName
{
    庭院危机, 重型装甲, 持续压制, 横冲直撞, 尸如潮水, 车轮战, 食脑运动,
    夜幕降临, 铜墙铁壁, 亡者之夜, 钢铁雄心, 午夜强袭, 全面进攻,
    后院起火, 机械风暴,
    两面包夹, 措手不及, 纵队进攻,
    漆黑的震颤, 夜宵时间, 撩阴腿, 片甲不留,
}
