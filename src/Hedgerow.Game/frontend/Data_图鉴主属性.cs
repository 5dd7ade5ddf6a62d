/*
 * Holds one almanac entry's picture and texts; pressing it only makes it the manager's selection,
 * which 更新图鉴 later displays.
 */
namespace Hedgerow.Game;

/// <summary>An almanac entry.</summary>
public sealed class Data_图鉴主属性 : Component
{
    public Image 显示图片 = null!;
    public Sprite? 资源_图片;
    public string 资源_文字属性 = "";
    public string 资源_文字简介 = "";
    public string 资源_文字抗性 = "";
    public string 资源_文字描述 = "";

    public void 按下() => Mannger_图鉴管理器.GetMannger.当前选择图鉴 = this;

    protected override void Step() => 显示图片.Sprite = 资源_图片;
}
