namespace Hedgerow.Game;

/// <summary>A walker behind an iron gate.</summary>
public sealed class AI_铁栅门僵尸ai : DoorZombie;
