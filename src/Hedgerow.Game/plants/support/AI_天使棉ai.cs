/*
 * Uses its target only as a trigger: one fitting ally is enough, and Attack then goes through the
 * whole row again, healing the hurt and padding everyone in range.
 */
namespace Hedgerow.Game;

/// <summary>Heals the allies near it in its row by 300, and pads them against physical damage, hurt or not.</summary>
public class AI_天使棉ai : PlantBehaviour
{
    public SceneObject 物体_BUFF = null!;
    public SceneObject 物体_治疗 = null!;
    public List<SoundClip> 音效_治疗 = [];

    protected override int DrawOrderOffset => 10;

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsOtherAlly(data) && DistanceX(data) <= Reach && IsInRow(data);

    /// <summary>
    /// An intangible ally can be the target, yet gets neither healing nor padding.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) => 判断_目标判断(data) && !data.特性_非实体单位;

    protected override void Attack()
    {
        ResetTimer();
        foreach (var ally in Battle.Rows(Row))
        {
            if (!判断_目标判断_范围(ally))
                continue;
            if (ally.生命值_当前值 < ally.生命值_上限值)
                Heal(ally);
            StatusVisual.Give(物体_BUFF, ally, Status.天使棉BUFF, 8);
        }
    }

    void Heal(Data_单位主属性 ally)
    {
        // The cap stops overhealing: 900 of 1000 becomes 1000, not 1200.
        ally.生命值_当前值 = Math.Min(ally.生命值_当前值 + 300, ally.生命值_上限值);
        Spawn(物体_治疗, ally.Position);
        输出.输出_音效(音效_治疗);
    }
}
