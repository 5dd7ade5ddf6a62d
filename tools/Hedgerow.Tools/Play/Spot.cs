namespace Hedgerow.Tools.Play;

/// <summary>A cell and what grows on it. Columns count from the home, on whichever side that is.</summary>
internal sealed record Spot(int Row, int Column, Vector2 Centre, bool IsWater, List<Data_单位主属性> Plants)
{
    /// <summary>The plant proper: neither a pad nor a shell.</summary>
    public Data_单位主属性? Plant => Plants.Find(plant => plant.种植判断_普通);

    public bool Holds(string kind) => Plants.Exists(plant => plant.标签 == kind);

    public bool HasRoomFor(Data_卡槽 card) => card.种植_外壳 ? !Plants.Exists(plant => plant.种植判断_外壳) : !card.种植_普通 || Plant is null;

    public bool NeedsPadFor(Data_卡槽 card) => IsWater && !card.种植_水中单位 && !Plants.Exists(plant => plant.底座_水承载);

    public bool IsReadyFor(Data_卡槽 card) => HasRoomFor(card) && Suits(card) && !NeedsPadFor(card);

    public bool Suits(Data_卡槽 card) => !IsWater || card.Unit is { 种植判断_不能种植在水承载: false };
}
