/*
 * Copies the selected almanac entry into the detail area when 更新图鉴 is called; entries reach the
 * selection through GetMannger, which Wake sets.
 */
namespace Hedgerow.Game;

/// <summary>Shows the selected almanac entry in the detail area.</summary>
public sealed class Mannger_图鉴管理器 : Component
{
    public Data_图鉴主属性? 当前选择图鉴;
    public Image UI_图鉴单位图片 = null!;
    public Text UI_图鉴单位简介 = null!;
    public Text UI_图鉴单位属性 = null!;
    public Text UI_图鉴单位描述 = null!;
    public Text UI_图鉴单位抗性 = null!;

    public static Mannger_图鉴管理器 GetMannger { get; private set; } = null!;

    public void 更新图鉴()
    {
        // An entry that no longer exists counts as no selection, which blanks the texts and makes
        // the picture transparent.
        var entry = 当前选择图鉴.Exists() ? 当前选择图鉴 : null;
        UI_图鉴单位图片.Sprite = entry?.资源_图片;
        UI_图鉴单位图片.Color = entry is null ? Color.Clear : Color.White;
        UI_图鉴单位简介.Value = entry?.资源_文字简介 ?? "";
        UI_图鉴单位属性.Value = entry?.资源_文字属性 ?? "";
        UI_图鉴单位描述.Value = entry?.资源_文字描述 ?? "";
        UI_图鉴单位抗性.Value = entry?.资源_文字抗性 ?? "";
    }

    protected override void Wake() => GetMannger = this;
}
