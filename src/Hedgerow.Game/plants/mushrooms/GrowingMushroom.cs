/*
 * Runs a growth clock beside the attack timer and enlarges the plant when it runs out.
 * StepOwnStates then enters the growing clip, whose CZ event calls Grow to set a new size goal and
 * restart the clock, and whose CZ_END event returns the plant to Stand. Subclasses override Grow
 * or ClocksRun to add their own effects and conditions.
 */
namespace Hedgerow.Game;

/// <summary>A small mushroom that grows twice, each time after three minutes awake. Its clocks stop while it sleeps.</summary>
public abstract class GrowingMushroom : PlantBehaviour
{
    const string Growing = "cz";
    const float SecondsToGrow = 180;
    const float GrowthFactor = 1.3f;

    public SceneObject 物体_子弹 = null!;
    public List<SoundClip> 音效_攻击 = [];
    public List<SoundClip> 音效_长大 = [];

    public int 成长层数;
    public float 成长体型;
    public bool 开始成长;
    public float 成长时间;

    protected override bool SleepsByDay => true;

    protected virtual bool ClocksRun => State != States.Asleep;

    protected override void Start()
    {
        (成长时间, 成长体型) = (SecondsToGrow, Size * GrowthFactor);
        base.Start();
    }

    protected override void AdvanceTimer()
    {
        if (!ClocksRun)
            return;
        base.AdvanceTimer();
        // The clock runs with the movement pace: 180 seconds at pace 1, but 360 at 0.5.
        if (成长时间 > 0)
            成长时间 -= DeltaTime * MovePace;
    }

    protected override void StepOwnStates()
    {
        // Growth starts only from Stand, so a clock that runs out during an attack waits. Stages 0
        // and 1 can grow; stage 2 is the last.
        if (State == States.Stand && 成长层数 <= 1 && 成长时间 <= 0)
            State = Growing;
        else if (State == Growing && 开始成长 && Size < 成长体型)
            Data_主属性.属性修正_尺寸 = Math.Min(Size + 2 * GameDelta, 成长体型);
    }

    protected override float? AnimationSpeed() => State == Growing ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "CZ": Grow(); break;
            case "CZ_END": (State, Data_主属性.判断_碰撞类型) = (States.Stand, 单位_碰撞类型.地面); break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected virtual void Grow()
    {
        输出.输出_音效(音效_长大);
        // The goal is taken from the present size: 1 leads to 1.3, and then to 1.69. StepOwnStates
        // closes the gap gradually.
        成长层数++;
        (成长时间, 成长体型, 开始成长) = (SecondsToGrow, Size * GrowthFactor, true);
    }
}
