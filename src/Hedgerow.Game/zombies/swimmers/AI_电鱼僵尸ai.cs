namespace Hedgerow.Game;

/// <summary>Bites on land. In water it shocks every foe that stands in water near it, across three rows.</summary>
public sealed class AI_电鱼僵尸ai : SwimmingZombie
{
    public SceneObject? 掉落物_帽子;
    public SceneObject 特效_电流 = null!;
    public List<SoundClip> 音效_电流 = [];

    enum Loss { None, Hat, Arm, Head }

    protected override bool HasHead => Lost < Loss.Head;

    Loss Lost => (Loss)Data_主属性.生命值_临界状态;

    protected override void 行动_生命值检测()
    {
        var unit = Data_主属性;
        if (Suffers(Loss.Hat, 0.8f))
        {
            Arm.Slot("盆").Lock(1);
            输出.输出_音效(音效_断肢);
            Drop(掉落物_帽子, 2.3f);
        }
        if (Suffers(Loss.Arm, 0.4f))
            LoseArm();
        if (Suffers(Loss.Head, 0))
        {
            LoseHead();
            unit.防具_当前值 = 0;
        }
        if (!HasHead)
            unit.生命值_当前值 -= BleedRate * GameDelta;
        if (unit.生命值_当前值 <= 0)
            State = DyingState;
    }

    /// <summary>The water attack runs to its end, target or no target.</summary>
    protected override void Act()
    {
        if (State != WaterAttack)
            base.Act();
        else if (Data_主属性.特征_无法攻击)
            State = RestingState;
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_D": Discharge(); break;
            case "ATTACK_END": Restart(Floating); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    /// <summary>Climbs to a loss from the one before it, once the health is down to a share of its span.</summary>
    bool Suffers(Loss loss, float share)
    {
        var suffered = Lost == loss - 1 && Data_主属性.生命值_当前值 <= Data_主属性.HealthAt(share);
        if (suffered)
            Data_主属性.生命值_临界状态++;
        return suffered;
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsFoe(data, Mask.Ground) && data.判断_在水中 && LaneDistance(data) <= Size * 4;

    void Discharge()
    {
        if (!HasHead)
            return;
        输出.输出_音效(音效_电流);
        Spawn(特效_电流, Position + new Vector2(Facing * 0.75f, 0)).Scale = new Vector2(Facing, 1);

        var amount = ScaledDamage * 5;
        foreach (var victim in Battle.RowsAround(Row))
        {
            if (!判断_目标判断_范围(victim))
                continue;
            var frontOnly = victim.防具_特性_仅前端保护;
            if (frontOnly)
                输出.输出_防具伤害(Owner, victim.Owner, amount, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害);
            Strike(victim, amount, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害, pierce: frontOnly);
        }
    }
}
