/*
 * Drives the level as a small state machine in Step: while 出兵状态 is false, Wait counts 时间 down and
 * BeginWave moves to the next wave; while it is true, SpawnWave calls 出兵 tick by tick until the
 * wave's counts are used up, then sets the next pause. Spawning spends the counts in Slots, so
 * what is left there is the record of progress. 开启刷怪器 answers the start button with captions and
 * the countdown, and 开始 then opens the battle. CopyTable has to supply a table first, since Step
 * idles while 最大波数 is below 1.
 */
namespace Hedgerow.Game;

/// <summary>
/// Runs a level from the start button through its waves to the win. A wave template carries one too, of which only
/// the table is read; that is why every interface reference may be empty.
/// </summary>
public sealed partial class Data_刷怪器 : GameComponent
{
    const float SecondsPerTick = 0.2f;

    public SceneObject? 物体_旗帜;
    public Image? 进度条_进度;
    public Image? 进度条_僵尸头部;
    public SceneObject? UI_卡槽;
    public SceneObject? UI_进度条;
    public SceneObject? UI_进度条框;
    public SceneObject? UI_胜利面板;
    public SceneObject? UI_胜利面板_无尽;
    public Sprite? 图像_字幕_准备;
    public Sprite? 图像_字幕_安放;
    public Sprite? 图像_字幕_植物;
    public Sprite? 图像_字幕_一大波僵尸正在接近;
    public Sprite? 图像_字幕_最后一波;
    public List<SoundClip> 音效_开始进攻 = [];
    public List<SoundClip> 音效_一大波 = [];
    public List<SoundClip> 音效_准备放置植物 = [];

    // Each route's spawn points, and those of them that the current cycle has not used.
    public List<SceneObject> 出怪点配置 = [], 出怪点 = [];
    public List<SceneObject> 二路出怪点配置 = [], 二路出怪点 = [];
    public List<SceneObject> 三路出怪点配置 = [], 三路出怪点 = [];

    /// <summary>
    /// Waves begun so far, 0 before the first, so it is also the list index of the next wave; the
    /// current wave's entries are at 波数 - 1.
    /// </summary>
    public int 波数;
    public float 出兵时间;
    public bool 出兵状态;
    public bool 提示状态;
    public bool isWin;

    long lastSpawnFrame = -1;

    /// <summary>The start button.</summary>
    public void 开启刷怪器()
    {
        RaiseFlags();
        After(0, 字幕_准备);
        After(0.5f, 字幕_放置);
        After(1, 字幕_植物);

        // A wave spawns only while the countdown is at 0, and nothing would bring it down again.
        if (!出兵状态)
            时间 = 初始出兵时间;
        After(1.75f, 开始);
        输出.输出_音效(音效_准备放置植物);
        Ui.UI_总选卡框?.SetActive(false);
        Ui.无尽_查看按钮?.Owner.SetActive(false);
        foreach (var card in Ui.BarCards())
            card.模式_被选卡框 = false;
        if (Ui.无尽模式)
            RememberCards();
    }

    public void 开始()
    {
        // The delayed call may arrive after a pause or the game's end, and must not set the clock
        // running again then.
        if (!Ui.游戏结束 && Ui.UI_暂停菜单 is not { IsActive: true })
            Battle.游戏属性_游戏速度 = 1;
        Ui.开始战斗 = true;
        UI_卡槽?.SetActive(true);
        foreach (var card in Ui.BarCards())
            (card.模式_战斗框, card.资源_初始价格) = (true, card.资源_价格);
    }

    /// <summary>
    /// Refills a route only once its last point is used, so a route with 3 points uses all three
    /// before one repeats within a wave.
    /// </summary>
    public void 重置出怪点()
    {
        if (出怪点.Count == 0)
            出怪点.AddRange(出怪点配置);
        if (二路出怪点.Count == 0)
            二路出怪点.AddRange(二路出怪点配置);
        if (三路出怪点.Count == 0)
            三路出怪点.AddRange(三路出怪点配置);
    }

    public List<SceneObject> PointsLeftOn(int route) => route switch { 1 => 出怪点, 2 => 二路出怪点, _ => 三路出怪点 };

