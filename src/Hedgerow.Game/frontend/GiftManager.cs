namespace Hedgerow.Game;

/// <summary>The box that is tapped open: taps fill a bar that drains, and once it is three quarters full the next one asks for a video.</summary>
public sealed class GiftManager : GiftBox
{
    public SceneObject? GvImage;
    public ProgressBar progressBar = null!;
    public bool isBackRuning;

    /// <summary>The box of this scene, if it has one.</summary>
    public static GiftManager? instance { get => field.Exists() ? field : null; private set; }

    /// <summary>What follows a level's end and the opening of a menu panel: the box if it is the time for it, then an interstitial.</summary>
    public static void Offer()
    {
        instance?.InitGiftPanel();
        AdManager.instance.ShowYuanSheng(false);
    }

    public void InitGiftPanel()
    {
        if (AdManager.instance.IsNative_2())
            InitGiftPanel_1();
    }

    public void InitGiftPanel_1()
    {
        Close_btn.SetActive(false);
        progressBar.Owner.SetActive(true);
        progressBar.Value = 0;
        ShowClosedBox();
    }

    public void OnClickProgressBar()
    {
        if (progressBar.Value >= 0.75f && !isshowGift)
        {
            AdManager.instance.ShowVideo(Reward);
            GiftCallBack();
            isshowGift = true;
            progressBar.Value = 1;
            return;
        }
        progressBar.Value += Random.Range(0.05f, 0.1f);
        if (progressBar.Value >= 0.8f && Prefs.GetString(ExtraImageKey) == "1")
            GvImage?.SetActive(true);
        if (progressBar.Value is > 0.05f and < 0.9f && !isBackRuning)
            Run(Drain());
    }

    public override void GiftCallBack()
    {
        progressBar.Owner.SetActive(false);
        base.GiftCallBack();
    }

    protected override void Wake() => instance ??= this;

    IEnumerable<float> Drain()
    {
        isBackRuning = true;
        while (progressBar.Value is > 0 and < 0.8f)
        {
            yield return 0.2f;
            progressBar.Value -= 0.02f;
        }
        isBackRuning = false;
    }

    void Reward()
    {
        var coins = Random.Integer(20, 50);
        Pay(coins);
        ShowAmount(coins);
    }
}
