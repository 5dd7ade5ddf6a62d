namespace Hedgerow.Game;

/// <summary>Only stands there: the game manager counts the leaves on the lawn and strengthens the magic plants.</summary>
public class AI_魔法书叶ai : PassivePlant;
