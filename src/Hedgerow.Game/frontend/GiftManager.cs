namespace Hedgerow.Game;

public sealed class GiftManager : Component
{
    public static GiftManager? instance { get; private set; }

    public void InitGiftPanel() { }
}
