namespace Hedgerow.Game;

/// <summary>The level's interface: it sets the level up, and owns the sun counter, the card bar, the pause and the loss.</summary>
public sealed partial class Mannger_UI管理器 : GameComponent
{
    const int MostSun = 9975;

    public bool 无尽模式;
    public bool 沙盒模式;
    public string 挑战关卡标签 = "";
    public int 卡牌框数 = 6;
    public float 阳光降落_冷却上限 = 15;

    public List<SoundClip> 音效_种植植物 = [];
    public List<SoundClip> 音效_种植植物_水中 = [];
    public List<SoundClip> 音效_铲子 = [];
    public List<SoundClip> 音效_错误 = [];
    public List<SoundClip> 音效_选取卡槽 = [];
    public List<SoundClip> 音效_游戏胜利 = [];
    public List<SoundClip> 音效_游戏失败 = [];
    public SceneObject 物体_卡牌框 = null!;
    public SceneObject 物体_字幕 = null!;
    public SceneObject 物体_阳光 = null!;
    public Sprite? 卡槽图像_绿卡;
    public Sprite? 卡槽图像_紫卡;

    public SceneObject? UI_总选卡框;
    public SceneObject? UI_卡牌框;
    public SceneObject? UI_选择卡牌框;
    public SceneObject? UI_僵尸预览;
    public SceneObject? UI_游戏失败;
    public SceneObject? UI_暂停菜单;
    public Data_刷怪器? UI_刷怪器;
    public Image? UI_选卡信息图像;
    public Image? UI_加速按钮图像;
    public Text? UI_选卡信息文字;
    public Text? UI_关卡名称;
    public Text? UI_阳光框;
    public Button? 开始战斗按钮;
    public Slider? 暂停菜单_音效;
    public TipLine? Tip;

    public readonly List<Data_卡槽> UI_卡牌框集 = [];
    public int 资源_阳光;
    public Data_卡槽? 全局_当前选择卡槽;
    public bool 开始战斗;
    public bool 游戏结束;
    public float 阳光降落_冷却;

    public static Mannger_UI管理器 GetMannger { get; private set; } = null!;

    /// <summary>Opens or closes the pause menu. Play always resumes at normal speed, and not before the battle has begun.</summary>
    public void 打开暂停菜单()
    {
        AdManager.instance.ShowYuanSheng(false);
        if (游戏结束 || UI_暂停菜单 is null)
            return;
        if (!UI_暂停菜单.IsActive)
            Battle.游戏属性_游戏速度 = 0;
        else if (开始战斗)
            Battle.游戏属性_游戏速度 = 1;
        UI_暂停菜单.SetActive(!UI_暂停菜单.IsActive);
    }

    public void 游戏加速()
    {
        if (!游戏结束 && GameSpeed > 0)
            Battle.游戏属性_游戏速度 = GameSpeed == 2 ? 1 : 2;
    }

    public void 游戏失败()
    {
        if (GameSpeed > 0)
        {
            Battle.游戏属性_游戏速度 = 0;
            if (无尽模式)
                EndEndlessRun();
            else
                UI_游戏失败?.SetActive(true);
            输出.输出_音效(音效_游戏失败);
        }
        GiftManager.Offer();
    }

    /// <summary>Shows a card on the information panel, or with none clears it.</summary>
    public void ShowCardInformation(Data_卡槽? card)
    {
        UI_选卡信息图像?.Sprite = card?.资源_图像;
        UI_选卡信息图像?.Color = card is null ? Color.Clear : Color.White;
        UI_选卡信息文字?.Value = card?.资源_信息文字 ?? "";
    }

    /// <summary>Tells why a tap on the lawn did nothing, in words only: such a tap is silent and changes nothing else.</summary>
    public void RefusePlanting(string reason) => Tip?.Say(reason);

    public IEnumerable<Data_卡槽> GridCards() => UI_选择卡牌框?.Children.Select(child => child.Get<Data_卡槽>()) ?? [];

    /// <summary>The slots, and the shovel that lies beside them.</summary>
    public IEnumerable<Data_卡槽> BarCards() => UI_卡牌框?.Children.Select(child => child.Get<Data_卡槽>()) ?? [];