    /// <summary>One tick: each slot that has units left in this wave sends one.</summary>
    public void 出兵()
    {
        for (var index = 0; index < Slots.Length; index++)
        {
            var slot = Slots[index];
            if (slot.LeftIn(波数) <= 0)
                continue;
            // The count drops before the point is looked up, so a route without points still runs
            // out and the wave can end.
            slot.Counts[波数 - 1]--;
            var points = PointsLeftOn(slot.Route);
            if (points.Count == 0)
            {
                Log.Error($"Route {slot.Route} has no spawn point for {slot.Enemy}.");
                continue;
            }
            var point = Random.Pick(points);
            var offset = index < 13 ? new Vector2(Random.Integer(0, 2), -0.8f) : new Vector2(Random.Range(-1, 1), -1);
            Spawn<Data_单位主属性>(slot.Enemy!, point.Position + offset).判断_前进方向 = point.Scale.X;
            points.Remove(point);
            重置出怪点();
            lastSpawnFrame = World.Frame;
        }
    }

    public bool 出兵状态判定()
    {
        foreach (var slot in Slots)
            if (slot.LeftIn(波数) > 0)
                return true;
        return false;
    }

    /// <summary>Whether enough enemies are still fighting for the pause between waves to run its length.</summary>
    public bool 敌人存活判定()
    {
        // One zombie is let pass per ten waves: in wave 25 the limit is 2, so the third one found
        // without 特征_无法攻击 makes this true. Endless mode and waves 1 to 9 tolerate none.
        var tolerated = Ui.无尽模式 ? 0 : 波数 / 10;
        foreach (var unit in Battle.Obj总单位集)
            if (unit.Exists() && unit is { 判断_阵营: Camp.Zombies, 特征_无法攻击: false } && --tolerated < 0)
                return true;
        return false;
    }

    /// <summary>
    /// Stricter than 敌人存活判定: a single zombie, even one with 特征_无法攻击, holds back the win.
    /// </summary>
    public bool 敌人存活判定_胜利() => Battle.Obj总单位集.Exists(static unit => unit.Exists() && unit.判断_阵营 == Camp.Zombies);

    public void 胜利()
    {
        if (isWin || Ui.游戏结束)
            return;
        isWin = true;
        Battle.游戏属性_游戏速度 = 0;
        (Ui.无尽模式 ? UI_胜利面板_无尽 : UI_胜利面板)?.SetActive(true);
        if (Ui.无尽模式)
        {
            if (Ui.UI_卡牌框集.Exists(card => card is { IsBanana: true, 无法使用: false }))
                Prefs.SetInt(Keys.EndlessBanana, 1);
            Ui.无尽保存数据();
        }
        Ui.游戏结束 = true;
        输出.输出_音效(Ui.音效_游戏胜利);
        GiftManager.Offer();
    }

    public void 字幕_准备() => Caption(图像_字幕_准备, scale: 2, life: 3);

    public void 字幕_放置() => Caption(图像_字幕_安放, scale: 2, life: 3);

    public void 字幕_植物() => Caption(图像_字幕_植物, scale: 2, life: 6);

    public void 字幕_最后一波() => Caption(图像_字幕_最后一波, scale: 4, life: 12);

    public void 字幕_一大波僵尸()
    {
        Caption(图像_字幕_一大波僵尸正在接近, scale: 4, life: 18).警告音 = true;
        if (Ui.挑战关卡标签 == Challenges.黄金时间)
            Battle.游戏规则_植物不生产阳光 = true;
    }

    /// <summary>Remembers a picked card's place in the grid, in the first key that is free.</summary>
    public void 卡槽存档(int a)
    {
        // A missing key reads as -1, which marks it free; once none is free the card is not
        // stored.
        if (Array.Find(Mannger_UI管理器.CardKeys, key => Prefs.GetInt(key, -1) == -1) is { } free)
            Prefs.SetInt(free, a);
    }

    protected override void Start() => 重置出怪点();

