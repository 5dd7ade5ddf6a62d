namespace Hedgerow.Game;

/// <summary>Lobs durians; the stench is the shot's own work.</summary>
public class AI_榴莲投手ai : Lobber;
