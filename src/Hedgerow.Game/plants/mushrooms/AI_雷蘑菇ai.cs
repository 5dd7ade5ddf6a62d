/*
 * Hits one target directly, with no projectile to wait for: the object spawned at the target's
 * position is not given the damage, which StrikeAroundArmour deals in the same call.
 */
namespace Hedgerow.Game;

/// <summary>Calls lightning down on the nearest foe of three rows, ahead or behind, flying or not.</summary>
public class AI_雷蘑菇ai : PlantBehaviour
{
    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];

    protected override bool SleepsByDay => true;

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull && Row != 0)
            PickEach(Battle.RowsAround(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Air) && LaneDistance(data) <= Reach && IsWithinOneRow(data) && IsNearest(data);

    protected override void Attack()
    {
        // The timer is reset before the target check, so an attack that has lost its target still
        // uses up its turn.
        ResetTimer(0.05f);
        if (Target is not { } target)
            return;
        Spawn(物体_子弹, target.Position);
        StrikeAroundArmour(target, ScaledDamage, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.特殊弹药);
        输出.输出_音效(音效_攻击);
    }
}
