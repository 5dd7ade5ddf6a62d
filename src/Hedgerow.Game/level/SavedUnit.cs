namespace Hedgerow.Game;

/// <summary>One entry of the endless save.</summary>
internal readonly struct SavedUnit(Preferences prefs, int index)
{
    /// <summary>Empty for an entry to skip.</summary>
    public string TemplateName => prefs.GetString(Key("单位种类"));

    public Vector2 Position => new(Float("单位x"), Float("单位y"));

    public void Write(Data_单位主属性? unit)
    {
        if (unit is not { 特性_非实体单位: false })
        {
            prefs.SetString(Key("单位种类"), "");
            return;
        }
        prefs.SetString(Key("单位种类"), "Obj_" + unit.标签);
        prefs.SetInt(Key("单位阵营"), unit.判断_阵营);
        prefs.SetFloat(Key("单位x"), unit.Position.X);
        prefs.SetFloat(Key("单位y"), unit.Position.Y);
        prefs.SetFloat(Key("单位初始x"), unit.初始位置.X);
        prefs.SetFloat(Key("单位初始y"), unit.初始位置.Y);
        prefs.SetFloat(Key("单位方向"), unit.判断_前进方向);
        prefs.SetFloat(Key("单位生命值"), unit.生命值_当前值);
        prefs.SetFloat(Key("单位防具值"), unit.防具_当前值);
        prefs.SetInt(Key("单位宇宙能量"), unit.宇宙能量_当前值);
        prefs.SetFloat(Key("状态_豌豆教父BUFF"), unit.状态_豌豆教父BUFF);
        prefs.SetFloat(Key("状态_贪食茄贡品"), unit.状态_贪食茄贡品);
        prefs.SetInt(Key("状态_蛇草头"), unit.状态_蛇草头);
        prefs.SetInt(Key("特性_使用咖啡豆"), unit.特性_使用咖啡豆 ? 1 : 0);
        prefs.SetInt(Key("状态_无法移动"), unit.状态_无法移动 ? 1 : 0);
    }

    /// <summary>Fills a fresh copy of the template. Lasting boosts are given again, since only their marks are saved.</summary>
    public void Restore(Data_单位主属性 unit)
    {
        unit.初始位置 = new Vector2(Float("单位初始x"), Float("单位初始y"));

        // Anything else is damage, and would make a unit that fights both sides or is drawn out of shape.
        if (Int("单位阵营") is (Camp.Plants or Camp.Zombies) and var camp)
            unit.判断_阵营 = camp;
        if (Float("单位方向") is (1 or -1) and var direction)
            unit.判断_前进方向 = direction;
        unit.状态_豌豆教父BUFF = Float("状态_豌豆教父BUFF");
        if (unit.状态_豌豆教父BUFF > 0)
            Boosts.Godfather(unit);
        unit.状态_贪食茄贡品 = Float("状态_贪食茄贡品");
        if (unit.状态_贪食茄贡品 > 0)
            Boosts.Offering(unit);
        unit.生命值_当前值 = Float("单位生命值");
        unit.防具_当前值 = Float("单位防具值");
        unit.宇宙能量_当前值 = Int("单位宇宙能量");
        unit.状态_蛇草头 = Int("状态_蛇草头");
        unit.特性_使用咖啡豆 = Int("特性_使用咖啡豆") == 1;
        unit.状态_无法移动 = Int("状态_无法移动") == 1;
        unit.无尽创建 = true;
    }

    string Key(string name) => $"无尽存档_{name}{index}";

    int Int(string name) => prefs.GetInt(Key(name));

    float Float(string name) => prefs.GetFloat(Key(name));
}
