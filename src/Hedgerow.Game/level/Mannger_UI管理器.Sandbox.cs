/*
 * Carries the values a player types in the sandbox over to newly planted units. While 沙盒模式 is on,
 * Step calls ReadSandboxPanel, which turns the widgets into the 沙盒数据 fields, and ApplySandboxPanel
 * copies those onto a unit. ShowInSandboxPanel writes only the widgets, so what it shows reaches
 * the fields at the next read. A number keeps its last good value when its text cannot be read,
 * while sides and switches follow their widgets at once.
 */
using System.Globalization;

namespace Hedgerow.Game;

// The sandbox panel. Its widgets are set only in the sandbox scene, and only there are they read.
public sealed partial class Mannger_UI管理器
{
    // Past these a unit's sums overflow, or it acts so many times a frame that the game stands still.
    const float LargestNumber = 1e9f;
    /// <summary>
    /// PercentageIn divides by 100, so this allows a factor of at most 100.
    /// </summary>
    const float LargestPercentage = 10_000;
    const float SmallestSize = 0.01f;

    public Dropdown? 沙盒数据栏_阵营;
    public Dropdown? 沙盒数据栏_方向;
    public Image? 沙盒数据栏_暂停;
    public InputField? 沙盒数据栏_生命值;
    public InputField? 沙盒数据栏_临界值;
    public InputField? 沙盒数据栏_防具值;
    public InputField? 沙盒数据栏_攻击力;
    public InputField? 沙盒数据栏_移动速度;
    public InputField? 沙盒数据栏_移动动画;
    public InputField? 沙盒数据栏_攻击动画;
    public InputField? 沙盒数据栏_攻击范围;
    public InputField? 沙盒数据栏_尺寸;
    public Toggle? 沙盒数据栏_无法移动;
    public Toggle? 沙盒数据栏_无法攻击;
    public Toggle? 沙盒数据栏_植物叠加;
    public Toggle? 沙盒数据栏_无敌;
    public Toggle? 沙盒数据栏_白天;

    public int 沙盒数据_阵营;
    public float 沙盒数据_方向;
    public float 沙盒数据_生命值;
    public float 沙盒数据_临界值;
    public float 沙盒数据_防具值;
    public float 沙盒数据_攻击力;
    public float 沙盒数据_移动速度;
    public float 沙盒数据_移动动画;
    public float 沙盒数据_攻击动画;
    public float 沙盒数据_攻击范围;
    public float 沙盒数据_尺寸;
    public bool 沙盒数据_无法移动;
    public bool 沙盒数据_无法攻击;
    public bool 沙盒数据_植物叠加;
    public bool 沙盒数据_无敌;

    public void 沙盒按钮_暂停()
    {
        // Leaving the pause gives speed 1, even if the game ran at 2 before it.
        Battle.游戏属性_游戏速度 = GameSpeed == 0 ? 1 : 0;
        AdManager.instance.ShowYuanSheng(false);
    }

    public void 沙盒按钮_初始化() => World.LoadScene(World.SceneName);

    /// <summary>Shows a kind's own values in the panel, or with none empties it. The two animation fields stay.</summary>
    public void ShowInSandboxPanel(Data_单位主属性? unit)
    {
        // The invariant culture matches NumberIn, so 1.5 is read back as 1.5 even where the system
        // writes 1,5.
        static void Show(InputField? input, float? value) => input?.Value = value?.ToString(CultureInfo.InvariantCulture) ?? "";

        Show(沙盒数据栏_生命值, unit?.生命值_上限值);
        Show(沙盒数据栏_临界值, unit?.生命值_临界值);
        Show(沙盒数据栏_防具值, unit?.防具_上限值);
        Show(沙盒数据栏_攻击力, unit?.攻击_伤害值);
        Show(沙盒数据栏_移动速度, unit?.移动_移动速度);
        Show(沙盒数据栏_攻击范围, unit?.攻击_范围);
        // A factor of 1.2 is shown as 120, which PercentageIn turns back into 1.2.
        Show(沙盒数据栏_尺寸, unit?.属性修正_尺寸 * 100);
    }

