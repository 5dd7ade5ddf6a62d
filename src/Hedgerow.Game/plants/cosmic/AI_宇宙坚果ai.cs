namespace Hedgerow.Game;

/// <summary>A wall that cannot be crushed while it holds energy. The shield that energy buys is a rule of the record.</summary>
public class AI_宇宙坚果ai : Wall
{
    protected override void 行动_生命值检测()
    {
        ShowSlots(Data_主属性.状态_宇宙坚果BUFF > 0 ? 0 : -1, "护盾");
        Data_主属性.特性_免疫碾压秒杀 = Data_主属性.HasEnergy;
        Data_主属性.ShowEnergyLamps("灯1", "灯3", "灯2");
        base.行动_生命值检测();
    }

    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "身体");
}
