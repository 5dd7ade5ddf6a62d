namespace Hedgerow.Game;

/// <summary>A shell round another plant. Its back half is an object of its own, so that the plant is drawn between the two.</summary>
public sealed class AI_南瓜罩ai : Wall
{
    public SceneObject 物体_内部 = null!;

    public Armature? B_Arm { get; private set; }

    protected override int DrawOrderOffset => 5;

    Armature Back => B_Arm!;

    protected override void Start()
    {
        B_Arm = Spawn<Armature>(物体_内部, Position);
        ShowSlots(-1, "内部");
        Back.Slot("身体").DisplayIndex = -1;
        base.Start();
    }

    protected override void Destroyed() => B_Arm?.Owner.Destroy();

    protected override void ShowDamageStage(int stage)
    {
        ShowSlots(stage, "身体");
        Back.Slot("内部").DisplayIndex = stage;
    }

    protected override void 行动_动画更新()
    {
        // It stands out in front of the plant inside, so it has to stop leapers on that plant's behalf.
        Data_主属性.特性_跨越阻挡 = false;
        foreach (var unit in Battle.UnitsAt(Position))
            Data_主属性.特性_跨越阻挡 |= unit.特性_跨越阻挡;

        base.行动_动画更新();
        Back.Position = Position + new Vector2(0, Data_主属性.判断_高度);
        Back.Owner.Scale = FacingScale;
        Back.TimeScale = Arm.TimeScale;
    }

    protected override void BeginClip()
    {
        base.BeginClip();
        Back.FadeIn(States.ClipOf(State));
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        Back.Order = DrawOrder.At(Position, -1);
    }
}
