namespace Hedgerow.Game;

/// <summary>Charges a spell that stuns, all over the lawn, whichever kind its foes have the most of.</summary>
public sealed class AI_超新星僵尸ai : ZombieBehaviour
{
    public List<SoundClip> 音效_施法 = [];

    protected override bool ArmSoundsOnRestore => false;

    protected override void HideHead() => HideSlotsForGood("头部", "嘴", "头盔");

    /// <summary>An ordinary change of state goes first, and puts the spell off by a frame.</summary>
    protected override void ChooseState()
    {
        var before = State;
        base.ChooseState();
        if (State == before && TimerIsFull && Data_主属性.IsStanding)
            State = States.Spell;
        AdvanceTimer();
    }

    protected override float? AnimationSpeed() => State == States.Spell ? AttackPace : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "SPELL": Cast(); break;
            case "SPELL_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    /// <summary>Only foes are counted, but the stun falls on that kind in either camp.</summary>
    void Cast()
    {
        输出.输出_音效(音效_施法);
        Data_主属性.攻击_间隔 = 0;
        var kind = CommonestFoe();
        if (kind == "")
            return;
        foreach (var unit in Battle.AllRows())
            if (unit.标签 == kind && !unit.判断_Boss)
                输出.输出_状态(unit.Owner, Status.超新星晕眩, 5);
    }

    /// <summary>A tie goes to the kind that reached the top count first.</summary>
    string CommonestFoe()
    {
        Dictionary<string, int> counts = [];
        var (leader, most) = ("", 0);
        foreach (var unit in Battle.AllRows())
        {
            if (unit.判断_阵营 == Data_主属性.判断_阵营 || unit.生命值_当前值 <= 0)
                continue;
            var count = counts[unit.标签] = counts.GetValueOrDefault(unit.标签) + 1;
            if (count > most)
                (leader, most) = (unit.标签, count);
        }
        return leader;
    }
}
