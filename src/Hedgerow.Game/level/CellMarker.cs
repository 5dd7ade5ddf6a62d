namespace Hedgerow.Game;

/// <summary>While a card is armed, marks the cell under the pointer with a faint picture of it, or with a sign where a tap would be refused.</summary>
public sealed class CellMarker : GameComponent
{
    public SceneObject Marker = null!;
    public Image Picture = null!;
    public SceneObject Refused = null!;
    public Color RefusedColor = new(1, 0.4f, 0.32f);

    /// <summary>Whether the marker stands over a cell that would refuse the armed card.</summary>
    public bool ShowsRefusal => Marker.IsActive && Refused.IsActive;

    protected override void LateStep()
    {
        var card = Ui.全局_当前选择卡槽;
        var cell = card is null ? null : World.Input.Hovered?.Owner.Find<Data_地图格子>();
        Marker.SetActive(cell is not null);
        if (cell is null)
            return;
        Marker.Position = World.WorldToScreen(cell.Position);
        var refused = cell.Refusal(card!) is not null;
        Refused.SetActive(refused);
        Picture.Owner.SetActive(!refused);
        Marker.Get<Image>().Color = refused ? RefusedColor : Color.White;
        Picture.Sprite = card!.资源_图像;
        Picture.Owner.Scale = new Vector2(Ui.沙盒模式 ? Ui.沙盒数据_方向 : cell.方向, 1);
    }
}
