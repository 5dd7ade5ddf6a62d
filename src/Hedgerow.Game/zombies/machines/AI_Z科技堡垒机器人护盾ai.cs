namespace Hedgerow.Game;

/// <summary>The fortress robot's shield, which only takes hits: the robot moves it. It cracks at half health.</summary>
public sealed class AI_Z科技堡垒机器人护盾ai : ZombieBehaviour
{
    protected override bool Scans => false;

    protected override string FirstState => "hd";

    protected override int DrawOrderOffset => DrawOrder.Effect;

    protected override void ClimbWoundLadder()
    {
        if (Suffers(stage: 1, 0.5f))
            ShowSlots(1, "护盾");
    }

    protected override void Die() => Owner.Destroy();

    /// <summary>It shimmers on through pauses and stuns.</summary>
    protected override float? AnimationSpeed() => 1;
}
