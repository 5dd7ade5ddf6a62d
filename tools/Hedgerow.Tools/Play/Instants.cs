namespace Hedgerow.Tools.Play;

/// <summary>Where the cards that are spent at once would do the most good.</summary>
internal static class Instants
{
    /// <summary>No blast is credited with more than this against one zombie.</summary>
    const float Blow = 1800;

    /// <summary>The seconds that a mine needs to arm, with a margin.</summary>
    const float MineFuse = 17;

    /// <summary>A zombie this near to the home is worth any card.</summary>
    const float LastDitch = 3.5f;

    const int Stragglers = 2;

    public static IEnumerable<Move> Moves(Board board, List<Data_卡槽> hand, List<Lane> failing) =>
        hand.Select(card => card.Kind switch
        {
            "樱桃炸弹" => Blast(board, card, failing, rows: 1, columns: 1.3f),
            "毁灭菇" => Blast(board, card, failing, rows: 1, columns: 3),
            "窝瓜" => Ambush(card, failing, foe => foe.IsOnFoot, _ => 0.4f),
            "魅惑菇" => Ambush(card, failing, foe => foe.IsOnFoot && foe.Bites, _ => 0.5f),
            "土豆地雷" => Mine(card, failing),
            _ => null,
        }).OfType<Move>();

    static Move? Blast(Board board, Data_卡槽 card, List<Lane> failing, int rows, float columns)
    {
        float Worth(Spot spot) => board.Foes
            .Where(foe => foe.IsComing && Math.Abs(foe.Row - spot.Row) <= rows && Math.Abs(foe.Column - 0.2f - spot.Column) <= columns)
            .Sum(foe => Math.Min(foe.Toughness, Blow) * (!failing.Exists(lane => lane.Row == foe.Row) ? 0.4f : foe.Column < LastDitch ? 4 : 1));

        var best = board.Spots.Where(spot => spot.IsReadyFor(card)).MaxBy(Worth);

        // There is nothing to save it for once only stragglers are left, and a gunner may stand out of every plant's reach.
        var enough = board.IsLastWave && board.Foes.Count() <= Stragglers ? 1 : Blow;
        return best is not null && Worth(best) >= enough ? new Move(card, best) : null;
    }

    /// <summary>Plants in the way of a leader that is tough or nearly through.</summary>
    /// <param name="lead">How many cells ahead of it, at the least.</param>
    static Move? Ambush(Data_卡槽 card, List<Lane> failing, Predicate<Foe> works, Func<Foe, float> lead) => (
        from lane in failing
        let foe = lane.Leader!
        where works(foe) && (lane.Shortfall > Blow / 4 || foe.Column < LastDitch)
        let spot = lane.Spots.FindLast(spot => spot.Column <= foe.Column - lead(foe))
        where spot is not null && spot.IsReadyFor(card)
        select new Move(card, spot)).FirstOrDefault();

    /// <summary>A mine goes on the nearest free cell that the leader will not reach before it is armed.</summary>
    static Move? Mine(Data_卡槽 card, List<Lane> failing) => (
        from lane in failing
        let foe = lane.Leader!
        let spot = lane.Spots.FindLast(spot => spot.Column <= foe.Column - 0.5f - foe.CellsPerSecond * MineFuse)
        where foe.IsOnFoot && spot is { IsWater: false } && spot.HasRoomFor(card) && !lane.HasWall
        select new Move(card, spot)).FirstOrDefault();
}
