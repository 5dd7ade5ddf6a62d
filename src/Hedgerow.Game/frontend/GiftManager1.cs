/*
 * Runs the gift box whose buttons ask for a video. Reward credits 100 coins for a video and adds
 * them to paid, while setting isPlayVideoOver to true opens the box and, a second later, shows
 * that total. The two paths can finish in either order, so both end in ShowAmount.
 */
namespace Hedgerow.Game;

/// <summary>The simpler box, each of whose buttons asks for a video worth 100 coins.</summary>
public sealed class GiftManager1 : GiftBox
{
    const int CoinsPerVideo = 100;

    public bool isVideoOver;
    public bool isShowVideo;
    public Image PBar = null!;

    int paid;

    public static GiftManager1? instance { get => field.Exists() ? field : null; private set; }

    public bool isPlayVideoOver
    {
        get => isVideoOver;
        set => PlayVideoState(isVideoOver = value);
    }

    public override void GetGiftBtn()
    {
        base.GetGiftBtn();
        AdManager.instance.ShowVideo(Reward);
    }

    public void OnClickProgressBar()
    {
        GetGiftBtn();
        Owner.SetActive(false);
    }

    public void InitGiftPanel()
    {
        (isShowVideo, paid) = (false, 0);
        ShowClosedBox();
    }

    public void PlayVideoState(bool isOver)
    {
        PBar.Fill = isOver ? 1 : 0.8f;
        if (isOver)
            GiftCallBack();
    }

    public override void ShowRewardPanel()
    {
        base.ShowRewardPanel();
        Log.Info($"星星数量{paid}");
        ShowAmount(paid);
    }

    protected override void Wake() => instance ??= this;

    // The video may well end after the display has come up.
    void Reward()
    {
        Pay(CoinsPerVideo);
        paid += CoinsPerVideo;
        // Before the display is up, ShowRewardPanel will show the total; afterwards it is
        // refreshed here, so two videos read 200.
        if (RewardCoin.IsActive)
            ShowAmount(paid);
    }
}
