/*
 * Works on its timer alone, without targets. 行动_状态机 starts an attack when the timer is full, and
 * Attack pops the sun, empties the timer and lowers 次数. Once that count is used up the plant's
 * health is set to zero, and the death and blast of BlazePlant take over.
 */
namespace Hedgerow.Game;

/// <summary>Makes 50 sun a fixed number of times, more slowly by night, and then blows itself up.</summary>
public class AI_燃爆向日葵ai : BlazePlant
{
    const string NearItsEnd = "stand_bz";

    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>The suns it has left to make.</summary>
    public int 次数 = 7;

    protected override bool Scans => false;

    protected override float BlastReach => Reach;

    protected override void 行动_状态机()
    {
        FaceForward();
        if (!Data_主属性.特征_无法攻击 && State is States.Stand or NearItsEnd)
            状态改变_攻击();
        AdvanceTimer();
        // With two suns or fewer left the idle state changes, which is why the test above accepts
        // both idle states.
        if (State == States.Stand && 次数 <= 2)
            State = NearItsEnd;
        if (State == States.Attack && Data_主属性.特征_无法攻击)
            State = States.Stand;
    }

    protected override void 状态改变_攻击()
    {
        if (TimerIsFull && !Ui.沙盒模式)
            State = States.Attack;
    }

    protected override void AdvanceTimer()
    {
        // At an AttackPace of 1, a timer of 24 seconds fills in 24 by day and in 32 by night.
        if (!Battle.游戏规则_植物不生产阳光 && !TimerIsFull)
            Data_主属性.攻击_间隔 += DeltaTime * AttackPace * (Battle.游戏属性_白天 ? 1 : 0.75f);
    }

    protected override float? AnimationSpeed() => State == NearItsEnd ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        base.响应_事件响应(frameEvent);
        // Checked at the end of the clip and not in Attack, so the clip of the last sun plays out
        // before the plant dies.
        if (frameEvent == "ATTACK_END" && 次数 < 1)
            Data_主属性.生命值_当前值 = 0;
    }

    protected override void Attack()
    {
        Data_主属性.攻击_间隔 = 0;
        输出.输出_音效(音效_攻击);
        Data_阳光.PopFrom(Data_主属性, 物体_子弹, new Vector2(0, 1.2f), value: 50, scale: 1.5f);
        次数--;
    }
}
