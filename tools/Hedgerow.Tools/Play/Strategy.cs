namespace Hedgerow.Tools.Play;

/// <summary>Decides the next move: emergencies, then the rows that will not hold, then the economy, then the rest of the plan.</summary>
internal sealed class Strategy(Plan plan)
{
    /// <summary>Sun is kept back for a card that will be ready within this many seconds.</summary>
    const float WorthWaiting = 4;

    public Move? Choose(Board board)
    {
        var spare = board.Sun;
        HashSet<Data_卡槽> spokenFor = [];
        foreach (var move in Wishes(board).Select(wish => WithPad(board, wish)).OfType<Move>())
        {
            if (move.SecondsToWait > WorthWaiting || !spokenFor.Add(move.Card))
                continue;
            if (move.Card.CanBeArmed && move.Card.资源_价格 <= Math.Max(spare, 0))
                return move;
            spare -= move.Card.资源_价格;
        }
        return null;
    }

    /// <summary>Everything worth doing, the most pressing first.</summary>
    IEnumerable<Move> Wishes(Board board)
    {
        var builder = new Builder(plan, board);
        var failing = board.Lanes.Where(lane => lane.Shortfall > 0 && !lane.HasTrap).OrderBy(lane => lane.Front).ToList();
        return Instants.Moves(board, [.. plan.Cards.Select(board.Card)], failing)
            .Concat(Coffee(board))
            .Concat(failing.SelectMany(builder.Reinforce))
            .Concat(builder.Build());
    }

    IEnumerable<Move> Coffee(Board board) =>
        from kind in plan.Cards
        where Roles.Of(kind) == Role.Coffee
        from spot in board.Spots
        where spot.Plant?.状态机_状态 == States.Asleep && spot.Plants.TrueForAll(plant => plant.标签 != kind)
        select new Move(board.Card(kind), spot);

    /// <summary>On open water the move turns into laying a pad.</summary>
    Move? WithPad(Board board, Move move) => !move.Spot.NeedsPadFor(move.Card) ? move
        : plan.Cards.Find(kind => Roles.Of(kind) == Role.Pad) is { } pad ? new Move(board.Card(pad), move.Spot)
        : null;
}
