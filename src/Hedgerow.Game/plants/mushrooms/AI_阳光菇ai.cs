/*
 * Drops sun on a timer instead of fighting, with a value set by the growth stage.
 */
namespace Hedgerow.Game;

/// <summary>Makes 15 sun at a time, then 25 and 50 as it grows.</summary>
public class AI_阳光菇ai : GrowingMushroom
{
    protected override bool Scans => false;

    /// <summary>
    /// The rule against sun production stops growth as well, because AdvanceTimer puts both clocks
    /// behind this test.
    /// </summary>
    protected override bool ClocksRun => base.ClocksRun && !Battle.游戏规则_植物不生产阳光;

    protected override void 状态改变_攻击()
    {
        // In sandbox mode the attack does not start.
        if (TimerIsFull && !Ui.沙盒模式)
            State = States.Attack;
    }

    protected override void Attack()
    {
        Data_主属性.攻击_间隔 = 0;
        输出.输出_音效(音效_攻击);
        var value = 成长层数 switch { 0 => 15, 1 => 25, _ => 50 };
        Data_阳光.PopFrom(Data_主属性, 物体_子弹, new Vector2(0, Size * 0.4f), value, scale: 0.75f);
    }
}
