namespace Hedgerow.Game;

/// <summary>The plain ground spike. One tyre is the end of it.</summary>
public class AI_荆棘地刺ai : GroundSpike;
