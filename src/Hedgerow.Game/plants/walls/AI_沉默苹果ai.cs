namespace Hedgerow.Game;

/// <summary>Whoever takes its last bite never attacks again, unless proof against bad food.</summary>
public sealed class AI_沉默苹果ai : PassivePlant, IDamageReceiver
{
    public bool 被吃掉;

    public void 事件响应_伤害(Damage hit)
    {
        if (被吃掉 || EaterOf(hit) is not { 特性_免疫食物中毒: false } eater)
            return;
        eater.状态_沉默苹果沉默 = 1;
        被吃掉 = true;
        Owner.Destroy();
    }
}
