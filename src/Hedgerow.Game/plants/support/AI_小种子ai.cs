/*
 * Waits in the stand state until its timer fills, then plays the attack clip, whose events do the
 * rest: ATTACK spawns the new plant while the seed still exists, and ATTACK_END removes the seed.
 */
namespace Hedgerow.Game;

/// <summary>Grows for one attack interval, then turns into a plant drawn from the green cards of the bar.</summary>
public class AI_小种子ai : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override bool Scans => false;

    protected override int DrawOrderOffset => State == States.Attack ? 100 : 0;

    /// <summary>Once it is ready to turn, no damage stops it.</summary>
    protected override void 行动_生命值检测()
    {
        // Skipping the base check keeps a ripe seed alive at zero health; if it cannot attack, the
        // check applies again.
        if (!TimerIsFull || Data_主属性.特征_无法攻击)
            base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        FaceForward();
        if (State == States.Stand && TimerIsFull)
            State = States.Attack;
        AdvanceTimer();
        if (State != States.Attack)
            return;
        Data_主属性.判断_碰撞类型 = 单位_碰撞类型.无;
        if (Data_主属性.特征_无法攻击)
            Restart(States.Stand);
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK": Sprout(); break;
            case "ATTACK_END": Owner.Destroy(); break;
        }
    }

    static List<SceneObject> Candidates()
    {
        List<SceneObject> templates = [];
        if (Ui.UI_卡牌框 is not { } bar)
            return templates;
        // Seeds are excluded, so a seed cannot turn into another. A plant in two fitting slots is
        // listed twice and drawn twice as often.
        foreach (var slot in bar.Children)
            if (slot.Find<Data_卡槽>() is { 绿卡: true, 无法使用: false, Unit: { 判断_占据格子: true, 种植判断_普通: true, 种族_种子: false } unit })
                templates.Add(unit.Owner);
        return templates;
    }

    void Sprout()
    {
        输出.输出_音效(音效_攻击);
        // With no candidates nothing is spawned, but ATTACK_END still removes the seed.
        if (Candidates() is { Count: > 0 } templates)
            Data_主属性.Recruit(Spawn<Data_单位主属性>(Random.Pick(templates), Position));
    }
}
