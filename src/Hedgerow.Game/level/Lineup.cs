namespace Hedgerow.Game;

/// <summary>Fills a zombie preview with one armature of each kind that a wave template sends, so the two cannot differ.</summary>
public sealed class Lineup : Component
{
    /// <summary>A kind taller than this many units is shown smaller.</summary>
    const float TallestKind = 2.8f;

    public Data_刷怪器 Waves = null!;

    /// <summary>The room that one kind takes at full size. All of them shrink together until they fit the object.</summary>
    public Vector2 Room;

    protected override void Wake()
    {
        var kinds = Waves.Slots.Select(slot => slot.Enemy?.Get<Data_单位主属性>()).OfType<Data_单位主属性>().Distinct().ToList();
        if (kinds.Count == 0)
            return;
        var rows = kinds.Chunk(Enumerable.Range(1, kinds.Count).Reverse().MaxBy(Zoom)).ToList();
        var zoom = Zoom(rows[0].Length);
        foreach (var (row, members) in rows.Index())
            foreach (var (column, kind) in members.Index())
                Stand(kind, zoom * Room * new Vector2(column - (members.Length - 1) / 2f, rows.Count / 2f - row - 1), zoom);

        float Zoom(int columns) =>
            Math.Min(1, Math.Min(Owner.Size.X / Room.X / columns, Owner.Size.Y / Room.Y / ((kinds.Count + columns - 1) / columns)));
    }

    void Stand(Data_单位主属性 kind, Vector2 feet, float zoom)
    {
        var figure = World.Spawn(kind.Data_Arm.Owner, Owner);
        figure.LocalPosition = feet;
        figure.Scale *= new Vector2(-zoom, zoom) * Math.Min(kind.属性修正_尺寸, TallestKind / kind.判断_身高);
    }
}
