namespace Hedgerow.Game;

/// <summary>Pays 100 sun when it is planted and then only takes up room. Whoever eats it grows stronger for good.</summary>
public sealed class AI_宅宅萝卜ai : PassivePlant, IDamageReceiver
{
    public SceneObject 物体_子弹 = null!;
    public bool 被吃掉;

    public void 事件响应_伤害(Damage hit)
    {
        if (被吃掉 || EaterOf(hit) is not { } eater)
            return;
        eater.状态_吃了宅宅萝卜 = 1;
        被吃掉 = true;
        Owner.Destroy();
    }

    protected override void Start()
    {
        base.Start();
        if (Data_主属性.无尽创建)
            return;
        if (Ui.沙盒模式)
            Data_主属性.特性_不能被铲掉 = false;
        else if (!Battle.游戏规则_植物不生产阳光)
            Data_阳光.PopFrom(Data_主属性, 物体_子弹, new Vector2(0, 1.2f), value: 100, scale: 1.75f);
    }

    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_临界状态 == 0 && Data_主属性.生命值_当前值 < Data_主属性.生命值_上限值)
        {
            ShowSlots(1, "身体", "右眼", "左眼", "嘴");
            Data_主属性.生命值_临界状态 = 1;
        }
        base.行动_生命值检测();
    }
}
