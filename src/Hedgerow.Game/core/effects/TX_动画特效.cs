namespace Hedgerow.Game;

/// <summary>Plays one clip in front of the units, and removes itself at the clip's "DEATH".</summary>
public class TX_动画特效 : GameComponent
{
    public Armature Data_Arm = null!;
    public string 动画 = "";

    protected override void Start()
    {
        Data_Arm.Play(动画);
        Data_Arm.FrameEvent += 响应_事件响应;
        Step();
    }

    protected override void Step() => Data_Arm.Order = DrawOrder.At(Position, DrawOrder.Effect);

    protected virtual void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "DEATH")
            Owner.Destroy();
    }
}