    /// <summary>Gives a unit just planted the panel's values. An empty field leaves the kind's own.</summary>
    public void ApplySandboxPanel(Data_单位主属性 unit)
    {
        // Only the length counts: "abc" is filled too, and the unit then gets the last number that
        // was read.
        static bool Filled(InputField? input) => input is { Value.Length: > 0 };

        unit.判断_阵营 = 沙盒数据_阵营;
        unit.判断_前进方向 = 沙盒数据_方向;
        if (Filled(沙盒数据栏_生命值))
            unit.生命值_上限值 = unit.生命值_当前值 = 沙盒数据_生命值;
        if (Filled(沙盒数据栏_临界值))
            unit.生命值_临界值 = 沙盒数据_临界值;
        if (Filled(沙盒数据栏_防具值))
            unit.防具_上限值 = unit.防具_当前值 = 沙盒数据_防具值;
        if (Filled(沙盒数据栏_攻击力))
            unit.攻击_伤害值 = 沙盒数据_攻击力;
        if (Filled(沙盒数据栏_移动速度))
            unit.移动_移动速度 = 沙盒数据_移动速度;
        if (Filled(沙盒数据栏_移动动画))
            unit.状态_移动动画 = 沙盒数据_移动动画;
        if (Filled(沙盒数据栏_攻击动画))
            unit.状态_攻击动画 = 沙盒数据_攻击动画;
        if (Filled(沙盒数据栏_攻击范围))
            unit.攻击_范围 = 沙盒数据_攻击范围;
        // The factor can still be 0 if no positive percentage has been read yet, and then the kind
        // keeps its own size.
        if (Filled(沙盒数据栏_尺寸) && 沙盒数据_尺寸 > 0)
            unit.属性修正_尺寸 = 沙盒数据_尺寸;
        // A switch has no empty state, so these three replace the kind's own values when off as
        // well as when on.
        unit.状态_无法移动 = 沙盒数据_无法移动;
        unit.状态_无法攻击 = 沙盒数据_无法攻击;
        unit.特征_无敌 = 沙盒数据_无敌;
    }

    // Text that is no finite number keeps the last value.
    static float? NumberIn(InputField? input, float limit = LargestNumber) =>
        float.TryParse(input?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? Math.Clamp(number, -limit, limit)
            : null;

    /// <summary>
    /// Null passes through the division, so the caller's ?? still falls back to the last value.
    /// Text 250 gives 2.5.
    /// </summary>
    static float? PercentageIn(InputField? input) => NumberIn(input, LargestPercentage) / 100;

    void ReadSandboxPanel()
    {
        // A missing dropdown compares as false, which gives the plants' side here and direction 1
        // below.
        沙盒数据_阵营 = 沙盒数据栏_阵营?.Value > 0 ? Camp.Zombies : Camp.Plants;
        沙盒数据_方向 = 沙盒数据栏_方向?.Value > 0 ? -1 : 1;
        沙盒数据_生命值 = NumberIn(沙盒数据栏_生命值) ?? 沙盒数据_生命值;
        沙盒数据_临界值 = NumberIn(沙盒数据栏_临界值) ?? 沙盒数据_临界值;
        沙盒数据_防具值 = NumberIn(沙盒数据栏_防具值) ?? 沙盒数据_防具值;
        沙盒数据_攻击力 = NumberIn(沙盒数据栏_攻击力) ?? 沙盒数据_攻击力;
        沙盒数据_移动速度 = NumberIn(沙盒数据栏_移动速度) ?? 沙盒数据_移动速度;
        沙盒数据_移动动画 = PercentageIn(沙盒数据栏_移动动画) ?? 沙盒数据_移动动画;
        沙盒数据_攻击动画 = PercentageIn(沙盒数据栏_攻击动画) ?? 沙盒数据_攻击动画;
        沙盒数据_攻击范围 = NumberIn(沙盒数据栏_攻击范围) ?? 沙盒数据_攻击范围;
        // Zero, a negative or unreadable text keeps the last factor. Text 0.5 gives 0.005, which
        // is raised to 0.01.
        沙盒数据_尺寸 = PercentageIn(沙盒数据栏_尺寸) is > 0 and var size ? Math.Max(size, SmallestSize) : 沙盒数据_尺寸;
        沙盒数据_无法移动 = 沙盒数据栏_无法移动 is { IsOn: true };
        沙盒数据_无法攻击 = 沙盒数据栏_无法攻击 is { IsOn: true };
        沙盒数据_植物叠加 = 沙盒数据栏_植物叠加 is { IsOn: true };
        沙盒数据_无敌 = 沙盒数据栏_无敌 is { IsOn: true };
        // This goes to the setting that PlantBehaviour.FirstState reads to decide whether a plant
        // starts asleep.
        Battle.游戏属性_白天 = 沙盒数据栏_白天 is { IsOn: true };
        沙盒数据栏_暂停?.Color = GameSpeed > 0 ? Color.White : Color.Grey(0.75f);
    }
}
