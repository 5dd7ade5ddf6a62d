namespace Hedgerow.Game;

/// <summary>The plain wall. Healing mends its shell, but never its black eye.</summary>
public sealed class AI_坚果墙ai : Wall
{
    protected override void ShowDamageStage(int stage)
    {
        ShowSlots(stage, "身体1");
        if (stage < 2)
            return;
        ShowSlots(1, "嘴");
        Arm.Slot("左眼").Lock(2);
        Arm.Slot("左眼珠").Lock(0);
    }
}
