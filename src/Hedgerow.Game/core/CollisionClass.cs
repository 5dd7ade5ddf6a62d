namespace Hedgerow.Game;

/// <summary>Where a unit's body is, and so which attacks can reach it.</summary>
public enum 单位_碰撞类型 { 地面, 低矮, 伏地, 地底, 低空, 飞行, 无 }

/// <summary>A set of collision classes.</summary>
[Flags]
public enum Mask
{
    地面 = 1 << 单位_碰撞类型.地面,
    低矮 = 1 << 单位_碰撞类型.低矮,
    伏地 = 1 << 单位_碰撞类型.伏地,
    地底 = 1 << 单位_碰撞类型.地底,
    低空 = 1 << 单位_碰撞类型.低空,
    飞行 = 1 << 单位_碰撞类型.飞行,
    无 = 1 << 单位_碰撞类型.无,

    Ground = 地面 | 低矮,
    Standard = Ground | 低空,
    Air = Standard | 飞行,
    Surface = Ground | 伏地,
    Buried = Surface | 地底,
    Blast = Air | 伏地,
}
