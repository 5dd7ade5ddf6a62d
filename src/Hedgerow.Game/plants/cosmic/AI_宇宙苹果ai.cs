/*
 * Chooses between two attack clips when the timer is full. The plain clip leads to Fire, the
 * Charged one to FireCharged through the ATTACK_SPELL event, and ATTACK_SPELL_END returns it to
 * Stand.
 */
namespace Hedgerow.Game;

/// <summary>A shooter that spends one energy, when it has any, on a fivefold shot through eight foes and a half reload.</summary>
public class AI_宇宙苹果ai : Shooter
{
    const string Charged = "attack_spell";

    public SceneObject 物体_子弹2 = null!;

    protected override bool IsAttacking => State is States.Attack or Charged;

    protected override void 行动_生命值检测()
    {
        Data_主属性.ShowEnergyLamps("指示灯1", "指示灯2", "指示灯");
        base.行动_生命值检测();
    }

    protected override void 状态改变_攻击()
    {
        // Energy is only looked at here and is spent when the shot leaves, so a charged clip that
        // is cut short before then costs none.
        if (Target is not null && TimerIsFull)
            Restart(Data_主属性.HasEnergy ? Charged : States.Attack);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_SPELL": FireCharged(); break;
            case "ATTACK_SPELL_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 15, MuzzleHeight(物体_子弹));

    static float MuzzleHeight(SceneObject shot) => shot.Get<Data_子弹主属性>().判断_高度 + 1.2f;

    void FireCharged()
    {
        Data_主属性.SpendEnergy();
        // The timer starts half full: with a limit of 3 it stands at 1.5 and has 1.5 left to run.
        Data_主属性.攻击_间隔 = Data_主属性.攻击_间隔上限 * 0.5f;
        输出.输出_音效(音效_攻击);
        var shot = Launch(物体_子弹2, ScaledDamage * 5, speed: 18, MuzzleHeight(物体_子弹2));
        shot.生命值_上限值 = shot.生命值_当前值 = 8;
    }
}
