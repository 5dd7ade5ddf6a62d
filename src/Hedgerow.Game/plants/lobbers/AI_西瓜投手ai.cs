namespace Hedgerow.Game;

/// <summary>Lobs melons. The ice and demon lobbers are this behaviour with another shot.</summary>
public class AI_西瓜投手ai : Lobber;
