namespace Hedgerow.Game;

/// <summary>The fortress robot's shield, which only takes hits: the robot moves it. It cracks at half health.</summary>
public sealed class AI_Z科技堡垒机器人护盾ai : ZombieBehaviour
{
    protected override bool Scans => false;

    protected override string FirstState => "hd";

    protected override int DrawOrderOffset => DrawOrder.Effect;

    protected override void 行动_生命值检测()
    {
        var unit = Data_主属性;
        if (unit.生命值_临界状态 == 0 && unit.生命值_当前值 <= unit.HealthAt(0.5f))
            ShowSlots(unit.生命值_临界状态 = 1, "护盾");
        if (unit.生命值_当前值 <= 0)
            Owner.Destroy();
    }

    /// <summary>It shimmers on through pauses and stuns.</summary>
    protected override float? AnimationSpeed() => 1;
}
