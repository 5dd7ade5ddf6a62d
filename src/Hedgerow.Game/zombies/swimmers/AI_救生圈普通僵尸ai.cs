namespace Hedgerow.Game;

/// <summary>The plain swimmer.</summary>
public sealed class AI_救生圈普通僵尸ai : SwimmingZombie;
