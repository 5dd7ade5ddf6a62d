namespace Hedgerow.Game;

/// <summary>Fills a zombie preview with one armature of each kind that a wave template sends, so the two cannot differ.</summary>
public sealed class Lineup : Component
{
    const int MostRows = 3;
    const int FewestColumns = 4;
    const float TallestKind = 3.4f;

    public Data_刷怪器 Waves = null!;

    /// <summary>The most room that one kind takes; a long row is squeezed into the object's width.</summary>
    public Vector2 Pitch;

    protected override void Wake()
    {
        var kinds = Waves.Slots.Select(slot => slot.Enemy).OfType<SceneObject>().Distinct().ToList();
        var columns = Math.Max(FewestColumns, (kinds.Count + MostRows - 1) / MostRows);
        var rows = kinds.Chunk(columns).ToList();
        var pitch = Pitch with { X = Math.Min(Pitch.X, Owner.Size.X / columns) };
        foreach (var (row, members) in rows.Index())
            foreach (var (column, kind) in members.Index())
                Stand(kind.Get<Data_单位主属性>(), pitch * new Vector2(column - (members.Length - 1) / 2f, (rows.Count - 1) / 2f - row));
    }

    void Stand(Data_单位主属性 kind, Vector2 feet)
    {
        var figure = World.Spawn(kind.Data_Arm.Owner, Owner);
        figure.LocalPosition = feet;
        figure.Scale *= new Vector2(-1, 1) * Math.Min(kind.属性修正_尺寸, TallestKind / kind.判断_身高);
    }
}
