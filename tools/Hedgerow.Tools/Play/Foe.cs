namespace Hedgerow.Tools.Play;

/// <summary>A zombie as a practised player judges it: by its kind and by how battered it looks, never by its numbers.</summary>
internal sealed class Foe(Data_单位主属性 unit, int row, float column, bool facesHome)
{
    public int Row => row;

    public float Column => column;

    /// <summary>It is on its way to the home, and above the ground.</summary>
    public bool IsComing => facesHome && !unit.IsIn(Mask.地底);

    public bool IsOnFoot => unit.IsIn(Mask.Surface);

    public bool Bites => unit.判断_体型 <= 2 && unit.判断_生物;

    public float CellsPerSecond => unit.移动_移动速度 * 0.3f;

    public float Toughness { get; } =
        InThirds(unit.生命值_当前值 - unit.生命值_临界值, unit.生命值_上限值 - unit.生命值_临界值) + InThirds(unit.防具_当前值, unit.防具_上限值);

    static float InThirds(float left, float whole) => left <= 0 || whole <= 0 ? 0 : MathF.Ceiling(3 * left / whole) / 3 * whole;
}
