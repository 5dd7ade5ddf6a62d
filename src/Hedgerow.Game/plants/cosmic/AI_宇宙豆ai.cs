namespace Hedgerow.Game;

/// <summary>Gives three energy to each ally that has room for more.</summary>
public class AI_宇宙豆ai : Bean
{
    protected override bool CanHelp(Data_单位主属性 ally) => ally.HasRoomForEnergy;

    protected override void Help(Data_单位主属性 ally) => ally.GainEnergy(3);
}
