namespace Hedgerow.Game;

/// <summary>An imp that creeps at an even pace, and cannot be targeted in any frame in which it does.</summary>
public sealed class AI_潜行小鬼ai : AI_普通小鬼ai
{
    protected override float Gait => 1;

    protected override void HideHead() => HideSlotsForGood("头部", "头罩", "嘴");

    protected override void ChooseState()
    {
        Data_主属性.状态_潜行 = 0;
        base.ChooseState();
    }

    protected override void Walk()
    {
        Data_主属性.状态_潜行 = 1;
        base.Walk();
    }
}
