/*
 * Runs on its timer alone, without a target: a full timer starts the attack state, and Attack
 * empties it and pops the sun.
 */
namespace Hedgerow.Game;

/// <summary>Makes 25 sun each time its timer fills.</summary>
public class AI_向日葵ai : PlantBehaviour
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override void 状态改变_攻击()
    {
        if (TimerIsFull && !Ui.沙盒模式)
            State = States.Attack;
    }

    protected override void AdvanceTimer()
    {
        // Without the base call the timer stays at its present value.
        if (!Battle.游戏规则_植物不生产阳光)
            base.AdvanceTimer();
    }

    protected override void Attack()
    {
        Data_主属性.攻击_间隔 = 0;
        MakeSun(0);
    }

    protected void MakeSun(float offsetX)
    {
        输出.输出_音效(音效_攻击);
        Data_阳光.PopFrom(Data_主属性, 物体_子弹, new Vector2(offsetX, 1.2f), value: 25, scale: 1.2f);
    }
}
