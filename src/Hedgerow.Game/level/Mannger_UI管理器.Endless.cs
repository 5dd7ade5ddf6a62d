namespace Hedgerow.Game;

// The endless mode. Between stages the preferences hold the whole field; what they do not hold is forgotten.
public sealed partial class Mannger_UI管理器
{
    const string SunKey = "无尽存档_阳光";
    const string UnitCountKey = "无尽存档_单位数";

    public static readonly string[] CardKeys = [.. Enumerable.Range(1, 9).Select(number => $"无尽模式_卡槽{number}")];

    public SceneObject? UI_游戏失败_无尽;
    public SceneObject? UI_游戏胜利_无尽;
    public Text? UI_游戏失败文字_无尽;
    public Text? UI_无尽波数;
    public Button? 无尽_查看按钮;
    public Button? 无尽_UI_继续游戏;
    public Button? 无尽_UI_新游戏;

    public void 无尽新游戏() => Endless.BeginRun(World);

    public void 无尽继续游戏()
    {
        Endless.ReturnToSavedStage(Prefs);
        无尽下一波();
    }

    public void 无尽下一波() => Endless.LoadStage(World, Endless.StageFromLevel);

    public void 无尽查看()
    {
        UI_总选卡框?.SetActive(!UI_总选卡框.IsActive);
        AdManager.instance.ShowUnlessShielded();
    }

    public void 无尽保存数据()
    {
        var stage = int.CreateSaturating(Prefs.GetInt(Keys.EndlessStage, 1) + 1L);
        Prefs.SetInt(Keys.EndlessHasSave, 1);
        Prefs.SetInt(SunKey, 资源_阳光);
        Prefs.SetInt(Keys.EndlessStage, stage);
        Prefs.SetInt(Keys.EndlessSavedStage, stage);
        if (stage > Prefs.GetInt(Keys.EndlessBestStage))
            Prefs.SetInt(Keys.EndlessBestStage, stage);

        var count = 0;
        foreach (var obj in World.WithTag(Tags.Unit))
            new SavedUnit(Prefs, count++).Write(obj.Find<Data_单位主属性>());
        Prefs.SetInt(UnitCountKey, count);
    }

    public void 无尽读取数据()
    {
        资源_阳光 = Prefs.GetInt(SunKey);

        // Every entry has a key of its own, so a count above the number of keys is damage, and could take hours.
        var count = Math.Min(Prefs.GetInt(UnitCountKey), Prefs.Values.Count);
        for (var index = 0; index < count; index++)
        {
            var saved = new SavedUnit(Prefs, index);
            if (saved.TemplateName != "" && StoredTemplate<Data_单位主属性>(saved.TemplateName) is { } template)
                saved.Restore(Spawn<Data_单位主属性>(template.Owner, saved.Position));
        }
    }

    /// <summary>Scales the counts of the first route, dropping fractions.</summary>
    public void 无尽关卡数量(float S, Data_刷怪器 D)
    {
        foreach (var (_, counts, _) in D.Slots.Where(slot => slot.Route == 1))
            for (var wave = 0; wave < counts.Count; wave++)
                counts[wave] = (int)(counts[wave] * S);
    }

    void ShowEndlessStage()
    {
        UI_无尽波数?.Owner.SetActive(true);
        UI_无尽波数?.Show(Prefs.GetInt(Keys.EndlessStage, 1), "第 ", " 波");
        无尽_查看按钮?.Owner.SetActive(true);
    }

    void PickRememberedCards()
    {
        if (Prefs.GetInt(CardKeys[0], -1) == -1)
            return;

        // A card unlocks itself when it starts, and that must happen before the bar copies it.
        UI_选择卡牌框?.StartNow();
        foreach (var (index, card) in GridCards().Index())
        {
            if (!CardKeys.Any(key => Prefs.GetInt(key) == index))
                continue;
            Log.Info("1");
            card.点击();
        }
    }

    void EndEndlessRun()
    {
        UI_游戏失败_无尽?.SetActive(true);
        UI_游戏失败文字_无尽?.Show(Prefs.GetInt(Keys.EndlessStage) - 1, "你坚持了 ", " 波");
        Prefs.SetInt(Keys.EndlessHasSave, 0);
    }
}
