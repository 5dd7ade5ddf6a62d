namespace Hedgerow.Game;

/// <summary>The tall wall. Healing mends its shell, but never its face.</summary>
public sealed class AI_高坚果ai : Wall
{
    protected override void ShowDamageStage(int stage)
    {
        ShowSlots(stage, "身体1");
        if (stage < 2)
            return;
        ShowSlots(1, "嘴");
        Arm.Slot("眼睛").Lock(2);
    }
}
