namespace Hedgerow.Game;

/// <summary>While a card is armed, marks the cell under the pointer with a faint picture of it.</summary>
public sealed class CellMarker : GameComponent
{
    public SceneObject Marker = null!;
    public Image Picture = null!;

    protected override void LateStep()
    {
        var cell = Ui.全局_当前选择卡槽 is null ? null : World.Input.Hovered?.Owner.Find<Data_地图格子>();
        Marker.SetActive(cell is not null);
        if (cell is null)
            return;
        Marker.Position = World.WorldToScreen(cell.Position);
        Picture.Sprite = Ui.全局_当前选择卡槽?.资源_图像;
        Picture.Owner.Scale = new Vector2(Ui.沙盒模式 ? Ui.沙盒数据_方向 : cell.方向, 1);
    }
}
