namespace Hedgerow.Game;

/// <summary>Sells eight plants for coins. The first shop to wake outlives its scene, so that every later scene can open it.</summary>
public sealed class ShopManager : Component
{
    public const string CoinKey = "Coin";

    /// <summary>The records on the templates themselves, so that every later card sees what has been bought.</summary>
    public Data_单位主属性[] data_s = [];
    public Text Coin_text = null!;
    public int[] plantprice = [100, 150, 150, 150, 200, 300, 300, 300];
    public string[] info = [];

    /// <summary>Per plant: its first child is the buy button, its second the mark of a purchase.</summary>
    public SceneObject[] buyState = [];
    public SceneObject ShopContent = null!;
    public SceneObject? KaCaoKuangJi;
    public SceneObject InfoPanel = null!;
    public Text Info_txt = null!;
    public SceneObject No_coin = null!;

    public static ShopManager? instance { get => field.Exists() ? field : null; private set; }

    public static void AddCoins(Preferences prefs, int coins) => prefs.SetInt(CoinKey, int.CreateSaturating((long)prefs.GetInt(CoinKey) + coins));

    public void ShowShopPanel()
    {
        ShopContent.SetActive(true);
        UpdateUiPanel();
    }

    public void UpdateUiPanel()
    {
        Coin_text.Show(Prefs.GetInt(CoinKey));
        foreach (var (index, state) in buyState.Index())
        {
            state.Children[0].SetActive(!IsBought(index));
            state.Children[1].SetActive(IsBought(index));
        }

        if (!KaCaoKuangJi.Exists())
            KaCaoKuangJi = World.Find("卡槽框集植物");
        if (KaCaoKuangJi is null)
            return;

        // A card drops its lock when it is enabled.
        KaCaoKuangJi.SetActive(false);
        KaCaoKuangJi.SetActive(true);
        CloseNoCoin();
    }

    /// <summary>Buys a plant.</summary>
    public void LockPlant(int index)
    {
        var coins = Prefs.GetInt(CoinKey);
        if (coins < plantprice[index])
        {
            Log.Info($"缺钱！{coins}:::{plantprice[index]}");
            No_coin.SetActive(true);
            After(2, CloseNoCoin);
            return;
        }
        Log.Info("可以购买");
        data_s[index].未解锁 = false;
        Prefs.SetInt(BoughtKey(index), 1);
        AddCoins(Prefs, -plantprice[index]);
        UpdateUiPanel();
    }

    public void ShowInfoPanel(int index)
    {
        Info_txt.Value = info[index];
        InfoPanel.SetActive(true);
    }

    public void AddCoinVideo() => AdManager.instance.ShowVideo(() =>
    {
        AddCoins(Prefs, 100);
        UpdateUiPanel();
    });

    public void CloseNoCoin() => No_coin.SetActive(false);

    public void CloseShopPanel() => AdManager.instance.ShowYuanSheng(false);

    protected override void Wake()
    {
        if (instance is not null)
            return;
        instance = this;
        Owner.Persist();
    }

    protected override void Start()
    {
        Coin_text.Show(Prefs.GetInt(CoinKey));
        foreach (var (index, plant) in data_s.Index())
            plant.未解锁 = !IsBought(index);
        foreach (var (state, price) in buyState.Zip(plantprice))
            state.Children[0].FindBelow<Text>()?.Show(price);
    }

    static string BoughtKey(int index) => $"shop{index}";

    bool IsBought(int index) => Prefs.GetInt(BoughtKey(index)) == 1;
}