    protected override void Wake() => GetMannger = this;

    protected override void Start()
    {
        if (无尽模式 && Prefs.GetInt(Keys.EndlessStage) >= 2)
            无尽读取数据();
        暂停菜单_音效?.Value = Prefs.GetFloat(输出.VolumeKey, 1);
        if (卡牌框数 >= 1 && UI_卡牌框 is not null)
        {
            BuildBar(UI_卡牌框);
            if (无尽模式)
                ShowEndlessStage();
            if (Prefs.GetString(Keys.Level) is { Length: > 0 } level)
                LoadLevel(level);
        }
        if (无尽模式)
            PickRememberedCards();
    }

    protected override void Step()
    {
        资源_阳光 = Math.Min(资源_阳光, MostSun);
        if (Prefs.GetInt(Keys.EndlessHasSave) == 0)
            无尽_UI_继续游戏?.Interactable = false;
        if (World.Input.KeyWentDown(Key.Escape) || World.Input.KeyWentDown(Key.Space))
            打开暂停菜单();
        UI_加速按钮图像?.Color = GameSpeed >= 2 ? Color.Grey(0.4f) : Color.White;
        if (暂停菜单_音效 is not null)
            Prefs.SetFloat(输出.VolumeKey, 暂停菜单_音效.Value);
        if (沙盒模式)
            ReadSandboxPanel();
        DropSkySun();
        开始战斗按钮?.Interactable = UI_卡牌框集.TrueForAll(static slot => slot.资源_单位 is not null);
        if (UI_阳光框 is null)
            return;
        UI_阳光框.Show(资源_阳光);
        foreach (var sun in Physics.At(World.Input.PointerInWorld, Tags.Sun))
            sun.Get<Data_阳光>().拾取阳光();
    }

    void BuildBar(SceneObject bar)
    {
        for (var i = 0; i < 卡牌框数; i++)
        {
            var slot = World.Spawn(物体_卡牌框, bar).Get<Data_卡槽>();
            slot.模式_被选卡框 = true;
            UI_卡牌框集.Add(slot);
        }
    }

    void LoadLevel(string level)
    {
        UI_关卡名称?.Value = 无尽模式 ? "无尽模式" : level;
        if (UI_僵尸预览 is not null && StoredTemplate<Data_僵尸预览>("僵尸预览_" + level) is { } template)
        {
            var preview = World.Spawn(template.Owner, UI_僵尸预览);
            (preview.LocalPosition, preview.Scale) = (Vector2.Zero, new Vector2(0.8f));
        }
        if (UI_刷怪器 is null || StoredTemplate<Data_刷怪器>("刷怪器_" + level) is not { } waves)
            return;
        Log.Info("怪物配置路径：刷怪器_" + level);
        UI_刷怪器.CopyTable(waves);
        UI_刷怪器.UI_胜利面板_无尽 = UI_游戏胜利_无尽;
        无尽关卡数量(无尽模式 ? 1 + 0.1f * Prefs.GetInt(Keys.EndlessStage) : 1, UI_刷怪器);
    }

    /// <summary>A name that comes from the preferences may name nothing, or the wrong thing; the level goes on without it.</summary>
    T? StoredTemplate<T>(string name) where T : Component
    {
        var found = World.FindTemplate(name)?.Find<T>();
        if (found is null)
            Log.Error($"There is no template {name} with a {typeof(T).Name}.");
        return found;
    }

    // Nothing but the pause stops it: sun falls at night and during the card choice too.
    void DropSkySun()
    {
        if (阳光降落_冷却 < 阳光降落_冷却上限)
            阳光降落_冷却 += GameDelta;
        if (阳光降落_冷却 < 阳光降落_冷却上限)
            return;
        阳光降落_冷却 = 0;
        var sun = Spawn<Data_阳光>(物体_阳光, new Vector2(Random.Range(-10, 8), 14));
        (sun.Y落点, sun.从天而降, sun.阳光值, sun.尺寸) = (Random.Range(-5, 4), true, 25, 1);
        sun.Owner.Scale = new Vector2(1.2f);
    }
}
