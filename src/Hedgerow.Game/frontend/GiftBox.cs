namespace Hedgerow.Game;

/// <summary>What the two gift boxes share: a panel, a box that opens, and coins for a video.</summary>
public abstract class GiftBox : Component
{
    protected const string ExtraImageKey = "isblack";

    public SceneObject GiftPanel = null!;
    public SceneObject Close_btn = null!;
    public SceneObject OnClickBtn = null!;
    public Animator BoxAni = null!;
    public SceneObject RewardCoin = null!;
    public bool isshowGift;

    public virtual void GetGiftBtn() => Log.Info("观看视频获取礼物!!");

    public void InitGv(string value) => Prefs.SetString(ExtraImageKey, value);

    public virtual void GiftCallBack()
    {
        BoxAni.SetBool("Open", true);
        OnClickBtn.SetActive(false);
        After(1, ShowRewardPanel);
    }

    public virtual void ShowRewardPanel() => Close_btn.SetActive(true);

    protected void ShowClosedBox()
    {
        isshowGift = false;
        RewardCoin.SetActive(false);
        OnClickBtn.SetActive(true);
        BoxAni.SetBool("Open", false);
        GiftPanel.SetActive(true);
    }

    /// <summary>Credits the coins first: a video may end after the box's scene is gone.</summary>
    protected void Pay(int coins)
    {
        ShopManager.AddCoins(Prefs, coins);
        ShopManager.instance?.UpdateUiPanel();
    }

    protected void ShowAmount(int coins)
    {
        RewardCoin.FindBelow<Text>()?.Show(coins, "+");
        RewardCoin.SetActive(true);
    }
}
