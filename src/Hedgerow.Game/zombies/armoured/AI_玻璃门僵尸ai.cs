namespace Hedgerow.Game;

/// <summary>A walker behind a glass door.</summary>
public sealed class AI_玻璃门僵尸ai : DoorZombie;
