namespace Hedgerow.Game;

// The wave table: 18 enemy slots on the first route and 9 on each of the others. Entry w - 1 of a list belongs to wave w.
public sealed partial class Data_刷怪器
{
    public SceneObject? 敌人1, 敌人2, 敌人3, 敌人4, 敌人5, 敌人6, 敌人7, 敌人8, 敌人9;
    public SceneObject? 敌人10, 敌人11, 敌人12, 敌人13, 敌人14, 敌人15, 敌人16, 敌人17, 敌人18;
    public SceneObject? 二路敌人1, 二路敌人2, 二路敌人3, 二路敌人4, 二路敌人5, 二路敌人6, 二路敌人7, 二路敌人8, 二路敌人9;
    public SceneObject? 三路敌人1, 三路敌人2, 三路敌人3, 三路敌人4, 三路敌人5, 三路敌人6, 三路敌人7, 三路敌人8, 三路敌人9;
    public List<int> 数量1 = [], 数量2 = [], 数量3 = [], 数量4 = [], 数量5 = [], 数量6 = [], 数量7 = [], 数量8 = [], 数量9 = [];
    public List<int> 数量10 = [], 数量11 = [], 数量12 = [], 数量13 = [], 数量14 = [], 数量15 = [], 数量16 = [], 数量17 = [], 数量18 = [];
    public List<int> 二路数量1 = [], 二路数量2 = [], 二路数量3 = [], 二路数量4 = [], 二路数量5 = [], 二路数量6 = [], 二路数量7 = [], 二路数量8 = [], 二路数量9 = [];
    public List<int> 三路数量1 = [], 三路数量2 = [], 三路数量3 = [], 三路数量4 = [], 三路数量5 = [], 三路数量6 = [], 三路数量7 = [], 三路数量8 = [], 三路数量9 = [];

    /// <summary>The pause after each wave, in seconds of game time.</summary>
    public List<float> 每波时间 = [];
    public List<bool> 一大波攻势 = [];
    public List<bool> 最后一波 = [];
    public int 最大波数;

    /// <summary>The countdown to the next wave; in a wave template, the one that runs during the card choice.</summary>
    public float 时间 = 40;
    public float 初始出兵时间;

    Slot[]? slots;

    /// <summary>The 36 slots in spawning order.</summary>
    public Slot[] Slots => slots ??=
    [
        new(敌人1, 数量1, 1), new(敌人2, 数量2, 1), new(敌人3, 数量3, 1),
        new(敌人4, 数量4, 1), new(敌人5, 数量5, 1), new(敌人6, 数量6, 1),
        new(敌人7, 数量7, 1), new(敌人8, 数量8, 1), new(敌人9, 数量9, 1),
        new(敌人10, 数量10, 1), new(敌人11, 数量11, 1), new(敌人12, 数量12, 1),
        new(敌人13, 数量13, 1), new(敌人14, 数量14, 1), new(敌人15, 数量15, 1),
        new(敌人16, 数量16, 1), new(敌人17, 数量17, 1), new(敌人18, 数量18, 1),
        new(二路敌人1, 二路数量1, 2), new(二路敌人2, 二路数量2, 2), new(二路敌人3, 二路数量3, 2),
        new(二路敌人4, 二路数量4, 2), new(二路敌人5, 二路数量5, 2), new(二路敌人6, 二路数量6, 2),
        new(二路敌人7, 二路数量7, 2), new(二路敌人8, 二路数量8, 2), new(二路敌人9, 二路数量9, 2),
        new(三路敌人1, 三路数量1, 3), new(三路敌人2, 三路数量2, 3), new(三路敌人3, 三路数量3, 3),
        new(三路敌人4, 三路数量4, 3), new(三路敌人5, 三路数量5, 3), new(三路敌人6, 三路数量6, 3),
        new(三路敌人7, 三路数量7, 3), new(三路敌人8, 三路数量8, 3), new(三路敌人9, 三路数量9, 3),
    ];

    /// <summary>Takes over a wave template's table. The counts are copied, since spawning uses them up.</summary>
    public void CopyTable(Data_刷怪器 from)
    {
        (敌人1, 敌人2, 敌人3) = (from.敌人1, from.敌人2, from.敌人3);
        (敌人4, 敌人5, 敌人6) = (from.敌人4, from.敌人5, from.敌人6);
        (敌人7, 敌人8, 敌人9) = (from.敌人7, from.敌人8, from.敌人9);
        (敌人10, 敌人11, 敌人12) = (from.敌人10, from.敌人11, from.敌人12);
        (敌人13, 敌人14, 敌人15) = (from.敌人13, from.敌人14, from.敌人15);
        (敌人16, 敌人17, 敌人18) = (from.敌人16, from.敌人17, from.敌人18);
        (二路敌人1, 二路敌人2, 二路敌人3) = (from.二路敌人1, from.二路敌人2, from.二路敌人3);
        (二路敌人4, 二路敌人5, 二路敌人6) = (from.二路敌人4, from.二路敌人5, from.二路敌人6);
        (二路敌人7, 二路敌人8, 二路敌人9) = (from.二路敌人7, from.二路敌人8, from.二路敌人9);
        (三路敌人1, 三路敌人2, 三路敌人3) = (from.三路敌人1, from.三路敌人2, from.三路敌人3);
        (三路敌人4, 三路敌人5, 三路敌人6) = (from.三路敌人4, from.三路敌人5, from.三路敌人6);
        (三路敌人7, 三路敌人8, 三路敌人9) = (from.三路敌人7, from.三路敌人8, from.三路敌人9);
        slots = null;
        foreach (var (own, given) in Slots.Zip(from.Slots))
            own.Counts.AddRange(given.Counts);
        (每波时间, 一大波攻势, 最后一波) = (from.每波时间, from.一大波攻势, from.最后一波);
        (最大波数, 时间, 初始出兵时间) = (from.最大波数, from.时间, from.初始出兵时间);
    }

    /// <summary>What keeps this table from being a sound wave template.</summary>
    public IEnumerable<string> FormatFaults()
    {
        if (最大波数 < 1)
            yield return "最大波数 must be at least 1";
        if (每波时间.Count < 最大波数 - 1)
            yield return "每波时间 needs a pause after every wave but the last";
        if (一大波攻势.Count != 最大波数 || 最后一波.Count != 最大波数)
            yield return "一大波攻势 and 最后一波 need one entry for each wave";
        foreach (var (index, (enemy, counts, _)) in Slots.Index())
        {
            if (enemy is null != (counts.Count == 0))
                yield return $"slot {index + 1} needs both an enemy and its counts";
            else if (enemy is not null && (counts.Count < 最大波数 || counts.Min() < 0 || enemy.Find<Data_单位主属性>() is null))
                yield return $"slot {index + 1} needs a unit, and a count of 0 or more for each wave";
        }
    }

    public readonly record struct Slot(SceneObject? Enemy, List<int> Counts, int Route)
    {
        /// <summary>An empty slot and a missing entry both count as 0.</summary>
        public int LeftIn(int wave) => Enemy is not null && wave >= 1 && wave <= Counts.Count ? Counts[wave - 1] : 0;
    }
}
