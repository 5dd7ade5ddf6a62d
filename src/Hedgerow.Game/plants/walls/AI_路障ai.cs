namespace Hedgerow.Game;

/// <summary>A lifeless obstacle. Nothing mends its look, and its clip takes no notice of the game's speed.</summary>
public sealed class AI_路障ai : PassivePlant
{
    protected override void 行动_生命值检测()
    {
        FollowDamageStages(heals: false);
        base.行动_生命值检测();
    }

    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "路障");

    protected override float? AnimationSpeed() => null;
}
