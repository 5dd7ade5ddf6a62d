namespace Hedgerow.Game;

/// <summary>A bomb that hurts nobody: it hands the metal foes of three rows to its electromagnet.</summary>
public class AI_磁暴红莓ai : Bomb
{
    public SceneObject 物体_子弹 = null!;

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        base.判断_目标判断(data) && data is { 判断_Boss: false, 移动_移动速度: > 0, 判断_占据格子: false } && IsMetal(data);

    protected override void Attack()
    {
        ShakeCamera(0.2f);
        输出.输出_音效(音效_攻击);
        var magnet = Spawn<TX_磁暴红莓电磁>(物体_子弹, Position);
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断(unit))
                magnet.Obj.Add(unit);
    }

    static bool IsMetal(Data_单位主属性 unit) => unit.特性_金属 || unit.特性_金属绑定物 || (unit.防具_当前值 > 0 && unit.防具_特性_金属);
}
