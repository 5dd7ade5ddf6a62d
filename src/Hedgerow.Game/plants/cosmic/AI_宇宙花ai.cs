namespace Hedgerow.Game;

/// <summary>Gives one energy to an ally ahead in its row each time its timer fills, and passes on its own without waiting.</summary>
public class AI_宇宙花ai : PlantBehaviour
{
    public SceneObject 物体_特效 = null!;
    public List<SoundClip> 音效_攻击 = [];

    /// <summary>The gift under way comes out of the flower's own energy.</summary>
    public bool 能量状态;

    bool CanGive => TimerIsFull || Data_主属性.HasEnergy;

    protected override void 行动_生命值检测()
    {
        ShowSlots(Data_主属性.HasEnergy ? 0 : -1, "外光芒1");
        base.行动_生命值检测();
    }

    protected override void 行动_目标集判断()
    {
        if (CanGive)
            PickFirst(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsOtherAlly(data) && data.HasRoomForEnergy && IsAhead(data) && Distance(data) <= Reach && IsInRow(data);

    protected override void 状态改变_攻击()
    {
        if (Target is null || !CanGive)
            return;
        能量状态 = !TimerIsFull;
        Restart(States.Attack);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "ATTACK_SPELL_END")
            State = States.Stand;
        else
            base.响应_事件响应(frameEvent);
    }

    protected override void Attack()
    {
        if (Target is not { HasRoomForEnergy: true } receiver)
            return;
        if (能量状态)
            Data_主属性.SpendEnergy();
        else
            Data_主属性.攻击_间隔 = 0;
        能量状态 = false;
        输出.输出_音效(音效_攻击);
        receiver.ReceiveEnergy(物体_特效);
    }
}