    protected override void Step()
    {
        if (出怪点配置.Count == 0)
        {
            Owner.Destroy();
            return;
        }
        // Without a table there is nothing to run, and ShowProgress would divide by 0.
        if (最大波数 < 1)
            return;
        ShowProgress();
        if (!出兵状态)
            Wait();
        else if (时间 <= 0)
            SpawnWave();

        // Units spawned in this frame have not started, and so are not counted yet.
        if (波数 >= 最大波数 && lastSpawnFrame != World.Frame && !出兵状态判定() && !敌人存活判定_胜利())
            胜利();
    }

    void Wait()
    {
        时间 -= GameDelta;
        if (波数 < 最大波数 && 一大波攻势[波数] && 时间 <= 3 && !提示状态)
        {
            提示状态 = true;
            字幕_一大波僵尸();
            if (最后一波[波数])
                After(GameSpeed * 4, 字幕_最后一波);
        }
        // Only shortens the wait: with 20 seconds left and the field clear enough, the next wave
        // comes in 1.
        if (波数 >= 1 && 时间 > 1 && !出兵状态判定() && !敌人存活判定())
            时间 = 1;
        if (时间 <= 0 && 波数 < 最大波数)
            BeginWave();
    }

    void BeginWave()
    {
        if (波数 == 0)
        {
            输出.输出_音效(音效_开始进攻);
            UI_进度条?.SetActive(true);
        }
        波数++;

        // An endless stage is won as its last wave would begin, so that wave never spawns.
        if (Ui.无尽模式 && 波数 == 最大波数)
        {
            胜利();
            return;
        }
        // Dropping the leftovers lets each wave start with the full set of points.
        出怪点.Clear();
        二路出怪点.Clear();
        三路出怪点.Clear();
        重置出怪点();
        提示状态 = false;
        if (一大波攻势[波数 - 1])
            输出.输出_音效(音效_一大波);
        出兵状态 = true;
    }

    void SpawnWave()
    {
        if (!出兵状态判定())
        {
            出兵状态 = false;
            // The last wave sets no pause, as 每波时间 may have no entry for it.
            if (波数 < 最大波数)
                时间 = 每波时间[波数 - 1];
        }
        else if (出兵时间 <= 0)
        {
            出兵();
            出兵时间 = SecondsPerTick;
        }
        else
            出兵时间 -= GameDelta;
    }

    void ShowProgress()
    {
        // The cast keeps the fraction: wave 5 of 10 gives 0.5, which puts the head's target at 160
        // - 140 = 20.
        var progress = (float)波数 / 最大波数;
        进度条_进度?.Fill = Ease(进度条_进度.Fill, progress, 2 * DeltaTime);
        if (进度条_僵尸头部?.Owner is { } head)
            head.LocalPosition = head.LocalPosition with { X = Ease(head.LocalPosition.X, 160 - progress * 280, 2 * DeltaTime) };
    }

    void RaiseFlags()
    {
        if (物体_旗帜 is null || UI_进度条框 is null)
            return;
        foreach (var (index, _) in 一大波攻势.Index().Where(wave => wave.Item))
        {
            var flag = World.Spawn(物体_旗帜, UI_进度条框);
            flag.MoveToFirstSibling();
            // The wave's number is index + 1, so with 10 waves the flag of wave 5 stands at 0 and
            // that of wave 10 at -150.
            flag.LocalPosition = new Vector2(150 - (index + 1f) / 最大波数 * 300, 25);
        }
    }

    void RememberCards()
    {
        // Frees the keys first, since 卡槽存档 fills only free ones and old picks would otherwise
        // stay.
        foreach (var key in Mannger_UI管理器.CardKeys)
            Prefs.SetInt(key, -1);
        foreach (var (index, card) in Ui.GridCards().Index())
            if (card.选中)
                卡槽存档(index);
    }

    Data_字幕 Caption(Sprite? picture, float scale, float life)
    {
        var caption = Spawn<Data_字幕>(Ui.物体_字幕, new Vector2(-2, 0));
        caption.Owner.Scale = new Vector2(scale);
        (caption.图像, caption.生命周期) = (picture, life);
        return caption;
    }
}
