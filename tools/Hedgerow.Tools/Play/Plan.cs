namespace Hedgerow.Tools.Play;

/// <summary>
/// A hand of cards and the lawn to build with it, in order: "向日葵 12, 豌豆射手 3, 坚果墙 7/15, 樱桃炸弹". The digits are
/// columns, counted from the home, and after a slash the rows, if not all. A card without columns is played as the need
/// arises. A later step on the same cell upgrades or replaces the earlier one's plant.
/// </summary>
internal sealed class Plan
{
    public Plan(string text)
    {
        var entries = text.Split(',').Select(entry => entry.Trim().Split(' ', '/')).ToList();
        Cards = [.. entries.Select(words => words[0]).Distinct()];
        Steps =
        [
            .. from words in entries
               from column in words.ElementAtOrDefault(1) ?? ""
               select new Step(words[0], column - '0', words.ElementAtOrDefault(2)),
        ];
    }

    public List<string> Cards { get; }

    public List<Step> Steps { get; }
}

/// <summary>One column of one kind. A class, since two steps that read alike are still two steps.</summary>
internal sealed class Step(string kind, int column, string? rows)
{
    public string Kind => kind;

    public int Column => column;

    public Role Role { get; } = Roles.Of(kind);

    public bool Covers(int row) => rows?.Contains((char)('0' + row)) ?? true;
}
