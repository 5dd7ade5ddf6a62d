/*
 * Leads a dance troupe through an entrance, a summons and a shared advance. She glides until a foe
 * turns AttackingState into a spell; later spells start in ChooseState, when the timer is full and
 * a place is vacant. The SPELL event runs FillFormation, which gives each new dancer a link to her
 * and its offset. The four dancer fields are her record of the formation: ChooseState clears them,
 * Walk waits on them and IsVacant reads them.
 */
namespace Hedgerow.Game;

/// <summary>Glides in backwards, calls up a dancer on each of her four sides, and moves on only while all of them do.</summary>
public sealed class AI_迪斯科僵尸ai : DancingZombie
{
    const string Gliding = "run";

    public SceneObject 物体_舞者僵尸 = null!;

    /// <summary>Ahead of her, behind her, in the row below and in the row above.</summary>
    public Data_单位主属性? 舞者僵尸1, 舞者僵尸2, 舞者僵尸3, 舞者僵尸4;
    public SceneObject? 掉落物_头发;
    public SceneObject? 掉落物_眼镜;
    public List<SoundClip> 音效_召唤 = [];

    protected override string FirstState => Data_主属性.特征_无法移动 ? States.Stand : Gliding;

    protected override string PlainState => State == Gliding ? States.Walk : State;

    protected override string PacedAs => State == States.Spell ? States.Attack : PlainState;

    /// <summary>The first foe that she meets ends her entrance with a summons, whatever her charge.</summary>
    protected override string AttackingState => State == Gliding ? States.Spell : States.Attack;

    protected override float BleedRate => 60;

    protected override void HideHead() => HideSlotsForGood("头部", "嘴", "眼镜", "头发");

    protected override void LoseHead()
    {
        base.LoseHead();
        Drop(掉落物_眼镜, 2.4f);
        Drop(掉落物_头发, 2.5f);
    }

    protected override void ChooseState()
    {
        base.ChooseState();
        AdvanceTimer();
        // This comes after the base choice and overrides it, so a due summons takes precedence
        // even over an attack just chosen.
        if (TimerIsFull && Data_主属性.IsStanding && Row != 0 && (IsVacant(1) || IsVacant(2) || IsVacant(3) || IsVacant(4)))
            State = States.Spell;
        // Clearing follows the test above, so a dancer who still exists but has lost its head or
        // changed sides leaves its place vacant only from the next frame.
        for (var place = 1; place <= 4; place++)
            if (!DancesWith(Dancer(place)))
                Dancer(place) = null;
    }

    protected override void Walk()
    {
        if (State == Gliding)
            Advance(2.5f * Gait);
        else if (KeepsUp(舞者僵尸1) && KeepsUp(舞者僵尸2) && KeepsUp(舞者僵尸3) && KeepsUp(舞者僵尸4))
            base.Walk();

        // An empty place does not hold her back, but a dancer in any state other than Walk does,
        // including one still playing its entrance.
        static bool KeepsUp(Data_单位主属性? dancer) => dancer is null or { 状态机_状态: States.Walk };
    }

    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        // The flip multiplies the current scale, so it depends on the base update setting the
        // scale afresh each frame; otherwise she would turn back and forth.
        if (State == Gliding)
            Owner.Scale *= new Vector2(-1, 1);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "SPELL": FillFormation(); break;
            case "SPELL_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    /// <summary>
    /// Returns the field itself, so that assigning to Dancer(place) changes the formation. Any
    /// number but 1, 2 or 3 gives the fourth place.
    /// </summary>
    ref Data_单位主属性? Dancer(int place) =>
        ref place == 1 ? ref 舞者僵尸1 : ref place == 2 ? ref 舞者僵尸2 : ref place == 3 ? ref 舞者僵尸3 : ref 舞者僵尸4;

    /// <summary>
    /// A place off the lawn never counts as vacant: in row 1 there is no place 4, and in the last
    /// row no place 3. Otherwise she would keep casting for it.
    /// </summary>
    bool IsVacant(int place) => !Dancer(place).Exists() && place switch { 3 => Row < Battle.最大行数, 4 => Row > 1, _ => true };

    void FillFormation()
    {
        Data_主属性.攻击_间隔 = 0;
        输出.输出_音效(音效_召唤);
        var (x, y) = (Position.X, Position.Y);
        if (IsVacant(1))
            召唤(x + Facing * 2.5f, y, 1);
        if (IsVacant(2))
            召唤(x - Facing * 2.5f, y, 2);
        // With no dry cell there the place stays empty and vacant, so the next full timer brings
        // another try.
        if (IsVacant(3) && DryCellAt(x, y - 2) is { } below)
            召唤(x, below.Position.Y - 0.8f, 3);
        if (IsVacant(4) && DryCellAt(x, y + 3) is { } above)
            召唤(x, above.Position.Y - 0.8f, 4);
    }

    SceneObject? DryCellAt(float x, float y)
    {
        foreach (var cell in Physics.Within(Box.Around(new Vector2(x, y), new Vector2(2, 1)), Tags.Cell))
            if (!cell.Get<Data_地图格子>().格子类型_水中可放置)
                return cell;
        return null;
    }

    void 召唤(float x, float y, int place)
    {
        var unit = Spawn<Data_单位主属性>(物体_舞者僵尸, new Vector2(x, y));
        // The offset is leader less dancer. Facing left at x 5, her front dancer appears at 2.5
        // with an offset of 2.5, and his limit is her x less 2.5, which keeps him that far ahead
        // as she moves.
        if (unit.Owner.Find<AI_舞者僵尸ai>() is { } dancer)
            (dancer.主人, dancer.位置偏差) = (Data_主属性, Position - unit.Position);
        Data_主属性.Recruit(unit);
        Dancer(place) = unit;
    }
}
