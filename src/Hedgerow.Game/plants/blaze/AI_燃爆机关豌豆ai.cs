namespace Hedgerow.Game;

/// <summary>A blaze pea that jams on one shot in twenty, which costs the rest of the volley and a whole reload.</summary>
public class AI_燃爆机关豌豆ai : AI_燃爆豌豆ai
{
    const string Jammed = "attack_cw";

    protected override float MuzzleHeight => 1.45f;

    protected override float? AnimationSpeed() => State == Jammed ? AttackPace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_CW_END")
            (State, Data_主属性.攻击_间隔) = (States.Stand, 0);
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        if (Random.Integer(0, 20) == 0)
        {
            State = Jammed;
            输出.输出_音效(音效_死亡);
        }
        else
            base.Attack();
    }
}
