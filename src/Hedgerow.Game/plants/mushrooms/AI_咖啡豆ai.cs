/*
 * Tells Bean which allies qualify, those in the Asleep state, and moves them to Waking.
 */
namespace Hedgerow.Game;

/// <summary>Wakes sleeping allies.</summary>
public class AI_咖啡豆ai : Bean
{
    protected override bool CanHelp(Data_单位主属性 ally) => ally.状态机_状态 == States.Asleep;

    protected override void Help(Data_单位主属性 ally) => (ally.状态机_状态, ally.特性_使用咖啡豆) = (States.Waking, true);
}
