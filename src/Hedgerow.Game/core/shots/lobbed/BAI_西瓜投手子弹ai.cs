namespace Hedgerow.Game;

/// <summary>The plain melon.</summary>
public sealed class BAI_西瓜投手子弹ai : LobbedFruit;
