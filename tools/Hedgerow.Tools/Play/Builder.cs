namespace Hedgerow.Tools.Play;

/// <summary>Compares the lawn with the plan. Whatever is missing is wished for, so a loss is rebuilt like anything else.</summary>
internal sealed class Builder(Plan plan, Board board)
{
    /// <summary>The sun must be coming in this well before sound plants are dug out for better ones.</summary>
    const int SunToSpare = 150;

    /// <summary>The plan in its own order, each column starting with the row that has the most to fear.</summary>
    public IEnumerable<Move> Build()
    {
        var lanes = board.Lanes.OrderBy(lane => lane.Front).ThenBy(lane => lane.Firepower).ToList();
        var quietFirst = board.Lanes.OrderBy(lane => lane.Spots[0].IsWater).ThenBy(lane => lane.Shortfall).ToList();
        return plan.Steps.SelectMany(step => (step.Role == Role.Sun ? quietFirst : lanes).Select(lane => Place(step, lane))).OfType<Move>();
    }

    /// <summary>What would help a failing row: fighters that can be had soon, and a wall to give them time.</summary>
    public IEnumerable<Move> Reinforce(Lane lane)
    {
        var fighters = plan.Steps.Where(step => step.Role == Role.Fighter).Select(step => Place(step, lane)).OfType<Move>()
            .Where(move => Reaches(move, lane) && !WouldSleep(move.Card)).ToList();
        if (fighters.Count == 0 && lane.Firepower == 0)
            fighters.AddRange(Improvise(Role.Fighter, lane, room: 1));
        var fighter = fighters.Find(move => move.Card.CanBeArmed) ?? fighters.FirstOrDefault();

        if (lane.Firepower > 0 && !lane.HasWall && lane.Leader is { Bites: true } && Wall(lane) is { } wall)
            yield return wall;
        if (fighter is not null)
            yield return fighter;
    }

    static bool Reaches(Move move, Lane lane) => lane.Front - move.Spot.Column < Math.Max(move.Card.Unit!.攻击_范围 / Lawn.Pitch + 3, 6);

    bool WouldSleep(Data_卡槽 card) => board.IsDay && card.Unit!.种族_蘑菇;

    Move? Wall(Lane lane) =>
        plan.Steps.Where(step => step.Role is Role.Wall or Role.Shell).Select(step => Place(step, lane)).FirstOrDefault(move => move is { Digs: false })
        ?? Improvise(Role.Wall, lane, room: 0.3f).FirstOrDefault(move => lane.Front - move.Spot.Column < 1.5f);

    /// <summary>The free cell nearest to the zombies, for when they have overrun the planned one.</summary>
    IEnumerable<Move> Improvise(Role role, Lane lane, float room) =>
        from card in plan.Cards.Where(kind => Roles.Of(kind) == role).Select(board.Card)
        let spot = lane.Spots.FindLast(spot => spot.Column < lane.Front - room && spot.IsReadyFor(card))
        where spot is not null && card.绿卡 && !WouldSleep(card)
        select new Move(card, spot);

    Move? Place(Step step, Lane lane)
    {
        var (card, spot) = (board.Card(step.Kind), lane.Spots[step.Column - 1]);
        var room = step.Role is Role.Wall or Role.Shell ? 0.2f : 1;
        if (!step.Covers(lane.Row) || !spot.Suits(card) || spot.Holds(step.Kind) || spot.Column > lane.Front - room)
            return null;
        var sameCell = plan.Steps.FindAll(other => other.Column == step.Column && other.Covers(lane.Row) && other.Role != Role.Shell);
        var earlier = sameCell.TakeWhile(other => other != step).ToList();
        if (card.紫卡)
            return earlier is [.., var basis] && spot.Holds(basis.Kind) ? new Move(card, spot) : null;
        if (spot.HasRoomFor(card))
            return step.Role != Role.Shell || spot.Plant is not null ? new Move(card, spot) : null;

        var isOutdated = !sameCell.Skip(earlier.Count).Any(later => spot.Holds(later.Kind));
        var canSpare = Roles.PriceOf(spot.Plant!) == 0 || board.Sun >= card.资源_价格 + SunToSpare;
        return isOutdated && canSpare ? new Move(card, spot, Digs: true) : null;
    }
}
